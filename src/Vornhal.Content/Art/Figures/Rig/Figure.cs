namespace Vornhal.Content;

/// <summary>
/// Poses a person. The animator blends a few handles (hips, spine, gun, hands, feet); this adds the stride, the aim, recoil
/// and flinching, and bends the limbs to fit. Once the limbs are let go it hands them over to physics.
/// </summary>
public sealed partial class Figure : Component
{
    const float SteepestAim = 55;

    readonly Entity[] bones;
    readonly Entity hips, spine, gaze, grip;
    readonly Entity[] hands, feet;
    readonly Gait gait = new();
    Animator animator = null!;
    float aimPitch, recoil, flinch, flinchShown, flinchSide = 1;

    /// <param name="body">The entity that this will be added to.</param>
    public Figure(Entity body, string chestName)
    {
        bones = [.. Enum.GetValues<Bone>().Select(bone => body.AddChild(bone == Bone.Chest ? chestName : bone.ToString()))];
        var handles = body.AddChild("Handles");
        (hips, spine) = (handles.AddChild(Stance.HipsHandle), handles.AddChild(Stance.SpineHandle));
        (gaze, grip) = (handles.AddChild(Stance.GazeHandle), handles.AddChild(Stance.GripHandle));
        hands = [.. Stance.HandHandles.Select(name => handles.AddChild(name))];
        feet = [.. Stance.FootHandles.Select(name => handles.AddChild(name))];
    }

    /// <summary>After the path agent has moved him.</summary>
    public override int Order => 60;

    public IReadOnlyList<Entity> Bones => bones;

    /// <summary>False for one who stays at a post, even a moving one.</summary>
    public bool Walks { get; set; } = true;

    /// <summary>A gun on a stand. He pitches it, and his hands go to it.</summary>
    public Entity? Mount { get; set; }

    public Func<Vector3?>? AimPoint { get; set; }

    /// <summary>Bursts with each shot.</summary>
    public ParticleEmitter? Flash { get; set; }

    /// <summary>How far he follows the aim point, and how far his arms swing with his stride, 0..1. Clips drive both.</summary>
    public float Aiming { get; set; }

    public float ArmSwing { get; set; }

    public Entity this[Bone bone] => bones[(int)bone];

    protected override void OnCreate() => animator = Entity.Get<Animator>();

    protected override void OnFrame()
    {
        if (fallen || !animator.Enabled)
            return;
        React();
        gait.Follow(Entity, Walks);
        var chest = PoseTrunk();
        PoseArms(chest);
        for (int side = -1; side <= 1; side += 2)
            PoseLeg(side);
    }

    static Quaternion Pitch(float degrees) => Quaternion.Euler(degrees, 0, 0);

    void React()
    {
        if (animator.TakeTrigger(EnemyPose.Shoot))
        {
            recoil = 1;
            Flash?.Burst();
        }
        if (animator.TakeTrigger(EnemyPose.Hit))
            (flinch, flinchSide) = (1, -flinchSide);
        recoil = Maths.MoveTowards(recoil, 0, Clock.Delta * 9);
        flinch = Maths.MoveTowards(flinch, 0, Clock.Delta * 3.5f);
        flinchShown = Maths.Lerp(flinchShown, flinch, Clock.Delta * 28);

        float wanted = Aiming > 0 && AimPoint?.Invoke() is { } point ? (point - this[Bone.Head].Position).Pitch : 0;
        aimPitch = Maths.Lerp(aimPitch, Math.Clamp(wanted, -SteepestAim, SteepestAim) * Aiming, Clock.Delta * 10);
    }

