namespace Vornhal.Desktop;

/// <summary>Draws the widgets over the 3D view.</summary>
sealed class InterfacePass : IDisposable
{
    public void Draw() { }

    public void Dispose() { }
}
