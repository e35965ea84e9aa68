namespace Vornhal.Game;

/// <summary>What the card shop knows of a ware. The three stats are fills from 0 to 1.</summary>
public sealed record GunDescription(string Name, Picture GunImage, int Price, float Accuracy, float Damage, float Range);
