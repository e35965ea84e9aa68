namespace Vornhal.Content;

/// <summary>A place to stand that a prop offers to missions.</summary>
public readonly record struct Mark(MarkKind Kind, Vector3 Position, float Yaw);
