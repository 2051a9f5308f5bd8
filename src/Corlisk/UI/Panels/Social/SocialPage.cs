namespace Corlisk;

/// <summary>The game's page on its social network.</summary>
public sealed class SocialPage : GlobalSettings<SocialPage>
{
    /// <summary>An http(s) address; empty while there is no page.</summary>
    public string address = "";

    public static void Open()
    {
        if (Instance.address == "" || !App.OpenLink(Instance.address))
            GlobalMessagePopup.DisplayPopupMessage("THERE IS NO PAGE YET");
    }
}
