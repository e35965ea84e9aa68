namespace Vornhal.Content;

/// <summary>
/// One mission on one map. A subclass lays it out in <see cref="Lay"/>, and is found by being there.
/// Its waves reach the game through the game configuration, which "./tools.sh waves" writes from these plans.
/// </summary>
public abstract partial class MissionPlan(GameState.AllMissions mission, MapSource source, Sound ambience)
{
    static readonly SortedDictionary<GameState.AllMissions, Type> Plans = new(typeof(MissionPlan).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MissionPlan)) && !type.IsAbstract)
        .Where(type => !Create(type).IsSample)
        .ToDictionary(type => Create(type).Number));

    readonly string[] sceneWording = ["Eliminate all hostile threats.", "Reach the extraction point.", "Stay alive."];

    public static IEnumerable<GameState.AllMissions> Numbers => Plans.Keys;

    public GameState.AllMissions Number => mission;

    public MapSource Source => source;

    /// <summary>Where the mission's card and loading picture are taken from, and what they look at.</summary>
    public (Vector3 Eye, Vector3 Target)? Postcard { get; private set; }

    /// <summary>It borrows a mission's rules for a scene of its own.</summary>
    protected virtual bool IsSample => false;

    protected Map Map { get; private set; } = null!;

    protected GameController Level { get; private set; } = null!;

    protected PlayerRig Player { get; private set; } = null!;

    protected HudScreen Hud { get; private set; } = null!;

    /// <summary>The parent of what the mission adds to the map.</summary>
    protected Entity Things { get; private set; } = null!;

    public static MissionPlan Of(GameState.AllMissions mission) => Create(Plans[mission]);

    /// <summary>Makes a mission the current one, as the menu would, and names its scene.</summary>
    public static string Select(GameState.AllMissions mission)
    {
        var state = GameState.GetInstance;
        (state.currentMission, state.isInTutorial) = (mission, mission == k_Tutorial);
        if (MissionDetails.GetInstance.Find(mission) is { } record)
            state.SelectMission(record);
        return GameState.SceneOf(mission);
    }

    public void Build()
    {
        Map = source.Load();
        Map.Build();
        Player = PlayerRig.Build();
        Hud = new HudScreen();
        Hud.Connect(Player.Player);
        Hud.ShowGround(Map.MiniMap, Rect.Between(new(Map.Area.Min.X, Map.Area.Min.Z), new(Map.Area.Max.X, Map.Area.Max.Z)));
        if (TemplateHud.IsInUse)
            TemplateHud.Replace(Hud, Player);
        Things = new Entity("Mission");
        BuildLevel();
        BuildCover();
        BuildSound();
        Lay();
        Level.Entity.Add(new ObjectivesManager
        {
            missionDescriptionText = Hud.MissionName,
            missionObjectives = [.. Hud.ObjectiveRows.Zip(sceneWording,
                (row, text) => new ObjectivesManager.Objectives(text, row.Line, row.Tick))],
        });
    }

    protected abstract void Lay();

    protected void Start(Point at, float facing)
    {
        Level.StartMarker = Marker("Start", at);
        Player.Root.SetPose(Level.StartMarker.Position, Quaternion.FromYaw(facing - GameController.startRotation));
    }

    /// <summary>The wording of those objectives that the rules leave to the scene, by their place among its three.</summary>
    protected void Objectives(string? first = null, string? second = null, string? third = null) =>
        (sceneWording[0], sceneWording[1], sceneWording[2]) =
            (first ?? sceneWording[0], second ?? sceneWording[1], third ?? sceneWording[2]);

    protected void PostcardFrom(Point eye, Point target) => Postcard = (eye.On(Map), target.On(Map));

    /// <summary>For the missions that choose no track themselves.</summary>
    protected void Soundtrack(Sound track)
    {
        var speaker = Level.Entity.Get<LevelSoundManager>().backGroundSource;
        (speaker.Clip, speaker.PlaysWhenEnabled) = (track, true);
    }

    /// <summary>An empty entity at a place.</summary>
    protected Entity Marker(string name, Point at, float facing = 0, Entity? parent = null) =>
        new(name, parent ?? Things) { Position = at.On(Map), Rotation = Quaternion.FromYaw(facing) };

    /// <summary>Stands a prop that is there in this mission alone.</summary>
    protected Entity Place(Prop prop, Point at, float facing = 0)
    {
        var entity = Marker("Prop", at, facing);
        prop.Dress(entity).CastsShadow = true;
        return entity;
    }

    /// <summary>Mutes a speaker with the player's sound-effects switch.</summary>
    protected Speaker AsEffect(Speaker speaker)
    {
        Level.Entity.Get<LevelSoundManager>().soundEffects.Add(speaker);
        return speaker;
    }

    static MissionPlan Create(Type type) => (MissionPlan)Activator.CreateInstance(type)!;

    void BuildLevel()
    {
        Level = new Entity("Level").Add(new GameController
        {
            player = Player.Root,
            player1 = Player.Player.Entity,
            weapon1 = Player.Weapons,
            terrorists = EnemyTemplates.Terrorists,
            levelLoadFadeObject = PlayerRig.Fade,
        });
        _ = new Entity(Tags.DeadBodies) { Tag = Tags.DeadBodies };

        supplies = Things.AddChild("Supplies");
        if (LevelPickupsManager.SetOf(mission) is { } set)
        {
            supplies.Active = false;
            Level.Entity.Add<LevelPickupsManager>().pickups[set] = supplies;
        }
        if (mission is >= k_SeaPortFirst and <= k_SeaPortNight_Escape)
            Level.Entity.Add<MissionObjectsEnable>().seaportObjects.Add((mission, Things));
    }

    void BuildCover()
    {
        const float MarkToProp = 1.1f;
        var cover = new Entity("Cover").Add(new CoverPointsManager { searchMask = Sight.Blockers }).Entity;
        foreach (var mark in Map.Marks.Where(mark => mark.Kind == MarkKind.Cover))
            CoverSpots.AddTo(Marker("Cover", mark.Position + Vector3.FromYaw(mark.Yaw) * MarkToProp, mark.Yaw, cover));
    }

    void BuildSound()
    {
        var level = Level.Entity;
        level.Add(new LevelSoundManager
        {
            LevelABackGroundMusic = Music.MissionTracks,
            LevelASoundEffects = MissionSounds.LevelEffects,
            backGroundSource = level.Add(new Speaker { Loops = true, Volume = 0.5f }),
            soundEffectSource = level.Add<Speaker>(),
            timerSource = level.Add(new Speaker { Loops = true, Clip = MissionSounds.LowTime }),
        });
        var background = AsEffect(level.Add(new Speaker { Clip = ambience, Loops = true, PlaysWhenEnabled = true }));
        if (Ambience.Scattered(ambience) is var (sounds, least, most))
            new Entity("Scattered sounds", level).Add(new ScatteredSounds { Sounds = sounds, Gap = (least, most), Beside = background });
    }
}
