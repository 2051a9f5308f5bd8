namespace Corlisk.Content;

/// <summary>The bone that carries a point of a skinned mesh, and a second one that pulls at it with some weight.</summary>
public readonly record struct Skin(byte Bone, byte SecondBone = 0, float SecondWeight = 0);
