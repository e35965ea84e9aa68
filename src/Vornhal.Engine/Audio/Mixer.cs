namespace Vornhal.Engine;

/// <summary>Places the playing sounds around the listener and mixes them to stereo, under a limiter.</summary>
public sealed class Mixer : WorldSystem
{
    const int MostVoices = 48;
    const float Ceiling = 0.95f;
    const float LimiterRecoveryPerSample = 1.5f / Sound.SampleRate;
    const float LongestOverrun = 1;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float limiterGain = 1;

    public static Mixer Current => World.Current.System<Mixer>();

    public float MasterVolume { get; set; } = 1;

    /// <summary>Raised for every sound that starts.</summary>
    public event Action<Sound>? Started;

    /// <summary>Fills interleaved left and right samples at <see cref="Sound.SampleRate"/>. Safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                MixVoice(voice, stereo);
        }

        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecoveryPerSample), Ceiling / MathF.Max(peak, 1e-6f));
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    internal void Start(Voice voice)
    {
        Started?.Invoke(voice.Sound);
        Place(voice, FindListener());
        lock (gate)
        {
            if (voices.Count >= MostVoices && voices.FindIndex(static old => !old.Loops) is >= 0 and int oldest)
            {
                voices[oldest].Stopped = true;
                voices.RemoveAt(oldest);
            }
            voices.Add(voice);
        }
    }

    protected internal override void OnFrameEnd()
    {
        var listener = FindListener();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                Place(voice, listener);
                if (!voice.Paused)
                    voice.Elapsed += Clock.RealDelta * voice.Pitch;
                if (voice.Stopped && voice.MixedLeft < 0)
                    voice.Silent = true;
            }
            voices.RemoveAll(
                static voice => voice.Silent || (!voice.Loops && voice.Elapsed > voice.Sound.Seconds + LongestOverrun));
        }
    }

    static Entity? FindListener()
    {
        var listeners = Scene.All<Listener>();
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].IsRunning)
                return listeners[i].Entity;
        }
        return null;
    }

    void Place(Voice voice, Entity? listener)
    {
        float gain = voice.Volume * MasterVolume;
        var position = voice.Position;
        if (voice.Speaker is { } speaker)
        {
            voice.Stopped |= !speaker.IsRunning;
            voice.Loops = speaker.Loops && speaker.IsMain(voice);
            voice.Pitch = speaker.Pitch;
            gain *= speaker.Muted ? 0 : speaker.Volume;
            position = speaker.Placed ? speaker.Entity.Position : null;
        }

        float pan = 0;
        if (position is { } source && listener is not null)
        {
            var offset = source - listener.Position;
            float distance = offset.Length();
            gain *= voice.Sound.Reach / MathF.Max(distance, voice.Sound.Reach);
            pan = 0.75f * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1.5f);
        }
        (voice.Left, voice.Right) = (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
    }

    // Hot: gains glide across the buffer so that a moving or stopped sound does not click.
    static void MixVoice(Voice voice, Span<float> stereo)
    {
        if (voice.Silent || voice.Paused && !voice.Stopped || voice.Sound.ReadySamples is not { Length: > 0 } samples)
        {
            voice.Silent |= voice.Stopped;
            return;
        }

        bool stopped = voice.Stopped;
        var target = stopped ? Vector2.Zero : new Vector2(voice.Left, voice.Right);
        var gain = voice.MixedLeft < 0 ? target : new Vector2(voice.MixedLeft, voice.MixedRight);
        var glide = (target - gain) / (stereo.Length / 2);
        for (int i = 0; i + 1 < stereo.Length; i += 2, gain += glide)
        {
            if (voice.Cursor >= samples.Length)
            {
                if (!voice.Loops)
                {
                    stopped = true;
                    break;
                }
                voice.Cursor %= samples.Length;
            }
            int at = (int)voice.Cursor;
            float sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(voice.Cursor - at));
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            voice.Cursor += MathF.Max(voice.Pitch, 0);
        }
        (voice.MixedLeft, voice.MixedRight, voice.Silent) = (target.X, target.Y, stopped);
    }
}
