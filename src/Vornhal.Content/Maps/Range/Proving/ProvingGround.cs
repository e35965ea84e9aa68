/*
 * Builds a sample scene on the range map and gives it a column of buttons with keys. Open prepares
 * the game's state and managers and then builds the plan; Lay sets the start, makes the column and
 * calls the Lay methods one after another. Switch and Line add to that shared column, and Exhibit
 * stands a captioned mesh on a marker, so the Lay methods need little more than those three.
 * Whatever is laid after the column may use it, and nothing before.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>A sample scene on the training range, with the level components that no mission has a use for.</summary>
public sealed partial class ProvingGround() : MissionPlan(k_Tutorial, RangeMap.Source, Ambience.JungleDay)
{
    public const string SceneName = "ProvingGround";

    static readonly Mesh Ball = MeshBuilder.Build(b => b.Sphere(Vector3.Zero, new(0.16f), Color.White, fine: true));

    /// <summary>
    /// Null until Lay makes the column; Switch and Line use it without a check.
    /// </summary>
    Entity switches = null!;

    protected override bool IsSample => true;

    Entity Body => Player.Player.Entity;

    public static void Open()
    {
        Select(k_Tutorial);
        GameState.GetInstance.currentMissionTitle = "Proving ground";
        Managers.Ensure();
        new ProvingGround().Build();
    }

    protected override void Lay()
    {
        Start((0, 2), facing: North);
        Objectives("Take the power-ups.", "Ride the lift.", "Stay alive.");
        switches = ScreenParts.NewCanvas("Switches", SortOrders.Hud).Column(Engine.Place.Right(Theme.Margin, -20, 250, 330), 5);
        LayMovers();
        LayShowpieces();
        LayCar();
        LayLooseThings();
        LayPowerUps();
        LaySupplies();
        LayStandIn();
        LaySwitches();
    }

    /// <summary>
    /// Returns the label found below the button, so that a caller can hand it to a component that
    /// rewrites the caption.
    /// </summary>
    Label Switch(Key key, string text, Action work) =>
        switches.PushButton(text, Engine.Place.Row(0, 30), work, key: key).OnKey(key).Entity.FindBelow<Label>()!;

    /// <summary>
    /// The caption floats 0.4 above the mesh's highest point, whatever the mesh.
    /// </summary>
    Entity Exhibit(string name, Point at, Mesh mesh)
    {
        var exhibit = Marker(name, at).With(new Model(mesh) { Rim = 0.4f });
        WorldLabel.Above(exhibit, mesh.Max.Y + 0.4f, Color.White).Text = name;
        return exhibit;
    }

    void LaySwitches()
    {
        var rain = Weather.Rain(Body, floor: 0, strength: 0.3f);
        Switch(Key.D2, "Rain", Things.Add(new rainToggle([rain])).Toggle);
        Switch(Key.D3, "Picture quality", Things.Add<graphicsController>().Toggle);

        var blaze = Spawn(Hazards.Blaze, (11, 20)).With(new DeActivate { time = 4 }).Hidden();
        Switch(Key.D4, "Light the fire", Things.Add(new EnableEffect(blaze)).EnableEffectObj);

        var mirror = Exhibit("Mirror", (3.2f, 9, 1.3f), Ball);
        var pane = MeshBuilder.Build(b => b.Box(Vector3.Forward * 0.25f, new(0.48f, 0.48f, 0.02f), Color.White));
        // Four turns about the upright axis, then one tilt each way for top and bottom. Each pane
        // lies 0.25 out along its own forward axis, so together they form a cube around the ball.
        Vector3[] sides = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
        var probe = mirror.Add(new ReflectionProbe(
            [.. sides.Select(side => new Entity("Face", mirror) { LocalAngles = side }.Add(new Model(pane) { Unlit = true }))]));
        // ReflectionUpdate needs this caption, so it can be added only after the button exists.
        // The action therefore looks the component up when pressed, not here.
        var caption = Switch(Key.D5, "All Faces at once", () => mirror.Get<ReflectionUpdate>().ChangeTimeSlicingButton());
        var update = mirror.Add(new ReflectionUpdate(probe, caption));
        // The probe's present state picks the argument, so one key switches both ways.
        Switch(Key.D6, "Live mirror", () => update.ChangeRefreshMode(probe.RendersEveryFrame ? 3 : 1));

        Things.Add(new KeyCodeDebugger { label = Line() });
    }

    Label Line() => switches.Text("", (Theme.Body with { Shadowed = true }).RightAligned, Engine.Place.Row(0, 18));
}
