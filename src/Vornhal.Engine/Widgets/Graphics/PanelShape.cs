namespace Vornhal.Engine;

/// <summary>The outline of a panel.</summary>
/// <param name="Chamfer">Cuts the bottom right corner.</param>
/// <param name="Stroke">Draws a line of this width inside the edge in place of the area.</param>
/// <param name="Blur">Spreads the edge this far outwards.</param>
public readonly record struct PanelShape(float Radius = 0, float Chamfer = 0, float Stroke = 0, float Blur = 0);
