namespace Corlisk;

/// <summary>Marks the object that holds a jug's shards.</summary>
public sealed class KeyJugParts : Component;
