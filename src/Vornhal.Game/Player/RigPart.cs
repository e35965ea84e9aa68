/*
 * Gives the rig's components short names for their siblings, found through playerObj, which must
 * be set before the first use. The player is looked up once and kept, and the rest is read through
 * him.
 */
namespace Vornhal.Game;

/// <summary>A component of the player's rig, which reaches the others through the player.</summary>
public abstract class RigPart : Component
{
    public Entity playerObj = null!;

    public FPSPlayer FPSPlayerComponent => field ??= playerObj.Get<FPSPlayer>();

    private protected FPSRigidBodyWalker Walker => FPSPlayerComponent.FPSWalkerComponent;
    private protected InputControl Controls => FPSPlayerComponent.InputComponent;
    private protected Ironsights Sights => FPSPlayerComponent.IronsightsComponent;
    private protected PlayerWeapons Inventory => FPSPlayerComponent.PlayerWeaponsComponent;
    /// <summary>
    /// Not kept here, so each read asks the inventory for its current weapon.
    /// </summary>
    private protected WeaponBehavior Drawn => Inventory.CurrentWeaponBehaviorComponent;
    private protected CameraKick View => FPSPlayerComponent.CameraKickComponent;
    private protected Entity Eye => FPSPlayerComponent.mainCamTransform;
}
