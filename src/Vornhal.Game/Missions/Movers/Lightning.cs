/*
 * Repeats a dark wait, a flash and its thunder for as long as the routine runs.
 */
namespace Vornhal.Game;

/// <summary>Lightning and thunder at random intervals.</summary>
public sealed class Lightning(Entity lightning, Sound[] Thunder) : Component
{
    public float offMin = 5, offMax = 30, onMin = 0.05f, onMax = 0.1f;

    protected override void OnEnable() => Run(Storm());

    Routine Storm()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(offMin, offMax));
            lightning.Active = true;
            yield return Wait.Seconds(Dice.Range(0.25f, 2));
            SoundSettings.PlayEffect(Dice.Pick(Thunder));
            // The flash stays lit through the thunder's delay as well: by default 0.3 to 2.1
            // seconds in all.
            yield return Wait.Seconds(Dice.Range(onMin, onMax));
            lightning.Active = false;
        }
    }
}
