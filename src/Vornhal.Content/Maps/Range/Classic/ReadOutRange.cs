/*
 * Sets up a training scene in which older components for radar, hunger, thirst, help, dialogue and
 * health run beside the live player. Open selects the mission, ensures the managers and builds the
 * plan, and Lay then places the start, the objectives and the barrier. The Lay methods share one
 * canvas, except LayKeys, which feeds keys to components on the player. PlayerHealth is read and
 * written through static members, so the health bar needs no reference to the component.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>The live player on the training range, among the older read-outs, the radar and the older health.</summary>
public sealed class ReadOutRange() : MissionPlan(k_Tutorial, RangeMap.Source, Ambience.JungleDay)
{
    public const string SceneName = "ClassicReadOuts";

    const float Wound = 25;

    /// <summary>
    /// Markers start invisible, so RadarView shows no dot for one until its layer becomes Radar.
    /// </summary>
    static readonly Template RadarMarker = new("Radar marker", marker => marker.Layer = Layer.Invisible);

    static readonly Mesh Dummy = MeshBuilder.Build(b =>
    {
        b.Box(Vector3.Up * 0.4f, new(0.08f, 0.8f, 0.08f), Palette.Concrete);
        b.Box(Vector3.Up * 1.1f, new(0.5f, 0.7f, 0.2f), Palette.EnemyRed);
        b.Sphere(Vector3.Up * 1.62f, new(0.14f), Palette.EnemyRed);
    });

    static readonly Mesh Barrier = MeshBuilder.Build(b => b.Box(Vector3.Up * 0.6f, new(3, 1.2f, 0.4f), Palette.Concrete));
    static readonly Mesh Sign = MeshBuilder.Build(b => b.Box(Vector3.Zero, new(0.8f, 0.3f, 0.02f), Palette.Gold));

    /// <summary>
    /// Key times are fractions of the 12 s clip: the box fades in by 0.05 (0.6 s), starts to fade
    /// out at 0.9 (10.8 s) and is hidden at the end. The animated entity must carry both a Widget
    /// and a DialogueScript, as the pill in LayTexts does.
    /// </summary>
    static readonly StateGraph Greeting = new StateGraph().State(new Clip("Greeting", 12, Wrap.Hold)
        .Drive<Widget>("", "alpha", (box, alpha) => box.Alpha = alpha, (0, 0), (0.05f, 1), (0.9f, 1), (1, 0))
        .Event(1, box => box.Get<DialogueScript>().HideMe()));

    protected override bool IsSample => true;

    public static void Open()
    {
        Select(k_Tutorial);
        GameState.GetInstance.currentMissionTitle = "Older read-outs";
        Managers.Ensure();
        new ReadOutRange().Build();
    }

    protected override void Lay()
    {
        Start((0, 2), facing: North);
        Objectives("Watch the radar.", "Walk into the barrier.", "Stay alive.");
        var canvas = ScreenParts.NewCanvas("Older read-outs", SortOrders.Hud - 1);
        LayRadar(canvas);
        LayTexts(canvas);
        LayHealth(canvas);
        LayKeys();

        var barrier = Marker("Barrier", (-5, 10)).With(new Model(Barrier)).With(new BossBlockade());
        barrier.Layer = Layer.World;
        // Centre and size come from the mesh, so the collider follows a change to the barrier's
        // shape.
        barrier.Add(new BoxCollider { Center = Barrier.Center, Size = Barrier.Size });
        barrier.AddChild("Sign", Vector3.Up * 1.7f).With(new Model(Sign) { Unlit = true }).Add<FaceCamera>();
    }

    /// <summary>
    /// Needs the player to exist, since the radar is added to the player's entity.
    /// </summary>
    void LayRadar(Entity canvas)
    {
        Point[] places = [(-2, 12), (4, 16), (-9, 24), (9, 34)];
        // ToList runs the lazy query once. Without it, each later pass over the dummies would
        // place a new set of them.
        var dummies = places.Select(at => Marker("Dummy", at).With(new Model(Dummy))).ToList();
        dummies.ForEach(dummy => dummy.Tag = Tags.Flesh);
        dummies[0].Add<RemoveBody>();
        // From the start at (0, 2), the first two dummies are about 10 and 15 m away and the
        // others about 24 and 33 m, so both sides of the switch distance are seen at once.
        var radar = Player.Player.Entity.Add(new Radar { radarMarkerTemplate = RadarMarker, switchDistance = 20 });
        RadarView.Add(canvas, Engine.Place.Right(Theme.Margin, -20, 0, 0), radar);
    }

    static void LayTexts(Entity canvas)
    {
        Entity Line() => canvas.Text("", Theme.Body).Entity;
        Line().Add(new HungerText { horizontalOffset = 0.02f, verticalOffset = 0.3f, fontScale = 0.026f });
        Line().Add(new ThirstText { horizontalOffset = 0.02f, verticalOffset = 0.26f, fontScale = 0.026f });
        Line().Add(new HelpText { horizontalOffset = 0.28f, verticalOffset = 0.13f, fontScale = 0.021f });
        canvas.Text("", Theme.Strong.RightAligned, Engine.Place.Right(Theme.Margin, 70, 140, 20)).Entity.Add<FPSCounter>();
        canvas.Pill("Dialogue", Engine.Place.Top(0, 80, 0, 44))
            .With(new Animator(Greeting)).With(new StripAnimSpeed { speed = 2 }).With(new DialogueScript())
            .Words("K wounds you. The up arrow is the older stick, pushed to a sprint.", Theme.Body);
    }

    static void LayHealth(Entity canvas)
    {
        var pain = canvas.With(new PlayerHealth()).Add(new PainFade { painFadeObj = canvas.Mark(null, Engine.Place.All) });
        var bar = canvas.Block(Engine.Place.BottomLeft(Theme.Margin, 160, 0, 8), Theme.Red, radius: 2).Entity.Get<Widget>();
        canvas.Add(new EveryFrame(() =>
        {
            // Comes before the key test, whose early return would otherwise keep the bar from
            // following the health. Only the width changes.
            bar.Place = bar.Place with { Size = new(PlayerHealth.healthbarsize, bar.Place.Size.Y) };
            if (!Input.Pressed(Key.K))
                return;
            PlayerHealth.playerhealth -= Wound;
            pain.FadeIn(Theme.Red, Icons.Vignette, fadeLength: 1);
        }));
    }

    void LayKeys()
    {
        var body = Player.Player.Entity;
        var stick = body.Add(new JoystickEvent { playerObj = body });
        body.Add(new EveryFrame(() =>
        {
            Player.Player.InputComponent.helpPress = Input.Held(Key.F1);
            // The move is sent in each frame while the key is held, with a full push of 1 along Y,
            // and the end once on release.
            if (Input.Held(Key.Up))
                stick.On_JoystickMove(JoystickEvent.MoveStickName, Vector2.UnitY);
            else if (Input.Released(Key.Up))
                stick.On_JoystickMoveEnd(JoystickEvent.MoveStickName);
        }));
    }
}
