/*
 * Lays out a defence from the depot's roof: a jeep drives up from the yard, stops and is attacked
 * in six raids, after which the player goes down to it. BreakDown prepares the jeep's target,
 * health bar and steam ahead of time, hidden or disabled, and hands the parts to JeepMove. Raid
 * ties the two halves together by sending its soldiers at the tag that BreakDown gives the hull.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>From the depot's roof, over a jeep that breaks down in the forecourt and is attacked from every road.</summary>
sealed class Overwatch() : SwampMission(k_JungleNight_Sniper)
{
    /// <summary>
    /// Indices count from 0, so the six raids are 0 to 5 and this is the step after them. Adding or
    /// removing a raid must change it.
    /// </summary>
    const int ExtractionObject = 6;

    protected override void LayMission()
    {
        Start(OnRoof(0, -3.7f), facing: South);
        Objectives("Protect the jeep from the attackers.", "Climb down and get to the jeep.");
        StartCamera((65, 106, 5), (75, 70, 1), fieldOfView: 42).zoomSpeed = 22;
        PostcardFrom((79, 88, 2), (71, 122, 4.5f));
        BreakDown(AddJeep("Jeep", new JeepMove { timeTillStop = 7 }, ToDepot, 0.3f, 0.5f, 0.73f, 0.82f));
        WithWave(ExtractionObject, Zone(Checkpoint.CheckpointType.k_Finish, ToDepot.Along(0.8f), radius: 4.5f).Entity);

        Raid(Column("Normal1", 2, BackTrail, 0.74f), Column("Normal1", 1, ToYard, 0.72f));
        Raid(Column("Normal1", 4, LoggingRoad, 0.2f));
        Raid(Column("Normal1", 4, ToYard, 0.72f));
        Raid(Column("Normal2", 3, BackTrail, 0.5f), Column("Normal1", 2, ToYard, 0.72f));
        Raid(Column("Normal2", 3, LoggingRoad, 0.2f), Column("Normal1", 2, BackTrail, 0.5f));
        Raid(Column("Normal2", 3, ToYard, 0.72f), Column("Normal2", 2, LoggingRoad, 0.2f), Column("Normal2", 1, BackTrail, 0.5f));

        FuelBarrels(Forecourt.At(-11, -14), Forecourt.At(13, -7), ToDepot.Along(0.5f, right: 3.6f));
        AmmoBeside(OnRoof(-2, -2));
    }

    /// <summary>
    /// Joins the columns into a single wave, so that soldiers from several roads count as one raid.
    /// </summary>
    void Raid(params IEnumerable<Enemy>[] columns) =>
        Wave([.. columns.SelectMany(column => column).Select(enemy => enemy.Attacking(Tags.Target1))]);

    static void BreakDown(JeepMove jeep)
    {
        var root = jeep.Entity;
        var hull = new Entity("Hull", root) { Layer = Layer.Target, Tag = Tags.Target1 };
        // The collider starts disabled and goes to JeepMove as its cube, so the jeep is no solid
        // target at first.
        jeep.cube = hull.Add(new BoxCollider { Size = new(1.8f, 1.5f, 3.9f), Center = Vector3.Up * 0.95f, Enabled = false });
        // Bar and steam both hang under this hidden entity, so showing it reveals them together.
        jeep.canvas = root.AddChild("Distress").Hidden();
        var bar = FloatingBar.SliderAbove(jeep.canvas, 2.8f, Color.Green);
        bar.Entity.Active = true;
        bar.Entity.LocalScale *= 3.5f;
        hull.Add(new TargetScript { healthSlider = bar, maxHealth = 320 });
        jeep.canvas.AddChild("Steam", new(0, 1.3f, 1.3f)).Add(new ParticleEmitter(Elements.WoodSmoke));
        root.Add(new MiniMapMarker { Kind = MarkerKind.Friend });
    }
}
