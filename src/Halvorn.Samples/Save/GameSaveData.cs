namespace Halvorn.Sample.Save;

/// <summary>Where a game would keep what belongs to no scene object, saved with <see cref="SaveSystem.SaveData"/>.</summary>
public sealed class GameSaveData : SaveData;
