namespace Lumora;

/// <summary>Whether the device has what the event analytics library needs.</summary>
public enum DependencyStatus { Available, Unavailable }
