namespace Lumora;

/// <summary>How much the SDK's modules write to the log.</summary>
public enum LogLevel { None, Verbose }
