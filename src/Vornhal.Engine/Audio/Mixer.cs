namespace Vornhal.Engine;

/// <summary>
/// Places the playing sounds around the listener and mixes them to stereo. The mix is set low enough that the
/// loudest moment of play, a burst beside an explosion over the music, passes under the limiter untouched.
/// </summary>
public sealed class Mixer : WorldSystem
{
    const int MostVoices = 48;
    const float Ceiling = 0.95f;
    const float Headroom = 0.45f;
    const float LongestOverrun = 1;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    readonly Limiter limiter = new(Ceiling);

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

        foreach (ref float sample in stereo)
            sample *= Headroom;
        limiter.Process(stereo);
    }

    /// <summary>How many samples the limiter has had to turn down since the start.</summary>
    public long Limited => limiter.Engaged;

    internal void Start(Voice voice)
    {
        Started?.Invoke(voice.Sound);
        Place(voice, FindListener());
        lock (gate)
        {
            // The oldest one-shot makes way, fading out like any stopped sound.
            if (voices.Count(static old => !old.Stopped) >= MostVoices
                && voices.Find(static old => !old.Loops && !old.Stopped) is { } oldest)
                oldest.Stopped = true;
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

    internal static Entity? FindListener()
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
            // A stopped loop stays one while it fades out.
            if (!voice.Stopped)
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

    // Hot: gains glide across the buffer so that a moving sound does not click; starts, stops and pauses fade.
    static void MixVoice(Voice voice, Span<float> stereo)
    {
        if (voice.Silent)
            return;
        bool fadingOut = voice.Stopped || voice.Paused;
        if (voice.Sound.ReadySamples is not { Length: > 0 } samples || fadingOut && voice.Fade <= 0)
        {
            voice.Silent |= voice.Stopped;
            return;
        }

        var target = new Vector2(voice.Left, voice.Right);
        var gain = voice.MixedLeft < 0 ? target : new Vector2(voice.MixedLeft, voice.MixedRight);
        var glide = (target - gain) / (stereo.Length / 2);
        float fade = voice.Fade, fadeStep = fadingOut ? -voice.FadeOutPerSample : voice.FadeInPerSample;
        bool ended = false;
        for (int i = 0; i + 1 < stereo.Length; i += 2, gain += glide)
        {
            if (voice.Cursor >= samples.Length)
            {
                if (!voice.Loops)
                {
                    ended = true;
                    break;
                }
                voice.Cursor %= samples.Length;
            }
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            int at = (int)voice.Cursor;
            // Squared, the fade starts and ends softly even on a loud sound.
            float sample = fade * fade * (1 / Sound.FullScale)
                * float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(voice.Cursor - at));
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            voice.Cursor += MathF.Max(voice.Pitch, 0);
            if (fade <= 0 && fadingOut)
                break;
        }
        (voice.MixedLeft, voice.MixedRight, voice.Fade) = (target.X, target.Y, fade);
        voice.Silent = ended || voice.Stopped && fade <= 0;
    }
}
