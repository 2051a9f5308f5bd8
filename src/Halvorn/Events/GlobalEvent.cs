/*
 * Defines keys by which GlobalGameEvents looks up callbacks. The nested classes group them for the
 * reader only: the table is flat, so nothing but number and name tells two keys apart. Each name
 * comes from its field through nameof, so renaming a field changes the key as well. HapticsManager
 * registers callbacks for the two haptics keys.
 */
namespace Halvorn;

/// <summary>The framework's own keys in the table of <see cref="GlobalGameEvents"/>.</summary>
public static class GlobalEvent
{
    /// <summary>The flow of a game and its levels.</summary>
    public static class Game
    {
        public static readonly GlobalEventStruct StartGame = new(256, nameof(StartGame));
        public static readonly GlobalEventStruct StartLevel = new(257, nameof(StartLevel));
        public static readonly GlobalEventStruct LevelLoaded = new(300, nameof(LevelLoaded));
        public static readonly GlobalEventStruct LevelLose = new(301, nameof(LevelLose));
        public static readonly GlobalEventStruct LevelWin = new(302, nameof(LevelWin));
        public static readonly GlobalEventStruct LevelFinished = new(303, nameof(LevelFinished));
        public static readonly GlobalEventStruct LevelSkipped = new(304, nameof(LevelSkipped));
        public static readonly GlobalEventStruct LevelRestart = new(305, nameof(LevelRestart));
        public static readonly GlobalEventStruct GoToNextLevel = new(1000, nameof(GoToNextLevel));
        public static readonly GlobalEventStruct GoBackToMainMenu = new(1001, nameof(GoBackToMainMenu));
    }

    /// <summary>The player's switches.</summary>
    public static class Settings
    {
        /// <summary>
        /// Music has off at 0 and on at 1, while sounds and haptics have on first, at 2 and 4. An
        /// even or odd number therefore does not tell on from off.
        /// </summary>
        public static readonly GlobalEventStruct SwitchOffMusic = new(0, nameof(SwitchOffMusic));
        public static readonly GlobalEventStruct SwitchOnMusic = new(1, nameof(SwitchOnMusic));
        public static readonly GlobalEventStruct SwitchOnSounds = new(2, nameof(SwitchOnSounds));
        public static readonly GlobalEventStruct SwitchOffSounds = new(3, nameof(SwitchOffSounds));
        public static readonly GlobalEventStruct SwitchOnHaptics = new(4, nameof(SwitchOnHaptics));
        public static readonly GlobalEventStruct SwitchOffHaptics = new(5, nameof(SwitchOffHaptics));
    }

    /// <summary>Reserved for further keys.</summary>
    public static class Other;
}
