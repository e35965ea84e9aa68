namespace Vornhal.Game;

/// <summary>The player's two sound switches. One that was never set is off.</summary>
public static class SoundSettings
{
    public static bool EffectsOn => Save.GetInt(SaveKeys.SoundFx) == 1;

    public static bool MusicOn => Save.GetInt(SaveKeys.Music) == 1;

    /// <summary>Plays the sound from no direction, if effects are on.</summary>
    public static void PlayEffect(Sound? sound)
    {
        if (EffectsOn)
            sound?.Play();
    }
}
