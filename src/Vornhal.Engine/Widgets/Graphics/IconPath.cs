namespace Vornhal.Engine;

/// <summary>One colour of an icon: SVG path data on a square of <see cref="Icon.Grid"/> units, filled even-odd.</summary>
/// <param name="Stroke">Draws a line of this width along the path in place of the area.</param>
public sealed record IconPath(string Data, Color? Color = null, float Stroke = 0, float Blur = 0);
