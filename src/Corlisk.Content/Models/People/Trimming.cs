namespace Corlisk.Content;

/// <summary>Adds something small to a dressed body: a cigar, a cape, a belt of cartridges.</summary>
public delegate void Trimming(MeshBuilder mesh, Physique build);
