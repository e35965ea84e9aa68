using System.Runtime.InteropServices;

namespace Vornhal.Desktop;

/// <summary>
/// Mesa's software renderer holds every triangle in memory until it is drawn, so a long pass waits for it now and then.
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

    [LibraryImport("libGL.so.1")]
    private static partial void glFinish();
}
