namespace Engine;

/// <summary>Which of a ragdoll and its skeleton leads the other.</summary>
public enum RagdollMode
{
    /// <summary>The animation alone moves the body.</summary>
    Kinematic,

    /// <summary>Physics moves the bones.</summary>
    Active,
}
