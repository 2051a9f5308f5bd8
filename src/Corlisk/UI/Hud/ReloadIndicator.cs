/*
 * Shows the reload's progress as a filling image with a text beside it. ReloadStart launches Fill,
 * which runs for the weapon's ReloadTimer and then calls Clear to return to the idle look.
 */
namespace Corlisk;

/// <summary>Fills up while the weapon reloads.</summary>
public sealed class ReloadIndicator : Behaviour
{
    public Image reloadIndicatorImage = null!;
    public SceneObject reloadText = null!;

    protected override void OnStart()
    {
        PlayerWeapon.ReloadStart += OnReloadStart;
        Clear();
    }

    // A death hides the HUD, which ends the routine wherever it stands.
    protected override void OnEnable() => Clear();

    protected override void OnDestroy() => PlayerWeapon.ReloadStart -= OnReloadStart;

    private void OnReloadStart(PlayerWeapon weapon, bool backToCover)
    {
        // The event still arrives while the object is inactive, when a routine could not run.
        if (Owner.IsActive)
            StartRoutine(Fill(weapon.ReloadTimer));
    }

    private IEnumerator<Wait> Fill(float duration)
    {
        reloadText.SetActive(true);
        var timer = new Timer(duration, loop: false);
        while (!timer.IsOver)
        {
            timer.Update(Time.Delta);
            // Advanced before it is drawn: 0.5 seconds into a reload of 2, the image is a quarter
            // full.
            reloadIndicatorImage.FillAmount = timer.NormalizedElapsed;
            yield return Wait.Frame;
        }

        Clear();
    }

    private void Clear()
    {
        reloadIndicatorImage.FillAmount = 0;
        reloadText.SetActive(false);
    }
}
