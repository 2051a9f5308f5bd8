namespace Shootable;

/// <summary>Something that the player's aim may lock on.</summary>
public interface IShootable
{
    bool IsShootable { get; }
}
