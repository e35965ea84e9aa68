namespace Vornhal.Game;

/// <summary>Whether a text hung over a thing in the world may be shown, or would be read on the wall in front of it.</summary>
public static class LabelSight
{
    /// <summary>
    /// How far a timber or a rail may be drawn beyond its solid. The sight is swept this wide from the label towards the eye,
    /// so that a line grazing past a post does not put the text on the post.
    /// </summary>
    const float DrawnBeyondSolid = 0.15f;

    /// <summary>The sweep stops this short of the eye, which may stand close to a wall and still read the text.</summary>
    const float ClearOfEye = 0.4f;

    /// <summary>Casts miss what they start in, so the line is also drawn from the label back: an eye pressed into a post is blind.</summary>
    public static bool Clear(Vector3 eye, Vector3 label)
    {
        if (Physics.Line(eye, label, Sight.Blockers) || Physics.Line(label, eye, Sight.Blockers))
            return false;
        var sweep = label.DistanceTo(eye) - ClearOfEye;
        return sweep <= 0 || !Physics.SphereCast(label, DrawnBeyondSolid, eye - label, out _, sweep, Sight.Blockers);
    }
}
