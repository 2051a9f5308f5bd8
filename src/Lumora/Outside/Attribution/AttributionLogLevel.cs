namespace Lumora;

/// <summary>How much the attribution library logs.</summary>
public enum AttributionLogLevel { Verbose = 1, Debug, Info, Warn, Error, Assert, Suppress }
