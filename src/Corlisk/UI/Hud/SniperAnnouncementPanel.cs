namespace Corlisk;

/// <summary>Announces a sniper level.</summary>
public sealed class SniperAnnouncementPanel : AnnouncementPanel
{
    protected override bool IsDue => LevelInstance.IsSniperLevel;
}
