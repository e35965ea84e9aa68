/*
 * Gives mission plans the building blocks for their goals: zones, hostages, bombs, packages,
 * equipment, mines, a prize and the opening camera. The methods are meant to be called from Lay,
 * since they need the Map, Level and Things that Build has set up by then. Each kind of goal with
 * a manager creates it on first use and adds to it on later calls, so a mission without such goals
 * has no such manager.
 */
using static Vornhal.Game.Checkpoint;

namespace Vornhal.Content;

public abstract partial class MissionPlan
{
    /// <summary>
    /// Null until the matching method is first called. Later calls reuse the manager, so waves and
    /// pieces add up in call order.
    /// </summary>
    HostageManager? hostages;
    BombManager? bombs;
    CollectibleManager? packages;
    DestructibleManager? equipment;
    LandMineManager? mines;

    /// <summary>A marked zone, open from the start unless the rules open it.</summary>
    protected Checkpoint Zone(CheckpointType type, Point at, float radius = 2.5f, bool open = true)
    {
        var zone = Goals.AddZone(Marker("Zone", at), type, radius);
        if (!open)
            zone.Disable();
        return zone;
    }

    /// <summary>The zone that the rules open and point the arrow at when it is time to leave.</summary>
    protected Checkpoint Extraction(Point at, float radius = 3)
    {
        var zone = Zone(CheckpointType.k_Finish, at, radius, open: false);
        zone.Entity.Tag = Tags.Checkpoint;
        return zone;
    }

    /// <summary>Hands the level controller one of the objects that it switches as the waves advance.</summary>
    protected void WithWave(int index, Entity thing, bool shownAtFirst = false)
    {
        // Overrides whatever Active state the thing had. An index holds one object, so a second
        // call with the same index takes the slot over.
        thing.Active = shownAtFirst;
        Level.EnableWithWaveNumber[index] = thing;
    }

    /// <summary>The hostages of the next wave, who run to a safe spot when freed.</summary>
    protected HostageScript[] HostageWave(float seconds, Point safeSpot, params (Point At, float Facing)[] tied)
    {
        hostages ??= new Entity("HostageManager").Add<HostageManager>();
        var wave = hostages.Entity.AddChild("Wave");
        var safe = Marker("Safe spot", safeSpot);
        // The wave and its seconds go into two lists that must stay in step, as the same position
        // in both describes one wave.
        hostages.hostageWaves.Add(wave);
        hostages.waveTimers.Add(seconds);
        return
        [
            .. tied.Select((place, index) =>
            {
                // The wave is already in the list, so the count starts at 1: a first wave of three
                // asks for looks 1, 2 and 3, a second wave of two for 2 and 3.
                var hostage = Spawn(Hostages.Tied(hostages.hostageWaves.Count + index), place.At, place.Facing, wave)
                    .Get<HostageScript>();
                // The whole wave shares one marker as its safe spot.
                hostage.target = safe;
                return hostage;
            }),
        ];
    }

    /// <summary>The bombs of the next wave.</summary>
    protected void BombWave(float seconds, params (Point At, float Facing)[] planted)
    {
        // The right side runs only while bombs is null, so a single hidden charge is spawned
        // however many waves follow.
        bombs ??= new Entity("BombManager")
            .Add(new BombManager { playerDeathBomb = Goals.HiddenCharge.Spawn().Get<GrenadeScript>() });
        var wave = bombs.Entity.AddChild("Wave");
        bombs.bombWaves.Add(wave);
        bombs.waveTimers.Add(seconds);
        // Registering the speaker puts the bomb's sound under the sound-effects switch. It needs
        // the LevelSoundManager, which Build adds before Lay.
        foreach (var (at, facing) in planted)
            AsEffect(Spawn(Goals.Bomb, at, facing, wave).Get<Speaker>());
    }

    /// <summary>
    /// Each place becomes an open collectible zone of its own, and the manager is given the zone's
    /// entity, not the case in it.
    /// </summary>
    protected void Packages(params Point[] places)
    {
        packages ??= new Entity("CollectibleManager").Add<CollectibleManager>();
        packages.collectibles.AddRange(places.Select(at => Package(CheckpointType.k_Collectible, at).Entity));
    }

