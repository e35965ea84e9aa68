namespace Vornhal.Game;

/// <summary>The older menu's switch for the music.</summary>
public sealed class musicController(Entity bgmusic) : soundfxController
{
    protected override string Key => SaveKeys.Music;

    protected override void OnFrame()
    {
        base.OnFrame();
        bgmusic.Active = SoundSettings.MusicOn;
    }
}
