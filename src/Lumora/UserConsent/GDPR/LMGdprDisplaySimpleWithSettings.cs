namespace Lumora;

/// <summary>A consent window that first offers to agree to everything, and keeps its toggles on a second frame.</summary>
public sealed class LMGdprDisplaySimpleWithSettings : LMGdprDisplaySimple
{
    /// <summary>Shown while the confirm button cannot be clicked.</summary>
    public SceneObject? confirmButtonOverlay;

    public SceneObject firstFrame = null!;
    public SceneObject secondFrame = null!;
    public Button agreeButton = null!;
    public Button settingsButton = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        agreeButton.Clicked += () => ValidateGDPR(LMGDPRStatus.FullyAccepted);
        settingsButton.Clicked += () => ShowSettings(true);
        ShowSettings(false);
    }

    protected override void UpdateConfirmButton()
    {
        base.UpdateConfirmButton();
        confirmButtonOverlay?.SetActive(!confirmButton.Interactable);
    }

    private void ShowSettings(bool shown)
    {
        firstFrame.SetActive(!shown);
        secondFrame.SetActive(shown);
    }
}
