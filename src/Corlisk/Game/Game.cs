namespace Corlisk;

/// <summary>What belongs to the game as a whole.</summary>
public static class Game
{
    /// <summary>The two moments of start-up, as global events.</summary>
    public static class Events
    {
        public static readonly GlobalEventStruct GamePreInitialize = new(1024, "Corlisk_GamePreInitialize");

        /// <summary>The services have answered or timed out. The profile loads on it.</summary>
        public static readonly GlobalEventStruct GamePostInitialize = new(1025, "Corlisk_GamePostInitialize");

        public static void DispatchEvent(GlobalEventStruct globalEvent, object? caller = null) =>
            GlobalGameEvents.DispatchEvent(globalEvent, caller);

        public static void RegisterEvent(GlobalEventStruct globalEvent, GlobalGameEvents.GlobalEventCallback callback) =>
            GlobalGameEvents.RegisterEvent(globalEvent, callback);

        public static void UnregisterEvent(GlobalEventStruct globalEvent, GlobalGameEvents.GlobalEventCallback callback) =>
            GlobalGameEvents.UnregisterEvent(globalEvent, callback);
    }
}
