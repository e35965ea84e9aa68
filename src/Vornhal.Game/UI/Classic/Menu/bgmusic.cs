namespace Vornhal.Game;

// The name is all in lower case, which the compiler warns may become a keyword.
#pragma warning disable CS8981

/// <summary>Keeps the older menu's music going while it is switched on.</summary>
public sealed class bgmusic(Speaker source, Sound bgmusicaud) : Component
{
    protected override void OnFrame()
    {
        if (SoundSettings.MusicOn && !source.IsPlaying)
            source.Play(bgmusicaud);
        else if (Save.GetInt(SaveKeys.Music) == SavedSwitch.Off)
            source.Stop();
    }
}
