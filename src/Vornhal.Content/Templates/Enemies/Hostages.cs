/*
 * Makes templates for tied hostages. The builder adds the figure first, because the script is
 * handed its animator, head bone and fader, then gives the root two body colliders, two bars that
 * start hidden, a trigger sphere and a map marker.
 */
namespace Vornhal.Content;

/// <summary>Hostages, wired but for their safe spot. Their origins are on the ground.</summary>
public static class Hostages
{
    const float RescueDistance = 2.2f;

    /// <param name="look">Any number: the looks take turns.</param>
    public static Template Tied(int look = 0) => new("Hostage", root =>
    {
        (root.Tag, root.Layer) = (Tags.Hostage, Layer.EnemyHead);
        // The remainder wraps the look: with four looks, 5 gives number 1.
        var figure = root.AddFigure(Cast.Hostages[look % Cast.Hostages.Count], HostageMotion.Graph, Layer.IgnoredByRays,
            GrenadeScript.CivilianChest);
        // Both capsules are centred at half their height, so they rest on the ground whether he
        // sits or stands.
        var hostage = root.Add(new HostageScript
        {
            animator = figure.Entity.Get<Animator>(),
            blindFoldObj = figure[Bone.Head].AddChild("Blindfold"),
            agent = root.Add<PathAgent>(),
            sittingCollider = root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.35f, Center = Vector3.Up * 0.675f }),
            standingCollider = root.Add(new CapsuleCollider { Radius = 0.27f, Height = 1.9f, Center = Vector3.Up * 0.95f }),
            slider = FloatingBar.SliderAbove(root, 1.6f, Palette.Gold),
            healthSlider = FloatingBar.SliderAbove(root, 2.2f, Color.Hex(0x7ED060)),
            fadeOut1 = figure.AddFader(),
            dieSound = EnemySounds.HostageDeath,
        });
        hostage.blindFoldObj.Add(new Model(Cast.Blindfold));
        // The centre is 1 m up, so at ground level the sphere reaches about 1.96 m, not the full
        // 2.2.
        root.Add(new SphereCollider { Radius = RescueDistance, Center = Vector3.Up, IsTrigger = true });
        root.Add(new MiniMapMarker { Kind = MarkerKind.Friend });
    });
}
