/*
 * Flips the saved mini-map setting on a tap; the two pictures follow on a later OnFrame, which
 * reads the setting afresh, so a change made elsewhere shows too.
 */
namespace Vornhal.Game;

/// <summary>The switch that shows and hides the mini-map.</summary>
public sealed class MiniMapController : Component
{
    public Entity OnTexture = null!, OffTexture = null!;
    public Sound? btnClick;

    public void Tap()
    {
        SoundSettings.PlayEffect(btnClick);
        SavedSwitch.Flip(SaveKeys.MiniMap);
    }

    protected override void OnStart() => SavedSwitch.DefaultToOn(SaveKeys.MiniMap);

    protected override void OnFrame() => SavedSwitch.Show(SavedSwitch.IsOn(SaveKeys.MiniMap), OnTexture, OffTexture);
}
