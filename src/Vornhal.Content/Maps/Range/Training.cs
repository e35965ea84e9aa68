/*
 * Sets up the shooting lesson: a pop-up target built from a base, a hinged board and an animation
 * graph, and four groups of them handed to TutorialManager. Lay spawns every group at once, and
 * the graph keeps each target lying down until its animator's parameter raises it. From there the
 * graph runs on its own parameters: up, hit, falling, and down again.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>Four waves of targets: near ones, some for the other gun, a group for a grenade, and far ones.</summary>
sealed class Training() : MissionPlan(k_Tutorial, RangeMap.Source, Ambience.JungleDay)
{
    /// <summary>
    /// At -88 degrees the board lies almost flat. Rising swings it past upright to 6 degrees at 0.7
    /// of the clip and lets it settle back to 0. Falling needs no parameter to end: it passes to
    /// Down, from which UpParameter can raise the board again.
    /// </summary>
    static readonly StateGraph PopUp = new StateGraph()
        .State(new Clip("Down", 1, Wrap.Hold).Turn("Board", _ => new(-88, 0, 0)))
        .State(new Clip("Rising", 0.45f, Wrap.Hold).Turn("Board", (0, new(-88, 0, 0)), (0.7f, new(6, 0, 0)), (1, Vector3.Zero))
            .Event(0.05f, target => PlayAt(target, MissionSounds.TargetRise)))
        .State(new Clip("Falling", 0.3f, Wrap.Hold).Turn("Board", (0, Vector3.Zero), (1, new(-88, 0, 0)))
            .Event(0.05f, target => PlayAt(target, MissionSounds.TargetHit)))
        .When("Down", "Rising", animator => animator.GetBool(TargetAI.UpParameter), fade: 0)
        .When("Rising", "Falling", animator => animator.GetBool(TargetAI.DeadParameter), fade: 0.05f)
        .After("Falling", "Down");

    static readonly Template Target = new("Target", root =>
    {
        root.Add(new Model(RangeMap.TargetBase));
        root.Add(new Animator(PopUp));
        root.Add<TargetAI>();
        // The clips turn a child by the name "Board", so this name must match theirs.
        var board = new Entity("Board", root) { Layer = Layer.Target, Tag = Tags.Metal, LocalPosition = Vector3.Up * 0.05f };
        board.Add(new Model(RangeMap.Target) { Rim = 0.4f, Glow = 0.15f });
        board.Add(new BoxCollider { Size = new(0.8f, 1.4f, 0.06f), Center = Vector3.Up * 1.22f, Role = ColliderRole.HitBox });
        board.Add<TargetDamage>();
    });

    protected override void Lay()
    {
        Start((0, -2), facing: North);
        PostcardFrom((-9, -4.5f, 2.3f), (3, 20, 1.2f));
        Soundtrack(Music.Infiltration);
        // Called with no soldiers, since the targets go to the manager below.
        Wave();
        AmmoBoxes((-2.6f, -3.6f));
        GrenadeBoxes((2.6f, -3.6f));

        var manager = new Entity("Training") { Tag = Tags.Tutorial }.Add(new TutorialManager
        {
            FPSWalker = Player.Player.FPSWalkerComponent,
            FPSControl = Player.Camera.Entity,
        });
        TrainingHints.Add(Hud, manager);
        // The order of the list is the order of the groups. The third sets its targets within
        // about 1.4 of one another, close enough for one grenade.
        manager.tutorialWave.AddRange(
        [
            Targets((-4, 9), (0.8f, 8), (4.6f, 11)),
            Targets((-9, 12), (-4.6f, 17), (5, 18), (9.5f, 10)),
            Targets((-1.1f, 14.6f), (0, 15.4f), (1.1f, 14.6f)),
            Targets((-9.5f, 28), (-4.5f, 30), (0.4f, 35), (5, 26), (10.4f, 32)),
        ]);
    }

    /// <summary>
    /// The setting is read each time a clip's event fires, so a change takes effect with the next
    /// sound.
    /// </summary>
    static void PlayAt(Entity target, Sound sound)
    {
        if (SoundSettings.EffectsOn)
            sound.PlayAt(target.Position);
    }

    /// <summary>
    /// Spawns the targets facing the shooter and passes their number along with them, so the two
    /// agree.
    /// </summary>
    TutorialManager.Waves Targets(params Point[] places) =>
        new([.. places.Select(at => Spawn(Target, at, South).Get<TargetAI>())], places.Length);
}
