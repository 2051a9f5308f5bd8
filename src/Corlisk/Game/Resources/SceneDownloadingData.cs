namespace Corlisk;

/// <summary>What a download is for. The larger priority wins.</summary>
public readonly record struct SceneDownloadingData(string SceneName, int Priority);
