namespace Corlisk;

/// <summary>The profile as a save-file record. It has no fields yet: progress lives in the preference store.</summary>
public sealed class PlayerStateData : SaveData
{
    public static PlayerStateData Create(PlayerState state) => new();

    public static PlayerStateData? LoadStateData(string filename) => SaveSystem.LoadData<PlayerStateData>(filename, useBackup: true);
}
