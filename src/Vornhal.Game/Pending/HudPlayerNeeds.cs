/*
 * Declares the player's health, input and movement components, whose methods have empty bodies.
 */
namespace Vornhal.Game;

/// <summary>
/// ApplyDamage leaves hitPoints at its value.
/// </summary>
public sealed class FPSPlayer : Component { public float hitPoints = 100; public PlayerWeapons? PlayerWeaponsComponent; public void ApplyDamage(float d, bool fall) { } public void RecoveryKitCalled() { } public void UpdateArmorPricing() { } public void EquipArmor() { } }
public sealed class InputControl : Component { public bool helpPress; public void FireUp() { } }
public sealed class FPSController : Component;
/// <summary>
/// TutorialManager takes an inputY other than 0 as walking.
/// </summary>
public sealed class FPSRigidBodyWalker : Component { public float inputX, inputY; }
public sealed class CameraKick : Component { public Entity playerObj = null!; }
