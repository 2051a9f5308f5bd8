namespace Lumora;

/// <summary>The button of the debug overlay's first page.</summary>
public sealed class LMDebugDefaultExample : Behaviour
{
    public void ClearConsole() => LMDebugConsole.Instance.Clear();
}
