namespace Halvorn;

/// <summary>The region of a body that a bone heads.</summary>
public enum BodyRegion { Body, Head, LeftLeg, RightLeg, LeftArm, RightArm }
