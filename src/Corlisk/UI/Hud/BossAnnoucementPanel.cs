namespace Corlisk;

/// <summary>Names the head of the family at the start of his level.</summary>
public sealed class BossAnnoucementPanel : AnnouncementPanel
{
    public bool isBossLevel;
    public Label bossNameText = null!;

    protected override bool IsDue => isBossLevel;

    public void SetBossName(string name) => bossNameText.Text = "DON " + name;

    protected override void Initialize()
    {
        SetBossName(CityDatabase.Instance.GetLevelFamilyName(PlayerState.Instance.CurrentLevelProgression));
        base.Initialize();
    }
}
