namespace Corlisk;

/// <summary>How one panel of the chain after a level gives way to the next.</summary>
internal static class HandOver
{
    /// <summary>Hides the panel and opens the next. With none listening, the panel stays up while the menu loads.</summary>
    public static void To(Action? next, SceneObject content)
    {
        if (next is null)
        {
            GameManager.Existing?.LoadMainMenu();
            return;
        }

        content.SetActive(false);
        next();
    }
}
