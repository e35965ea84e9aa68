namespace Vornhal.Game;

/// <summary>What a dot on the mini-map stands for.</summary>
public enum MarkerKind
{
    Enemy,
    Goal,
    Friend,
}
