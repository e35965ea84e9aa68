namespace Vornhal.Game;

/// <summary>The older menu's switch for the sound effects. Its lit picture means on.</summary>
public class soundfxController : ScreenTexture
{
    protected virtual string Key => SaveKeys.SoundFx;

    protected override void OnStart() => SavedSwitch.DefaultToOn(Key);

    protected override void OnFrame() => Texture = SavedSwitch.IsOn(Key) ? hoverTex : normalTex;

    protected override void OnPress()
    {
        SavedSwitch.Flip(Key);
        Click();
    }
}
