namespace Engine;

/// <summary>Whether an active ragdoll still strives for the animated pose.</summary>
public enum RagdollState
{
    Alive,

    /// <summary>Nothing pins it, and its muscles only stiffen the joints.</summary>
    Dead,
}
