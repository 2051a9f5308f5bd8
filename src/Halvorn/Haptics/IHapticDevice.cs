namespace Halvorn;

/// <summary>Something that can vibrate. The host provides one where there is one; a desktop has none.</summary>
public interface IHapticDevice
{
    bool IsEnabled { set; }

    void Play(HapticsManager.EHapticFeedback feedback);
}
