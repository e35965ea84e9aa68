namespace Vornhal.Content;

/// <summary>The bones of a figure. A limb's +Y runs from its joint along it, and each right one follows its left.</summary>
public enum Bone
{
    Pelvis, Chest, Head,
    LeftArm, RightArm, LeftForearm, RightForearm,
    LeftThigh, RightThigh, LeftShin, RightShin, LeftFoot, RightFoot,
    Gun,
}
