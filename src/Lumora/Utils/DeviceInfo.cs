namespace Lumora.Tools.Utils;

/// <summary>The device's hardware. Memory is in megabytes and frequency in megahertz; 0 is unknown.</summary>
public sealed record DeviceInfo(
    string DeviceModel, string DeviceType, string DeviceName,
    int SystemMemorySize, int GraphicsMemorySize, int ProcessorCount, int ProcessorFrequency);
