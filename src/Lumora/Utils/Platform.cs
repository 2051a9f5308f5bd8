namespace Lumora.Tools.Utils;

/// <summary>What a build runs on. The desktop counts as <see cref="Android"/>.</summary>
public enum Platform { Android, IOS, FireOS, Editor }
