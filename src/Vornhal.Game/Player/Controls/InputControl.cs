using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The player's input flags, set by HUD buttons, keys and the auto-fire lock.</summary>
public sealed class InputControl : RigPart
{
    const float SwitchPressed = 0.1f;

    public bool fireHold, fireButtonDown, zoomHold, reloadPress, jumpPress, grenadePress, nightPress;

    /// <summary>No key asks for help; the older help text reads this.</summary>
    public bool helpPress;

    /// <summary>Above 0 while a weapon switch is asked for.</summary>
    public float mouseWheel;

    public override int Order => RigOrder.Flags;

    public void FireDown() => fireButtonDown = true;
    public void FireUp() => fireButtonDown = false;
    public void ZoomDown() => zoomHold = true;
    public void ZoomUp() => zoomHold = false;
    public void ReloadDown() => reloadPress = true;
    public void ReloadUp() => reloadPress = false;
    public void JumpDown() => jumpPress = true;
    public void JumpUp() => jumpPress = false;
    public void NightVisionYes() => nightPress = true;
    public void NightVisionNo() => nightPress = false;
    public void SwitchDown() => mouseWheel = SwitchPressed;
    public void SwitchUp() => mouseWheel = 0;
    public void GrenadeThrow() => grenadePress = true;

    /// <summary>The grenade button was let go.</summary>
    public void GrenadeThrowDown() => grenadePress = false;

    /// <summary>A key that acts when it is let go. It does nothing behind a panel, or when the window loses the focus.</summary>
    internal static bool Tapped(Key key) => Input.Released(key) && InPlay && MissionBegun && !GUIManagerInGame.missionfailed;

    protected override void OnFrame()
    {
        if (GUIManagerInGame.missionfailed)
            return;

        fireHold = InPlay
            && (FPSPlayerComponent.autofireTargetLocked || fireButtonDown || Input.Held(Key.Enter) || Input.Held(Key.F2));
        if ((Edge(Key.Q) ?? Edge(Key.D1)) is { } switching)
            mouseWheel = switching ? SwitchPressed : 0;
        jumpPress = Edge(Key.Space) ?? jumpPress;
        reloadPress = Edge(Key.R) ?? reloadPress;
        if (Tapped(Key.H))
            FPSPlayerComponent.EquipArmor();
    }

    // No release is seen while an advert has the screen.
    protected override void OnHostPause(bool paused) =>
        (fireButtonDown, jumpPress, reloadPress, mouseWheel) = (false, false, false, 0);

    /// <summary>True as the key goes down in play, false as it comes up, null in between.</summary>
    static bool? Edge(Key key) => Input.Pressed(key) && InPlay ? true : Input.Released(key) ? false : null;
}
