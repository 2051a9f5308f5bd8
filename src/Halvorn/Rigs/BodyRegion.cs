namespace Halvorn.Character;

/// <summary>The regions of a body mask. <see cref="LastBodyPart"/> stands for no region.</summary>
public enum BodyRegion
{
    Root,
    Body,
    Head,
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,
    LeftFingers,
    RightFingers,
    LeftFootIK,
    RightFootIK,
    LeftHandIK,
    RightHandIK,
    LastBodyPart,
}
