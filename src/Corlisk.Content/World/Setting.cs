namespace Corlisk.Content;

/// <summary>The parts of town in which a fight can take place.</summary>
public enum Setting
{
    Market,
    Docks,
    RailYard,
    Warehouse,
    ClubRow,
}
