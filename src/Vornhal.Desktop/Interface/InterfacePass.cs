/*
 * Owns the batch and the textures behind the painter, and paints all widgets once for each Draw.
 */
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Draws the widgets over the 3D view.</summary>
sealed class InterfacePass : IDisposable
{
    readonly QuadBatch batch = new();
    readonly MaskAtlas atlas = new();
    readonly PictureTextures pictures = new();
    readonly InterfacePainter painter;

    public InterfacePass(DepthProbe pins) => painter = new InterfacePainter(batch, atlas, pictures, pins);

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        WidgetSystem.Current.Paint(painter);
        // Flushes the waiting quads while culling is still off; it applies when they are drawn,
        // not when they are added.
        batch.End();
        Rlgl.EnableBackfaceCulling();
        pictures.DropUnused();
    }

    public void Dispose()
    {
        atlas.Dispose();
        pictures.Dispose();
    }
}
