/*
 * Gives a living figure its hit boxes and kinematic bodies, and lets it collapse as a jointed
 * doll. AddLimbs puts the pelvis first in limbs, and LoosenGun must come after it, because
 * OnPhysicsStep reads the first entry. Once that body stops being kinematic, Fall runs a single
 * time and sets fallen, which also stops OnFrame from posing the bones. From then on a physics
 * step only places the shadow and shows or hides it.
 */
namespace Vornhal.Content;

public sealed partial class Figure
{
    /// <summary>How fast the dead are thrown back from the camera, at the height of the head.</summary>
    const float FallingSpeed = 3.2f;

    readonly List<Collider> limbs = [];
    bool fallen;

    public BlobShadow? Shadow { get; set; }

    /// <summary>Gives the bones hit boxes on a layer, and the bodies and joints that they will fall with.</summary>
    public void AddLimbs(int layer)
    {
        var pelvis = Limb(Bone.Pelvis, layer, mass: 14, radius: 0.17f, from: -0.17f, to: 0.17f);
        var chest = Limb(Bone.Chest, layer, mass: 22, radius: 0.21f, from: 0.1f, to: 0.6f);
        Join(chest, pelvis, new(0, 1, 0.2f), swing: 28);
        Join(Limb(Bone.Head, layer, mass: 5, radius: 0.11f, from: 0.02f, to: 0.24f), chest, Vector3.Up, swing: 35);
        for (int side = -1; side <= 1; side += 2)
        {
            var arm = Limb(Bone.LeftArm.On(side), layer, mass: 3.5f, radius: 0.08f, from: -0.04f, to: Physique.ArmBone);
            var forearm = Limb(Bone.LeftForearm.On(side), layer, mass: 3, radius: 0.06f, from: 0, to: Physique.ArmBone + 0.07f);
            var thigh = Limb(Bone.LeftThigh.On(side), layer, mass: 8, radius: 0.11f, from: 0, to: Physique.LegBone + 0.04f);
            var shin = Limb(Bone.LeftShin.On(side), layer, mass: 5, radius: 0.09f, from: 0, to: Physique.LegBone + 0.08f);
            Join(arm, chest, new(side, -0.6f, 0.3f), swing: 85);
            Join(forearm, arm, new(0, 1, -1.2f), swing: 58);
            Join(thigh, pelvis, new(0.25f * side, -1, 0.45f), swing: 48);
            Join(shin, thigh, new(0, 1, -0.8f), swing: 40);
        }
    }

    /// <summary>The gun drops from his hands when he falls.</summary>
    public void LoosenGun()
    {
        var gun = this[Bone.Gun];
        gun.Add(new Body { IsKinematic = true, Mass = 4, AngularDrag = 2 });
        limbs.Add(gun.Add(new BoxCollider { Size = new(0.06f, 0.16f, 0.9f), Center = new(0, -0.03f, 0.1f), Enabled = false }));
    }

    protected override void OnPhysicsStep()
    {
        // An empty list or a missing body fails the pattern, so a figure without limbs never
        // falls.
        if (!fallen && limbs is [{ Body.IsKinematic: false }, ..])
            Fall();
        if (!fallen || Shadow is null)
            return;
        Shadow.Entity.Position = this[Bone.Pelvis].Position - Vector3.Up * 0.13f;
        // Hidden while the pelvis still rises or drops at 0.5 or more, and when there is no model
        // or it has faded to 0.6.
        Shadow.Enabled = MathF.Abs(limbs[0].Body!.Velocity.Y) < 0.5f && Entity.FindBelow<SkinnedModel>()?.Alpha > 0.6f;
    }

    static void Join(Body limb, Body anchor, Vector3 restAxis, float swing) =>
        limb.Entity.Add(new Joint(anchor) { Axis = Vector3.Up, RestAxis = restAxis.Normalized, Swing = swing });

    /// <summary>
    /// Both from and to are measured along the bone's +Y: an arm from -0.04 to 0.29 gets a height
    /// of 0.33, centred at 0.125. The head's capsule stays off until Fall enables it.
    /// </summary>
    Body Limb(Bone bone, int layer, float mass, float radius, float from, float to)
    {
        var entity = this[bone];
        (entity.Layer, entity.Tag) = (layer, Tags.Flesh);
        limbs.Add(entity.Add(new CapsuleCollider
        {
            Role = ColliderRole.HitBox,
            Radius = radius,
            Height = to - from,
            Center = Vector3.Up * (from + to) / 2,
            Enabled = bone != Bone.Head,
        }));
        return entity.Add(new Body { IsKinematic = true, Mass = mass, Drag = 0.25f, AngularDrag = 5, Friction = 0.9f });
    }

    void Fall()
    {
        fallen = true;
        var away = Camera.Main is { } camera ? (Entity.Position - camera.Entity.Position).Flat.Normalized : -Entity.Forward;
        var shove = (away + Entity.Right * 0.35f * flinchSide) * FallingSpeed;
        foreach (var limb in limbs)
        {
            (limb.Entity.Layer, limb.Role, limb.Enabled) = (Layer.FallingProp, ColliderRole.Solid, true);
            // Squared, so the top goes first and he topples: a limb 0.85 above his origin gets a
            // quarter of the shove, one at 1.7 or higher all of it.
            float height = Maths.Clamp01((limb.Extent.Center.Y - Entity.Position.Y) / 1.7f);
            limb.Body!.Velocity += gait.Velocity * 0.7f + shove * height * height;
            // The gun's is the only box. It starts in his hands, so contact with the limbs would
            // fling it out.
            if (limb is BoxCollider)
                limbs.ForEach(other => Physics.IgnorePair(limb, other));
        }
        // Feet have no body, and OnFrame no longer places them, so they must ride on the shins.
        for (int side = -1; side <= 1; side += 2)
            this[Bone.LeftFoot.On(side)].SetParent(this[Bone.LeftShin.On(side)]);
    }
}
