/*
 * Opens the audio device on a worker task and plays a stereo float stream, which raylib fills by
 * calling Fill. The mixer sits in a static field because the unmanaged callback has no instance,
 * so a second AudioOutput would replace the first one's source.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>The sound card, which pulls from the mixer on its own thread. Without one the game is silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;

    static Mixer? source;
    readonly Task<AudioStream?> opening;

    public AudioOutput(Mixer mixer)
    {
        // Set before the task starts, so that the first callback already finds a mixer.
        source = mixer;
        opening = Task.Run(Open);
    }

    public void Dispose()
    {
        // Result waits for the opening to finish, so the device is not closed halfway through;
        // null means that no stream was made.
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Without a card, Linux's sound library would fill the terminal with complaints.</summary>
    static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    /// <summary>
    /// A frame holds one sample per channel, so 512 frames make a span of 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => source?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
