namespace Vornhal.Engine;

/// <summary>The halo of a lamp in the scenery, with a faint cone of light of the given length below it.</summary>
public readonly record struct Glare(Vector3 Position, Color Color, float Radius, float Cone = 0);
