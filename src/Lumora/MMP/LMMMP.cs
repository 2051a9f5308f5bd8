namespace Lumora;

/// <summary>The face of attribution.</summary>
public static class LMMMP
{
    public static LMMMPCallbacks Callbacks => LMMMPManager.Instance.Callbacks;
}
