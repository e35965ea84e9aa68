namespace Vornhal.Game;

public sealed class FPSPlayer : Component { public void RecoveryKitCalled() { } public void UpdateArmorPricing() { } public void EquipArmor() { } }
public sealed class InputControl : Component { public bool helpPress; public void FireUp() { } }
public sealed class FPSController : Component;
public sealed class FPSRigidBodyWalker : Component { public float inputX, inputY; }
public sealed class CameraKick : Component { public Entity playerObj = null!; }