    /// <summary>A case that hovers in a zone.</summary>
    protected Checkpoint Package(CheckpointType type, Point at)
    {
        var zone = Zone(type, at, radius: 1.3f);
        // The case is spawned under the zone's entity, so it sits at the zone's place and moves
        // with it.
        zone.children = [Goals.Case.Spawn(zone.Entity)];
        return zone;
    }

    /// <summary>
    /// Unlike packages, these get no zone: the spawned transmitters themselves are listed with the
    /// manager.
    /// </summary>
    protected void Equipment(params (Point At, float Facing)[] pieces)
    {
        equipment ??= new Entity("DestructibleManager").Add<DestructibleManager>();
        equipment.destructibles.AddRange(pieces.Select(piece => Spawn(Goals.Transmitter, piece.At, piece.Facing)));
    }

    /// <summary>
    /// The mines are tied to their manager only by being children of its entity; no list is filled
    /// here.
    /// </summary>
    protected void LandMines(params Point[] places)
    {
        mines ??= new Entity("LandMineManager").Add<LandMineManager>();
        foreach (var at in places)
            Spawn(Hazards.LandMine, at, parent: mines.Entity);
    }

    /// <summary>The thing that missions 7 and 27 send the player for.</summary>
    protected Entity Prize(Template look, Point at)
    {
        var prize = Marker("Prize", at);
        Goals.AddBeacon(prize, radius: 1.1f);
        look.Spawn(prize);
        // A trigger, so it detects the player without blocking him. It reaches from 0.7 m below
        // the marker to 1.9 m above it.
        prize.Add(new SphereCollider { Radius = 1.3f, Center = Vector3.Up * 0.6f, IsTrigger = true });
        prize.Add(new TertiaryWeaponPickup { pickupSound = MissionSounds.GoalTaken });
        return prize;
    }

    /// <summary>The opening shot: the camera passes through each eye point while it looks at that point's target.</summary>
    protected void FlyOver(float seconds, params (Point Eye, Point Target)[] shots)
    {
        // Spreads the points evenly over phase 0 to 1, whatever the distance between them: three
        // shots fall at 0, 0.5 and 1. Needs at least two shots, because one alone gives 0 / 0,
        // which is not a number.
        Func<float, Vector3> Through(IEnumerable<Point> points) =>
            Curve.Spline([.. points.Select((point, index) => ((float)index / (shots.Length - 1), point.On(Map)))]);

        var (eye, target) = (Through(shots.Select(shot => shot.Eye)), Through(shots.Select(shot => shot.Target)));
        // Eye and target are read at the same eased phase, so they reach each shot together. The
        // easing starts and stops the flight gently: a quarter of the time covers about 0.16 of
        // the path.
        var flight = new Clip("Flight", seconds, Wrap.Hold).Drive<Camera>("", "flight", (camera, phase) =>
            camera.Entity.SetPose(eye(phase), Quaternion.Looking(target(phase) - eye(phase))), phase =>
                Maths.SmoothStep(0, 1, phase));
        // Landed moves nothing, so the camera keeps the flight's last pose.
        var graph = new StateGraph().State(flight, new StartCameraAnimationEnd()).State(new Clip("Landed", 1))
            .After("Flight", "Landed", fade: 0);

        // Placed at the first shot, so the view is already right before the animator first moves
        // it.
        var script = StartCamera(shots[0].Eye, shots[0].Target);
        script.animator = script.Entity.Add(new Animator(graph));
    }

    /// <summary>
    /// Also serves alone, for an opening shot that stands still. Its priority of 1 is below the 10
    /// of the film's camera.
    /// </summary>
    protected StartCamScript StartCamera(Point eye, Point target, float fieldOfView = 55)
    {
        var camera = new Entity(GameController.StartCameraName!) { Position = eye.On(Map) };
        camera.LookAt(target.On(Map));
        camera.Add(new Camera { FieldOfView = fieldOfView, Priority = 1 });
        return camera.Add<StartCamScript>();
    }
}
