using Lumora;

namespace Halvorn;

/// <summary>Answers from the SDK's remote values. It ignores the caller's default: each key must be among the SDK's own.</summary>
public sealed class LumoraCohortHandler : CohortHandler
{
    private bool isAvailable;

    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Lumora;

    public override bool IsAvailable => isAvailable;

    public override void Initialize()
    {
        Log.LogMsg(Log.MsgType.Msg, nameof(LumoraCohortHandler), "Handler Initialization succeeded");
        isAvailable = true;
    }

    public override int GetIntValue(string id, int defaultValue) => LMRemoteConfig.GetIntValue(id);

    public override float GetFloatValue(string id, float defaultValue) => LMRemoteConfig.GetFloat(id);

    public override double GetDoubleValue(string id, double defaultValue) => LMRemoteConfig.GetDoubleValue(id);

    public override bool GetBoolValue(string id, bool defaultValue) => LMRemoteConfig.GetBooleanValue(id);

    public override string GetStringValue(string id, string defaultValue) => LMRemoteConfig.GetStringValue(id);
}
