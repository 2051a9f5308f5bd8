namespace Lumora;

/// <summary>What an iOS build writes into its manifest about tracking.</summary>
public static class SettingsInspector
{
    public sealed class Settings
    {
        public string PopupMessage = "Your data will only be used to deliver personalized ads to you.";
        public List<string> SkAdNetworkIds = [];
    }
}
