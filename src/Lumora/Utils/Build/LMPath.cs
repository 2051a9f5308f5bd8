namespace Lumora.Tools.Utils;

/// <summary>The place for the paths that build tools share. They have none at present.</summary>
public static class LMPath;
