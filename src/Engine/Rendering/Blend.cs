namespace Engine;

/// <summary>How a surface joins what is already drawn behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
