namespace Vornhal.Content;

/// <summary>The lens of a sight: coloured from the hip, almost clear with the eye behind it.</summary>
sealed class SightGlass : RigPart
{
    Model lens = null!;

    protected override void OnCreate() => lens = Entity.Get<Model>();

    protected override void OnFrame() =>
        lens.Alpha = Maths.MoveTowards(lens.Alpha, FPSPlayerComponent.IronsightsComponent.IsAiming ? 0.1f : 1, 6 * Clock.Delta);
}
