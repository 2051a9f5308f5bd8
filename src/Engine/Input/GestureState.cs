namespace Engine;

/// <summary>How far a gesture has come.</summary>
public enum GestureState
{
    Idle,
    Began,
    Executing,
    Ended,
}
