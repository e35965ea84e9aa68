/*
 * Turns a HUD arrow by the angle between the way the player faces and the way to the target.
 * EnableGPSIndicator takes the target and shows the arrow, and OnFrame then keeps it turned until
 * the target or the player is gone. OnStart hides the arrow and fetches the player.
 */
namespace Vornhal.Game;

/// <summary>The arrow that points at the next objective.</summary>
public sealed class GPSIndicator : Component
{
    public static GPSIndicator instance = null!;

    public Widget arrow = null!;
    public Entity? player, target;
    public bool isActive;

    public static GPSIndicator Instance => instance;

    // Starts before the mission objects that point it.
    public override int Order => -100;

    public void EnableGPSIndicator(Entity? targetTransform)
    {
        // Without both ends there is no direction, so an earlier target and the arrow's state stay
        // as they were.
        if (!targetTransform.Exists() || !player.Exists())
        {
            Log.Info("The objective arrow is missing an object reference.");
            return;
        }
        target = targetTransform;
        arrow.Entity.Active = isActive = true;
    }

    public void DisableGPSIndicator() => arrow.Entity.Active = isActive = false;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        DisableGPSIndicator();
        // GameController.instance must be set by the time this runs.
        player = GameController.instance.player1;
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || !player.Exists())
            DisableGPSIndicator();
        else if (isActive)
            arrow.Rotation = Maths.DeltaAngle(player.Forward.Yaw, (target.Position - player.Position).Yaw);
    }
}
