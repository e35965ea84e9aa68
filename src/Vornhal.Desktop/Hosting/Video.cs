/*
 * Plays a video through two ffmpeg processes, one for raw pictures and one for the sound. The
 * constructor sets both going: the sound is read whole on a worker task, while the pictures wait
 * in the pipe until Play reads them. Play paces the pictures by a clock started right after the
 * sound. The pipe cannot be rewound, so an instance plays once.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>A video file, decoded by an ffmpeg child process and shown full screen on black.</summary>
sealed class Video : IDisposable
{
    const int Width = 1280, Height = 720, FramesPerSecond = 30;

    readonly Process pictures;
    readonly Task<float[]> soundtrack;

    Video(string path)
    {
        const string Fit = "force_original_aspect_ratio=decrease";
        // Scaling and padding make each picture exactly 1280 by 720, which the fixed frame buffer
        // in Play relies on. A 640 by 480 source becomes 960 by 720 with 160 black columns on
        // either side.
        pictures = Decode(path, "-an", "-vf", $"fps={FramesPerSecond},scale={Width}:{Height}:{Fit},pad={Width}:{Height}:-1:-1",
            "-pix_fmt", "rgba", "-f", "rawvideo");
        soundtrack = Task.Run(() => ReadSoundtrack(path));
    }

    /// <summary>Null without the file, or without ffmpeg on the PATH.</summary>
    public static Video? TryOpen(string path)
    {
        try
        {
            return File.Exists(path) ? new Video(path) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Returns when the video ends, or at a key or a click.</summary>
    public void Play()
    {
        // Waits until the whole soundtrack is decoded, so that sound and clock start together.
        float[] samples = soundtrack.Result;
        var speaker = new Entity("Video").Add<Speaker>();
        speaker.Play(new Engine.Sound("Video", (float)samples.Length / Engine.Sound.SampleRate, () => samples));

        var blank = Raylib.GenImageColor(Width, Height, Raylib_cs.Color.Black);
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var frame = new byte[Width * Height * 4];
        var watch = Stopwatch.StartNew();
        for (int read = 0; !Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0
            && !Raylib.IsMouseButtonPressed(MouseButton.Left);)
        {
            bool more = true;
            // Reads up to the picture that is due, each overwriting the one before, so late
            // pictures are skipped. At 0.11 seconds 3.3 pictures have passed, so 0 to 3 are read
            // and only 3 is shown. If none is due, the last is drawn again.
            for (; more && read <= watch.Elapsed.TotalSeconds * FramesPerSecond; read++)
                more = pictures.StandardOutput.BaseStream.ReadAtLeast(frame, frame.Length,
                    throwOnEndOfStream: false) == frame.Length;
            // A short read means the stream has ended.
            if (!more)
                break;
            Raylib.UpdateTexture(texture, frame);
            Show(texture);
        }
        Raylib.UnloadTexture(texture);
        speaker.Entity.Destroy();
    }

    public void Dispose()
    {
        // After a key or a click the decoder may still be running, so it is stopped here.
        pictures.Kill();
        pictures.Dispose();
    }

    static void Show(Texture2D texture)
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // The smaller ratio keeps the whole picture visible: on 1920 by 1200 the scale is 1.5,
        // which leaves 60 black rows above and below.
        float scale = MathF.Min(screen.X / Width, screen.Y / Height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTextureEx(texture, (screen - new Vector2(Width, Height) * scale) / 2, 0, scale, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Decodes to mono at the mixer's rate, so Play can divide the sample count by that rate to get
    /// the length.
    /// </summary>
    static float[] ReadSoundtrack(string path)
    {
        using var decoder = Decode(path, "-vn", "-ac", "1", "-ar", $"{Engine.Sound.SampleRate}", "-f", "f32le");
        using var bytes = new MemoryStream();
        decoder.StandardOutput.BaseStream.CopyTo(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes.ToArray()).ToArray();
    }

    /// <summary>
    /// The file: prefix keeps a path with a colon from being taken for a protocol, and the final
    /// dash sends the output to the redirected pipe.
    /// </summary>
    static Process Decode(string path, params string[] output) => Process.Start(
        new ProcessStartInfo("ffmpeg",
            ["-nostdin", "-loglevel", "quiet", "-i", $"file:{path}", .. output, "-"])
        { RedirectStandardOutput = true })!;
}
