/*
 * Writes a level number into a text object, by itself on waking if a game manager exists, or
 * whenever SetLevelNumber is called.
 */
using System.Globalization;

namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>Shows the level's number.</summary>
public class DefaultLevelNumberPanel : DefaultMenuPanel
{
    public SceneObject? levelNumberText;
    public string levelNumberFormat = "Level {0}";
    public bool automaticLevelNumber = true;

    private TextModifier? levelNumberModifier;

    /// <summary>
    /// The modifier is made on first use and then kept, so a levelNumberText assigned later is not
    /// picked up.
    /// </summary>
    public void SetLevelNumber(int level) =>
        (levelNumberModifier ??= new(levelNumberText)).text = string.Format(CultureInfo.CurrentCulture, levelNumberFormat, level);

    protected override void OnPanelAwake()
    {
        if (automaticLevelNumber && IGameManager.Existing is { } manager)
            SetLevelNumber(manager.GetLevelNumber());
    }
}
