namespace Halvorn;

/// <summary>A start menu, whose object the game manager hides when it starts the level by itself.</summary>
public interface IStartMenu
{
    SceneObject Owner { get; }
}
