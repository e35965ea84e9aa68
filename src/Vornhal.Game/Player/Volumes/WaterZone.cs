/*
 * Tracks how deep the player is in the volume and switches the scene between its own atmosphere
 * and an underwater one. OnTriggerStay compares the body and the eye with Surface, sets the
 * walker's water flags and calls SetDiving, which acts on a change alone. Dive stores the scene's
 * atmosphere in aboveWater, and surfacing or leaving the volume puts it back. OnTriggerEnter also
 * makes the splash, for the player and for certain floating things.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>A volume of water: wading, swimming, and diving with its own fog, light and sound.</summary>
public sealed class WaterZone : Component, ITriggerListener
{
    static readonly Color Murk = new(0.15f, 0.32f, 0.4f);

    public Sound? underwaterSound;
    public List<Speaker> aboveWaterAudioSources = [];
    public bool flipWaterPlane = true;
    public Entity? waterPlane, waterSplash;
    public bool underwaterFogEnabled;
    public Color underwaterFogColor = Murk, underwaterLightColor = Murk, underwaterSunightColor = Murk;
    public float underwaterLinearFogStart, underwaterLinearFogEnd = 15;

    Speaker speaker = null!;

    /// <summary>The scene's own atmosphere, kept while the player is under water.</summary>
    Atmosphere? aboveWater;

    /// <summary>
    /// The water level is the top of the collider's bounds.
    /// </summary>
    float Surface => Entity.Get<Collider>().Extent.Max.Y;

    public void OnTriggerEnter(Collider other)
    {
        var thing = other.Entity;
        bool floats = thing.Tag is Tags.Usable or Tags.Metal or Tags.Wood or Tags.Glass || thing.Name == "Chest";
        // The player splashes at whatever height he enters, but a floating thing must be no deeper
        // than 0.3 below the surface, so one that enters from underneath makes no splash.
        if (thing.Tag != Tags.Player && !(floats && thing.Position.Y > Surface - 0.3f))
            return;

        // Sets the player's water state at once; for a thing without an FPSPlayer it returns
        // without effect.
        OnTriggerStay(other);
        PlayEffect(Scene.Find<Footsteps>()?.waterLand, thing.Position);
        foreach (var splash in waterSplash?.Children ?? [])
        {
            splash.Position = thing.Position with { Y = Surface + (splash.Name == "FastSplash" ? -0.15f : 0.01f) };
            splash.Get<ParticleEmitter>().Burst();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Entity.Find<FPSPlayer>() is not { FPSWalkerComponent: var walker } player)
            return;

        // How far the top of the body stands out of the water. With the surface at 10, a top at
        // 10.55 swims without counting as belowWater, and one at 10.4 does both.
        float showing = walker.capsule.Extent.Max.Y - Surface;
        bool swims = showing <= 0.6f;
        // Tested before swimming is overwritten below, so the time is that of the change from
        // wading to swimming.
        if (swims && !walker.swimming)
            walker.swimStartTime = Clock.Time;
        (walker.inWater, walker.swimming, walker.belowWater) = (true, swims, showing <= 0.5f);
        // Diving depends on the eye, not the body, so the view changes when the camera itself goes
        // under.
        SetDiving(player, player.mainCamTransform.Position.Y <= Surface - 0.02f);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Find<FPSPlayer>() is not { FPSWalkerComponent: var walker } player)
            return;

        walker.inWater = walker.swimming = walker.belowWater = false;
        walker.canWaterJump = true;
        // Restores the scene's atmosphere even if the eye is still below the surface level on the
        // way out.
        SetDiving(player, false);
    }

    protected override void OnStart() =>
        speaker = Entity.Add(new Speaker { Clip = underwaterSound, Loops = true, Volume = 0.8f });

    void SetDiving(FPSPlayer player, bool diving)
    {
        // A stored atmosphere means that the player is under. Without this return a second Dive
        // would store the murky atmosphere as the scene's own.
        if (diving == aboveWater is not null)
            return;

        player.FPSWalkerComponent.holdingBreath = diving;
        aboveWaterAudioSources.ForEach(source => source.Paused = diving);
        if (flipWaterPlane)
            waterPlane?.LocalAngles = waterPlane.LocalAngles with { Z = diving ? 180 : 0 };

        if (diving)
        {
            Dive(player);
            return;
        }

        speaker.Stop();
        (Stage.Atmosphere, aboveWater) = (aboveWater!, null);
    }

    void Dive(FPSPlayer player)
    {
        player.FPSWalkerComponent.diveStartTime = Clock.Time;
        player.PlayerWeaponsComponent.waterMuzzleFlashColor = underwaterFogColor;
        speaker.Play();

        aboveWater = Stage.Atmosphere;
        // The with expression makes a copy, so the colours and fog set here leave the stored
        // atmosphere as it was.
        Stage.Atmosphere = aboveWater with
        {
            Backdrop = underwaterFogColor,
            SkyLight = underwaterLightColor.Linear,
            SunLight = underwaterSunightColor.Linear,
        };
        Stage.Atmosphere.SetFog(underwaterLinearFogStart, underwaterLinearFogEnd);
        Stage.Atmosphere.Fog = underwaterFogEnabled;
    }
}
