namespace Lumora;

/// <summary>Whether a consent window can be confirmed with something switched off.</summary>
public enum GdprFlexibility { ForceAccepting, Flexible }
