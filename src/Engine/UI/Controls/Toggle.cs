namespace Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>A graphic that shows only while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get;
        set
        {
            field = value;
            SetSilently(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        Checkmark?.Enabled = value;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        RaiseOperated();
        IsOn = !IsOn;
    }
}
