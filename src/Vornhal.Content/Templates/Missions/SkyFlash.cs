/*
 * Enabling the component copies the current atmosphere and plants the bolt near the line of sight;
 * each frame then adds a fading glare to that copy, and disabling puts the copied light back. It
 * therefore needs a showing camera whenever it is enabled.
 */
namespace Vornhal.Content;

/// <summary>
/// While it is active, a bolt stands in the sky and lights the whole scene: once brightly, then in a fading afterglow.
/// </summary>
sealed class SkyFlash : Component
{
    const float BoltDistance = 170, BoltSeconds = 0.35f;

    static readonly Vector3 Glare = new(0.55f, 0.65f, 0.9f);

    /// <summary>
    /// Each step falls 5 to 12, so the bolt reaches the ground in 11 to 26 pieces.
    /// </summary>
    static readonly Mesh Bolt = MeshBuilder.Build(b =>
    {
        var from = Vector3.Up * 130;
        while (from.Y > 0)
        {
            var to = from + new Vector3(b.Chance.Spread(8), -b.Chance.Range(5, 12), 0);
            b.Beam(from, to, 0.7f, Color.White);
            if (b.Chance.Odds(0.35f))
                b.Beam(to, to + new Vector3(b.Chance.Spread(20), -16, 0), 0.3f, Color.White);
            from = to;
        }
    });

    readonly Chance chance = new(1);
    Atmosphere calm = null!;
    Model bolt = null!;
    float struckAt;

    protected override void OnCreate() => bolt = Entity.Add(new Model(Bolt) { Unlit = true, Tint = Color.Hex(0xE0ECFF) });

    protected override void OnEnable()
    {
        (calm, struckAt) = (Stage.Atmosphere with { }, Clock.Time);
        var eye = Camera.Showing!.Entity;
        float yaw = eye.Forward.Yaw + chance.Spread(50);
        // Half a turn shows the same mesh from behind, which gives a second shape of bolt.
        Entity.SetPose(eye.Position.Flat + Vector3.FromYaw(yaw) * BoltDistance, Quaternion.FromYaw(yaw + chance.Pick(0, 180)));
    }

    protected override void OnFrame()
    {
        bolt.Enabled = Clock.Time - struckAt < BoltSeconds;
        // The share is 1 at the strike, about 0.35 when the bolt vanishes and 0.05 after a second.
        Brighten(MathF.Exp((struckAt - Clock.Time) * 3));
    }

    protected override void OnDisable() => Brighten(0);

    /// <summary>
    /// Adding to the calm copy, not to the present values, keeps frames from piling up light.
    /// </summary>
    void Brighten(float share)
    {
        var air = Stage.Atmosphere;
        air.SkyLight = calm.SkyLight + Glare * (share * 1.2f);
        air.Horizon = calm.Horizon + Glare * (share * 0.3f);
        air.Zenith = calm.Zenith + Glare * (share * 0.12f);
        air.CloudLight = calm.CloudLight + Glare * (share * 2);
    }
}
