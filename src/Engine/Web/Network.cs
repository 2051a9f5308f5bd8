using System.Net.NetworkInformation;

namespace Engine;

/// <summary>Whether the device has a network. A host may provide its own in place of the system's answer.</summary>
public sealed class Network(Func<Reachability> probe)
{
    public static Reachability Reachability => App.Host.Service(() => new Network(AskSystem)).Probe();

    private Func<Reachability> Probe => probe;

    private static Reachability AskSystem() => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalArea : Reachability.None;
}
