namespace Vornhal.Engine;

/// <summary>
/// Keeps its entity between its parent's last two physics poses, so that what it carries moves evenly in every frame.
/// </summary>
public sealed class SmoothPose : Component
{
    (Vector3 Position, Quaternion Rotation) before;

    // Before whatever rides on it.
    public override int Order => -300;

    Entity Leader => Entity.Parent!;

    protected override void OnStart() => OnPhysicsStep();

    protected override void OnPhysicsStep() => before = (Leader.Position, Leader.Rotation);

    protected override void OnFrame() => Entity.SetPose(before.Position.LerpTo(Leader.Position, Clock.StepProgress),
        before.Rotation.SlerpTo(Leader.Rotation, Clock.StepProgress));
}
