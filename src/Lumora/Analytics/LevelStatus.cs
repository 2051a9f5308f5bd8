namespace Lumora;

/// <summary>What a progression event says of its level.</summary>
public enum LevelStatus { Start = 1, Complete, Fail }
