/*
 * Plays one random sound per call of FootstepSfx, from the set that Steps chooses; an empty set
 * means silence. The walker's ground check keeps materialType up to date.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Plays a step that suits what the player walks on.</summary>
public sealed class Footsteps : RigPart
{
    /// <summary>The tag of the ground.</summary>
    public string materialType = "";

    public Sound[] defaultSteps = [], dirtSteps = [], woodSteps = [], metalSteps = [], stoneSteps = [];
    public Sound[] waterSounds = [], climbSounds = [];
    public Sound? waterLand;
    public float stepVolume = 1;

    public void FootstepSfx()
    {
        if (Steps() is { Length: > 0 } steps)
            PlayEffect(Dice.Pick(steps), Eye.Position, stepVolume);
    }

    Sound[] Steps()
    {
        // Ladder and water come first, since climbing and swimming also count as grounded and
        // would otherwise sound like the floor.
        if (Walker.climbing)
            return climbSounds;
        if (Walker.inWater)
            return waterSounds;
        // Silent in the air and for 0.3 seconds after a landing.
        if (!Walker.grounded || Clock.Time <= Walker.landStartTime + 0.3f)
            return [];

        return materialType switch
        {
            Tags.Wood => woodSteps,
            Tags.Metal => metalSteps,
            Tags.Dirt => dirtSteps,
            Tags.Stone => stoneSteps,
            _ => defaultSteps,
        };
    }
}
