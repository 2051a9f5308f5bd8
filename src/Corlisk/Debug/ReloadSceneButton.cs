namespace Corlisk;

/// <summary>Makes the button on its object reload the current level.</summary>
public sealed class ReloadSceneButton : Behaviour
{
    protected override void OnWake() => Get<Button>().Clicked += () => GameManager.Instance.ReloadCurrentLevel();
}
