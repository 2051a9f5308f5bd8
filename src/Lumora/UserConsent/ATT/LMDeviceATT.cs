/*
 * Supplies names only; the request, which authorises at once, is inherited from LMATTAbstract.
 */
namespace Lumora;

/// <summary>The device's own tracking authorisation.</summary>
public sealed class LMDeviceATT : LMATTAbstract<LMDeviceATT, LMDeviceATTSettings>
{
    protected override string EventName => "DeviceATT";

    protected override string RemoteConfigKey => "LMDeviceATT";
}
