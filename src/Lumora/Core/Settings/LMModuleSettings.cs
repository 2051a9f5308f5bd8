namespace Lumora;

/// <summary>What the settings asset of every module holds.</summary>
public abstract class LMModuleSettings : Asset
{
    public LMModuleInfo moduleInfo = new();
    public Color LogColor = Color.White;
    public bool logEnabled = true;

    public LMModuleInfo ModuleInfo => moduleInfo;

    public Color Color => LogColor;

    public bool LogEnabled => logEnabled;
}
