using System.Runtime.InteropServices;

namespace Vornhal.Desktop;

/// <summary>
/// Mesa's software renderer holds every triangle in memory until it is drawn, so a long pass waits for it now and then.
/// Its threads fill in pixels only once a picture is handed over, while this thread shades the corners of the next triangles;
/// handing over each large pass as it ends keeps both at work.
/// </summary>
sealed partial class Backlog
{
    const int MostTriangles = 120_000;

    static readonly bool CanWait = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _);

    int triangles;

    public void Add(int count)
    {
        if ((triangles += count) < MostTriangles || !CanWait)
            return;
        triangles = 0;
        glFinish();
    }

    /// <summary>Lets the renderer's threads start on what was drawn so far, without waiting for them.</summary>
    public static void HandOver()
    {
        if (CanWait)
            glFlush();
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFinish();

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();
}
