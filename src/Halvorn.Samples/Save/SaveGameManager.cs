namespace Halvorn.Sample.Save;

/// <summary>Puts the save sample back as it was at the start.</summary>
public sealed class SaveGameManager : SingleBehaviour<SaveGameManager>
{
    public void ResetGame() => Scenes.FindAll<IGameplayComponent>().ForEach(component => component.ResetComponent());
}
