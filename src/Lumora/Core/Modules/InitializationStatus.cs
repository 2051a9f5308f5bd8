namespace Lumora;

/// <summary>How far a module's start-up has come. A failed start-up is completed too.</summary>
public enum InitializationStatus { NOT_INITIALIZED, IN_PROGRESS, COMPLETED }
