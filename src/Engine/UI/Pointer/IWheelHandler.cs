namespace Engine.UI;

/// <summary>Hears the wheel turn over its element or below it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
