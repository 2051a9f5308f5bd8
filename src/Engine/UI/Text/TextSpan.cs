namespace Engine.UI;

/// <summary>A stretch of text that has one look throughout.</summary>
internal readonly record struct TextSpan(
    string Text, Color? Color = null, bool Struck = false, bool Underlined = false, string? Link = null);
