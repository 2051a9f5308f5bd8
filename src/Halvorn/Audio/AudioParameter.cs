/*
 * Pairs each value with the type tag that AudioParameterOverride.Apply switches on. The value
 * travels as an object, so it must be boxed as exactly what Apply casts to: a float, or a bool for
 * Loop.
 */
namespace Halvorn;

/// <summary>Makes the overrides that a play call can take.</summary>
public static class AudioParameter
{
    public static AudioParameterOverride Volume(float volume) => new(AudioParameterOverride.Type.Volume, volume);

    public static AudioParameterOverride Pitch(float pitch) => new(AudioParameterOverride.Type.Pitch, pitch);

    public static AudioParameterOverride Loop(bool loop) => new(AudioParameterOverride.Type.Loop, loop);

    public static AudioParameterOverride Delay(float seconds) => new(AudioParameterOverride.Type.Delay, seconds);
}
