namespace Corlisk;

/// <summary>Shows a number of keys, one to a slot.</summary>
public sealed class KeyCounterDisplay : Behaviour
{
    public bool refreshOnStart = true;
    public RectTransform[] displayedKeys = [];

    private int currentAmountDisplayed = -1;

    private static int Held => PlayerState.Existing?.ChestRoomKeysAmount ?? 0;

    public void SetAmount(int amount)
    {
        currentAmountDisplayed = amount;
        foreach (var (slot, key) in displayedKeys.Index())
            key.Owner.SetActive(slot < amount);
    }

    public void RefreshDisplay() => SetAmount(Held);

    /// <summary>Shows one key more than the player holds.</summary>
    public void AddATemporaryKey() => SetAmount(Held + 1);

    /// <summary>None while every slot is full, and before anything has been shown.</summary>
    public RectTransform? RetrieveFirstEmptyKeyTransform() => displayedKeys.ElementAtOrDefault(currentAmountDisplayed);

    protected override void OnStart()
    {
        if (refreshOnStart)
            RefreshDisplay();
    }
}
