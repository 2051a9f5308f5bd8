namespace Halvorn;

/// <summary>The choice every service manager makes: the best handler in the program, else its built-in one.</summary>
internal static class HandlerChoice
{
    public static THandler BestOr<THandler, TFallback>(string tag, string fallbackWarning)
        where THandler : ManagerModules.ManagerHandler
        where TFallback : THandler, new()
    {
        if (ManagerModules.RetrieveHandlerInstance<THandler>(ManagerModules.ModuleType.Default) is { } best)
            return best;

        Log.LogMsg(Log.MsgType.Warning, tag, fallbackWarning);
        return new TFallback();
    }

    public static void Announce(ManagerModules.ManagerHandler handler, string tag, Component manager) =>
        Log.LogMsg(Log.MsgType.Msg, tag, $"Initialize handler:{handler.GetType().FullName}", manager);
}
