/*
 * Gives the player tests a scene to stand in and shorthands for keys, position and speed. Start
 * must come first, since Rig is null until then and the other player properties read through it; a
 * further Start replaces the rig, and they follow the new one.
 */
namespace Vornhal.Tests;

/// <summary>The real player, settled on an open floor and facing north.</summary>
public abstract class PlayerTest : GameTest
{
    protected FPSPlayer Player => Rig.Player;
    protected PlayerRig Rig { get; private set; } = null!;
    protected WeaponBehavior Weapon => Rig.Weapons.CurrentWeaponBehaviorComponent;
    protected Vector3 Position => Player.Entity.Position;

    protected static Entity Block(Vector3 center, Vector3 size, int layer = Layer.World)
    {
        var block = new Entity("Block") { Layer = layer, LocalPosition = center };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    protected void Start(Action? scenery = null, GameState.AllMissions mission = k_JungleDay_Easy, Vector3 feet = default)
    {
        GameState.GetInstance.currentMission = mission;
        game.Open(() =>
        {
            new Entity("Managers").Add<GameStatisticsManager>();
            Block(new(0, -1, 0), new(400, 2, 400));
            // Runs before the rig is built, so scenery cannot use the new player.
            scenery?.Invoke();
            Rig = PlayerRig.Build(feet);
        });
        game.Run(2.1f);
    }

    protected void Press(params Key[] keys) => Array.ForEach(keys, game.World.Input.Press);

    protected void Release(params Key[] keys) => Array.ForEach(keys, game.World.Input.Release);

    /// <summary>
    /// Straight-line distance over time, height included, so a curved path reads slower than it was
    /// walked.
    /// </summary>
    protected float SpeedOver(float seconds)
    {
        var from = Position;
        game.Run(seconds);
        return Position.DistanceTo(from) / seconds;
    }
}
