namespace Halvorn;

/// <summary>Finds a service manager's handler among the program's classes by the provider each one declares.</summary>
public static class ManagerModules
{
    private static readonly ModuleType[] preferenceOrder =
    [
        ModuleType.Device, ModuleType.Lumora, ModuleType.PublisherKitA, ModuleType.MediationKit, ModuleType.AnalyticsKit, ModuleType.None,
    ];

    /// <summary>The provider behind a handler.</summary>
    public enum ModuleType
    {
        /// <summary>A handler that needs no provider.</summary>
        None = 0,

        /// <summary>In a request, the best provider there is. A handler that declares it is never found.</summary>
        Default = 1,

        Device = 4,
        PublisherKitA = 16,
        Lumora = 17,
        PublisherKitB = 18,
        AnalyticsKit = 24,
        MediationKit = 32,
    }

    public static bool IsValid(ModuleType type) => Enum.IsDefined(type);

    public static Type? RetrieveHandlerType(ModuleType type, Type handlerType) => Choose(type, handlerType)?.GetType();

    public static Type? RetrieveHandlerType<T>(ModuleType type) where T : ManagerHandler => RetrieveHandlerType(type, typeof(T));

    public static ManagerHandler? RetrieveHandlerInstance(ModuleType type, Type parentHandler)
    {
        var handler = Choose(type, parentHandler);
        if (handler is null)
            Log.LogMsg(Log.MsgType.Msg, nameof(ManagerModules), $"Unable to retrieve the manager module of ({parentHandler.Name})");
        return handler;
    }

    public static T? RetrieveHandlerInstance<T>(ModuleType type) where T : ManagerHandler => (T?)RetrieveHandlerInstance(type, typeof(T));

    public static ModuleType[] RetrieveAvailableManagersTypes(Type handlerType) =>
        Array.ConvertAll(Assemblies.CreateAllSubclassOfType<ManagerHandler>(handlerType), handler => handler.HandlerType);

    public static ModuleType[] RetrieveAvailableManagersTypes<T>() where T : ManagerHandler => RetrieveAvailableManagersTypes(typeof(T));

    private static ManagerHandler? Choose(ModuleType type, Type handlerType)
    {
        if (!IsValid(type))
            return null;

        var candidates = Assemblies.CreateAllSubclassOfType<ManagerHandler>(handlerType);
        var wanted = type == ModuleType.Default ? preferenceOrder : [type];
        return wanted.SelectMany(kind => candidates.Where(handler => handler.HandlerType == kind)).FirstOrDefault();
    }

    /// <summary>The base of every handler. The search builds each one to ask its kind, so constructors have no side effects.</summary>
    public abstract class ManagerHandler
    {
        public abstract ModuleType HandlerType { get; }
    }
}
