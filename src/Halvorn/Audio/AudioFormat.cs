namespace Halvorn;

/// <summary>Holds a wave file's format code as it is stored.</summary>
public enum AudioFormat
{
    Mono,
    Stereo,
    eNone,
}
