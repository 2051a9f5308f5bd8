namespace Lumora;

/// <summary>Why a request to the consent library failed.</summary>
public sealed record ConsentError(int Code, string Message);
