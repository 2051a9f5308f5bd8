namespace Lumora;

/// <summary>The platform of an additional ad unit. Its order is the reverse of <see cref="Platform"/>'s.</summary>
public enum LMPlatform { IOS, Android }
