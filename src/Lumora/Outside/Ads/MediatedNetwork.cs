namespace Lumora;

/// <summary>A source of ads behind the mediation library.</summary>
public sealed record MediatedNetwork(string Name, string AdapterClassName, string AdapterVersion, string SdkVersion);
