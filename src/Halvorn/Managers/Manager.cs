namespace Halvorn;

/// <summary>What the service managers have in common.</summary>
public static class Manager
{
    /// <summary>Every manager asks for the best provider there is.</summary>
    public static ManagerModules.ModuleType RetrieveManagerModuleType(Type type) => ManagerModules.ModuleType.Default;

    public static Type? RetrieveAdsHandlerType<T>() where T : ManagerModules.ManagerHandler =>
        ManagerModules.RetrieveHandlerType<T>(ManagerModules.ModuleType.Default);

    /// <summary>A scene singleton that works through a handler.</summary>
    public abstract class BaseManager<T, THandler> : SingletonBehaviour<T> where T : BaseManager<T, THandler>
    {
        protected virtual void OnModuleInitialize(THandler handler) { }
    }
}
