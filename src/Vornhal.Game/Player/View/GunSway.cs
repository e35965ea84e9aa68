/*
 * Works out the weapon's sway after the walker and the camera's recoil have run. Swing chooses
 * limits and rates for sprinting, aiming or walking; OnFrame turns the view's rotation since the
 * last frame into offsets for the sights, and sets this entity's angles from the camera's roll and
 * sideways bob.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Makes the held weapon lag behind the view and swing with the stride.</summary>
public sealed class GunSway : RigPart
{
    public float swayAmount = 1, rollSwayAmount = 1;
    public float walkBobYawAmount = 1, walkBobRollAmount = 1, sprintBobYawAmount = 1, sprintBobRollAmount = 1;

    float gunBobYaw = 16, gunBobRoll = 10, localRoll, lastRoll;
    Vector3 lastAngles;

    public override int Order => RigOrder.Holder;

    protected override void OnFrame()
    {
        if (!MissionBegun || !TimeRuns)
            return;

        var (swingAmt, swingSpeed, rollSpeed) = Swing();
        var angles = Eye.Parent!.Angles;
        // DeltaAngle takes the short way round, so turning from 350 to 10 counts as 20. Dividing
        // by the frame time makes it a rate.
        var turn = new Vector2(Maths.DeltaAngle(lastAngles.Y, angles.Y), Maths.DeltaAngle(lastAngles.X, angles.X)) / Clock.Delta;
        lastAngles = angles;
        // With sway factors of 1, walking and turning at 100 per second gives 0.015, and the limit
        // of 0.035 is reached at about 233.
        Sights.side = Math.Clamp(-turn.X * swingSpeed, -swingAmt, swingAmt);
        Sights.raise = Math.Clamp(turn.Y * swingSpeed, -swingAmt, swingAmt);

        // The gun rolls against the camera's own roll, the strafe's and the stride's.
        float roll = Eye.LocalAngles.Z, rollChange = Maths.DeltaAngle(lastRoll, roll);
        lastRoll = roll;
        localRoll = Maths.LerpAngle(localRoll, -rollChange * rollSpeed * 3, 5 * Clock.Delta);

        float step = 60 * Clock.Delta;
        // Walking and sprinting swing the gun in opposite directions. Moving from -16 to 12 takes
        // about 0.47 seconds, which avoids a jump when the gait changes.
        gunBobYaw = Maths.MoveTowards(gunBobYaw, Walker.canRun ? 12 * sprintBobYawAmount : -16 * walkBobYawAmount, step);
        gunBobRoll = Maths.MoveTowards(gunBobRoll, 15 * (Walker.canRun ? sprintBobRollAmount : walkBobRollAmount), step);
        Entity.LocalAngles = new Vector3(0, View.dampOriginX * gunBobYaw, localRoll - View.dampOriginX * gunBobRoll);
    }

    (float Amount, float Speed, float Roll) Swing()
    {
        // Reloading or holding a melee weapon brings back the looser sway, even when zoomed.
        bool aiming = FPSPlayerComponent.zoomed && !Sights.reloading && !Drawn.IsMelee;
        var (amount, speed, roll) = Walker.canRun ? (0.02f, 0.000025f, 0)
            : aiming ? (0.025f, 0.0001f, 0.075f)
            : (0.035f, 0.00015f, 0.025f);
        float share = aiming ? Drawn.swayAmountZoomed : Drawn.swayAmountUnzoomed;
        return (swayAmount * amount * share, swayAmount * speed * share, rollSwayAmount * roll * share);
    }
}
