namespace Corlisk;

/// <summary>The flash that rewards a bullet to the head.</summary>
public sealed class HeadshotFeedback : TimedFeedback
{
    public void DisplayHeadshotFeedback() => Appear();
}
