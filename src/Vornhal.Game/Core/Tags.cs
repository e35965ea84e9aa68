/*
 * Gathers the tag strings that mark what an object is or what it is made of, so that code compares
 * against a constant instead of a literal. C# compares strings by exact case, so the spelling here
 * has to match the tag in the scene letter for letter.
 */
namespace Vornhal.Game;

/// <summary>Scene tags.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string EnemySoldier = "EnemySoldier";
    public const string EnemyGunner = "EnemyGunner";
    public const string EnemySniper = "EnemySniper";
    public const string EnemyBoss = "EnemyBoss";
    public const string Hostage = "Hostage";
    public const string Target1 = "Target1";
    public const string DeadBodies = "DeadBodies";
    /// <summary>
    /// Starts with a small letter, unlike its neighbours; so does Destructible's text.
    /// </summary>
    public const string CoverPoint = "coverPoint";
    public const string Checkpoint = "Checkpoint";
    public const string Objective = "Objective";
    public const string Notification = "Notification";
    public const string PowerUp = "PowerUp";
    public const string GrenadeUp = "GrenadeUp";
    public const string C4 = "C4";
    public const string Mine = "Mine";
    public const string Destructible = "destructible";
    public const string Car = "Car";
    public const string Tutorial = "Tutorial";
    public const string Usable = "Usable";
    public const string Flesh = "Flesh";
    public const string Terrain = "Terrain";
    public const string NoHitMark = "NoHitMark";
    public const string PickUp = "PickUp";

    // Surfaces choose impact and footstep sounds.
    public const string Dirt = "Dirt";
    public const string Metal = "Metal";
    public const string Wood = "Wood";
    public const string Glass = "Glass";
    public const string Stone = "Stone";
    /// <summary>
    /// A tag, apart from Layer.Water, which is a layer number used in physics masks.
    /// </summary>
    public const string Water = "Water";
}
