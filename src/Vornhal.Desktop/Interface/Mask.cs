namespace Vornhal.Desktop;

/// <summary>A white shape in the atlas.</summary>
/// <param name="Source">Where it lies in the texture, 0..1.</param>
/// <param name="Pixels">What it covers, measured from its origin.</param>
readonly record struct Mask(Rect Source, Rect Pixels);
