/*
 * Adds a Show event to the module callbacks, and drops its subscribers on Clear.
 */
namespace Lumora;

/// <summary>What the tracking step announces.</summary>
public class LMATTCallbacks : LMModuleCallbacks
{
    public event Action? Show;

    public override void Clear()
    {
        base.Clear();
        Show = null;
    }

    internal void RaiseShow() => Show?.Invoke();
}
