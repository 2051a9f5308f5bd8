namespace Lumora;

/// <summary>What the consent library knows of the player.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
