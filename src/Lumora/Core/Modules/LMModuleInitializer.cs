namespace Lumora;

/// <summary>Holds modules back, and starts them by hand.</summary>
public sealed class LMModuleInitializer
{
    private readonly List<LMModule> modules = [];

    public void AddModule(LMModule module)
    {
        modules.Add(module);
        module.SetManualInit();
    }

    public void ForceInit()
    {
        foreach (var module in modules)
        {
            module.UnlockManualInit();
            module.Wake();
        }

        modules.ForEach(module => module.Begin());
        modules.ForEach(module => module.Initialize());
    }

    public void Clear() => modules.Clear();
}
