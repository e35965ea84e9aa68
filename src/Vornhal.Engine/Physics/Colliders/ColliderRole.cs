namespace Vornhal.Engine;

/// <summary>What a collider takes part in.</summary>
public enum ColliderRole
{
    /// <summary>Blocks bodies and is found by casts and overlaps.</summary>
    Solid,

    /// <summary>Blocks nothing and reports what enters it. Found only by queries that ask for triggers.</summary>
    Trigger,

    /// <summary>Found by casts and overlaps, but touches nothing: a limb of an animated figure.</summary>
    HitBox,

    /// <summary>Blocks bodies, but no cast or overlap finds it: the rough outline around a figure's hit boxes.</summary>
    Bumper,
}
