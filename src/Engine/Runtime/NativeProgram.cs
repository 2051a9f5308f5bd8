namespace Engine;

/// <summary>What a program compiled ahead of time whole keeps of the game's code for reading it by reflection.</summary>
public static class NativeProgram
{
    /// <summary>
    /// Why the settings' reader, the managers and the checks may read the game's own classes by reflection there: its build keeps
    /// the assemblies of the engine, the framework, the SDK and the game whole, with all their metadata, and every content file
    /// is read by a play of the whole campaign on it.
    /// </summary>
    public const string KeptWhole = "The game's own assemblies are kept whole, with all their metadata, in a native program.";

    /// <summary>
    /// Why the saves, the SDK's records and the reports may be written and read as JSON by reflection there: the records are the
    /// game's own, kept whole, and the build lets the serializer read them by reflection, which makes no code.
    /// </summary>
    public const string JsonByReflection = "The game's own records are kept whole in a native program, and read as JSON by reflection.";
}