    Entity PoseTrunk()
    {
        var (pelvis, chest) = (this[Bone.Pelvis], this[Bone.Chest]);
        var jolt = Quaternion.Euler(-20 * flinchShown - 2 * recoil, 18 * flinchShown * flinchSide, 0);
        pelvis.LocalPosition = chest.LocalPosition = hips.LocalPosition + gait.HipShift - Vector3.Forward * 0.06f * flinchShown;
        pelvis.LocalRotation = hips.LocalRotation.SlerpTo(Quaternion.FromYaw(gait.Swing * -9), gait.Weight);
        chest.LocalRotation = Quaternion.Euler(gait.Lean + aimPitch * 0.4f, gait.Swing * 6, 0) * jolt * spine.LocalRotation;
        this[Bone.Head].LocalPosition = chest.LocalPosition + chest.LocalRotation * Physique.Neck;
        this[Bone.Head].LocalRotation = Pitch(aimPitch * 0.8f) * jolt * gaze.LocalRotation;
        return chest;
    }

    void PoseArms(Entity chest)
    {
        var gun = this[Bone.Gun];
        if (Mount is null)
        {
            var sway = Quaternion.Euler(aimPitch - 22 * flinchShown, gait.Swing * 7 * (1 - Aiming) * (1 - ArmSwing), 0);
            var collar = chest.LocalPosition + chest.LocalRotation * (Physique.Shoulder with { X = 0 });
            gun.LocalPosition = collar + sway * (grip.LocalPosition - Vector3.Forward * 0.05f * recoil);
            gun.LocalRotation = sway * grip.LocalRotation * Pitch(-4 * recoil);
        }
        else
        {
            Mount.LocalRotation = Pitch(aimPitch - 1.5f * recoil);
            gun.SetPose(Mount.Position, Mount.Rotation);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            var swing = new Vector3(0, 0.08f, 0.22f) * -side * gait.Swing * ArmSwing;
            var hand = gun.LocalPosition + gun.LocalRotation * hands[(side + 1) / 2].LocalPosition + swing;
            var shoulder = chest.LocalPosition + chest.LocalRotation * Physique.Shoulder.On(side);
            var elbowWay = new Vector3(0.8f * side, -1, -0.25f).LerpTo(new(0.25f * side, -0.3f, -1), ArmSwing);
            Bend(Bone.LeftArm.On(side), Bone.LeftForearm.On(side), shoulder, hand, Physique.ArmBone, elbowWay);
        }
    }

    void PoseLeg(int side)
    {
        var (pelvis, stance) = (this[Bone.Pelvis], feet[(side + 1) / 2]);
        var (stride, tilt) = gait.Foot(side);
        var hip = pelvis.LocalPosition + pelvis.LocalRotation * Physique.Hip.On(side);
        var ankle = stance.LocalPosition.LerpTo(stride, gait.Weight);
        var foot = this[Bone.LeftFoot.On(side)];
        foot.LocalPosition =
            Bend(Bone.LeftThigh.On(side), Bone.LeftShin.On(side), hip, ankle, Physique.LegBone, new(0.15f * side, 0.2f, 1));

        // A raised heel tips the foot onto its toes.
        float heel = Math.Clamp((stance.LocalPosition.Y - Physique.AnkleHeight) * 800, 0, 70);
        foot.LocalRotation = Quaternion.Euler(Maths.Lerp(heel, tilt, gait.Weight), side * Maths.Lerp(16, 4, gait.Weight), 0);
    }

    /// <summary>
    /// Lays two bones of one length from a joint towards a goal, bending the given way. Returns where they end.
    /// </summary>
    Vector3 Bend(Bone upper, Bone lower, Vector3 from, Vector3 goal, float length, Vector3 way)
    {
        var span = (goal - from).ClampLength(length * 1.995f);
        var across = Vector3.Cross(span, way).Normalized;
        float bulge = MathF.Sqrt(length * length - span.LengthSquared() / 4);
        var middle = from + span / 2 + Vector3.Cross(across, span).Normalized * bulge;
        Lay(this[upper], from, middle, across);
        Lay(this[lower], middle, from + span, across);
        return from + span;
    }

    static void Lay(Entity bone, Vector3 from, Vector3 to, Vector3 across)
    {
        bone.LocalPosition = from;
        bone.LocalRotation = Quaternion.Looking(Vector3.Cross(across, to - from), to - from);
    }
}
