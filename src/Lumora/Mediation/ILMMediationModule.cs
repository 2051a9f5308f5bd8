namespace Lumora;

/// <summary>What an ad unit needs of the mediation module that it belongs to.</summary>
public interface ILMMediationModule : LMModule
{
    new LMMediationCallbacks Callbacks { get; }

    /// <summary>The consent flow is over and the module has started, so ads may load.</summary>
    bool IsGateOpen { get; }
}
