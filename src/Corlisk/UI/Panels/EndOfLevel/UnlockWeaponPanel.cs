/*
 * Opens when EndLevelPanel closes and animates the progress to the next weapon. Open picks
 * weaponName, which the later steps read, and starts two routines side by side: FillMask only
 * draws and plays the sound, while FillPicture also decides what follows. On the weapon's level
 * that is ActivateUnlockArea, whose buttons lead to the ad, the equip choice or the exit;
 * otherwise it is ExitPanel, which raises OnClosePanel for the district reward.
 */
namespace Corlisk;

/// <summary>Shows how near the next weapon is, and on its level unlocks it: the first for free, each later one for an ad.</summary>
public sealed class UnlockWeaponPanel : Behaviour
{
    private const float MaskLeadSeconds = 0.2f;

    public SceneObject content = null!;
    public Label unlockPercentageText = null!;
    public Label weaponNameText = null!;

    /// <summary>The progress texts, which give way to the unlock area.</summary>
    public SceneObject textVerticalLayout = null!;

    public Button rewardedUnlockButton = null!;
    public Button loseItButton = null!;
    public Button equipButton = null!;
    public Button continueButton = null!;
    public Button continueButton_FirstUnlock = null!;
    public Curve firstFillCurve = Curve.Linear();
    public Curve secondFillCurve = Curve.Linear();
    public Image fillingImage = null!;
    public Image fillBackgroundImage = null!;
    public Image fillMaskImage = null!;

    /// <summary>How far the mask's fill runs ahead of the progress.</summary>
    public float fillMaskWidth = 0.05f;

    // Seconds. The first fill is the mask's, the second the picture's; they run side by side.
    public float firstFillTimer = 1.5f;
    public float secondFillTimer = 1.5f;
    public float beforeFirstFill = 1;
    public float beforeSecondFill = 0.5f;
    public float afterFillTimer = 0.75f;

    public UIMaterialAnimation weaponShineAnimator = null!;
    public Animator glowAnimator = null!;
    public string fillIncreaseAudioEvent = "";
    public string unlockAudioEvent = "";

    private string weaponName = "";

    public static event Action? OnClosePanel;

    private static WeaponList Weapons => WeaponList.Instance;

    private bool IsFirstUnlock => weaponName == Weapons.GetFirstUnlockedWeaponName();

    public void Open()
    {
        weaponName = Weapons.GetNextUnlockWeaponName();
        // With no weapon left the content is not shown and the chain goes straight on.
        if (weaponName == WeaponProgression.NoWeaponsLeftToUnlock)
        {
            ExitPanel();
            return;
        }

        fillingImage.Sprite = fillBackgroundImage.Sprite = fillMaskImage.Sprite = Weapons.GetWeaponData(weaponName)!.weaponUnlockImage;
        weaponNameText.Text = $"{weaponName}\navailable";
        content.SetActive(true);

        // Progress counts from the last unlock, and a negative level there counts as 0. With the
        // last at 5, the next at 10 and a progression of 8, won is 3 and needed is 5, so the fill
        // goes from 0.4 to 0.6. At 10 it goes from 0.8 to 1 and unlocks.
        var lastUnlock = int.Max(0, Weapons.GetLastUnlockedLevel());
        var won = PlayerState.Instance.CurrentLevelProgression - lastUnlock;
        var needed = Weapons.GetUnlockLevel(weaponName) - lastUnlock;
        var from = (float)int.Max(0, won - 1) / needed;
        var to = (float)won / needed;
        StartRoutine(FillMask(from, to));
        StartRoutine(FillPicture(from, to, unlocks: won == needed));
    }

    public void ExitPanel() => HandOver.To(OnClosePanel, content);

    public void ActivateUnlockArea()
    {
        textVerticalLayout.SetActive(false);
        Parts.Show(true, weaponNameText);
        if (IsFirstUnlock)
        {
            Parts.Show(true, continueButton_FirstUnlock);
            // The first weapon is free, and FillPicture has already celebrated it, so a second
            // glow and the equip buttons are left out.
            UnlockWeapon(equipArea: false);
        }
        else
        {
            Parts.Show(true, loseItButton, rewardedUnlockButton);
            RewardedAd.Suggest($"UnlockWeapon:{weaponName}");
        }
    }

    public void DesactivateUnlockArea() => Parts.Show(false, loseItButton, rewardedUnlockButton);

    public void ActivateEquipArea() => Parts.Show(true, equipButton, continueButton);

    public void DesactivateEquipArea() => Parts.Show(false, equipButton, continueButton);

    /// <summary>
    /// With equipArea the weapon was earned by an ad, so the celebration, the new text and the
    /// equip buttons come now; both ways end in the same unlock.
    /// </summary>
    public void UnlockWeapon(bool equipArea)
    {
        if (equipArea)
        {
            Celebrate();
            ActivateEquipArea();
            weaponNameText.Text = $"Unlocked\n{weaponName}";
        }

        var progression = PlayerState.Instance.CurrentWeaponProgression;
        UnpaidWin.PayWeapon(() =>
        {
            progression.UnlockWeapon(weaponName);
            progression.SetUnlockNotification(weaponName, true);
        });
    }

    /// <summary>
    /// Changes nothing itself until the ad's callback runs, so the offer and the way out are not
    /// taken away before the weapon is earned.
    /// </summary>
    public void UnlockRewarded() => RewardedAd.Play("UnlockWeaponPanel", () =>
    {
        UnlockWeapon(equipArea: true);
        DesactivateUnlockArea();
    });

    public void EquipWeapon()
    {
        PlayerState.Instance.SetCurrentWeapon(weaponName);
        ExitPanel();
    }

    protected override void OnWake()
    {
        EndLevelPanel.OnClosePanel += Open;
        DesactivateEquipArea();
        DesactivateUnlockArea();
        // The weapon's name stays hidden until the unlock area opens, though Open fills it in
        // earlier.
        Parts.Show(false, weaponNameText, continueButton_FirstUnlock);

        rewardedUnlockButton.Clicked += UnlockRewarded;
        equipButton.Clicked += EquipWeapon;
        loseItButton.Clicked += ExitPanel;
        continueButton.Clicked += ExitPanel;
        continueButton_FirstUnlock.Clicked += ExitPanel;
    }

    /// <summary>
    /// The static event would otherwise go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => EndLevelPanel.OnClosePanel -= Open;

    /// <summary>
    /// By default the mask is done after 1 + 0.2 + 1.5 = 2.7 seconds, just before FillPicture moves
    /// on at 0.5 + 1.5 + 0.75 = 2.75. Shorter times there can cut the percentage off before it
    /// reaches its end.
    /// </summary>
    private IEnumerator<Wait> FillMask(float from, float to)
    {
        Sfx.PlayAt(fillIncreaseAudioEvent, Transform.Position);
        ShowProgress(from, lead: 0);
        yield return Wait.Seconds(beforeFirstFill);
        yield return Fill(0, fillMaskWidth, MaskLeadSeconds, Curve.Linear(), lead => ShowProgress(from, lead));
        yield return Fill(from, to, firstFillTimer, firstFillCurve, progress => ShowProgress(progress, fillMaskWidth));
    }

    private IEnumerator<Wait> FillPicture(float from, float to, bool unlocks)
    {
        fillingImage.FillAmount = from;
        yield return Wait.Seconds(beforeSecondFill);
        yield return Fill(from, to, secondFillTimer, secondFillCurve, progress => fillingImage.FillAmount = progress);

        if (unlocks)
            weaponShineAnimator.Play();
        // A later weapon is celebrated only in UnlockWeapon, after its ad.
        if (unlocks && IsFirstUnlock)
            Celebrate();
        yield return Wait.Seconds(afterFillTimer);

        if (unlocks)
            ActivateUnlockArea();
        else
            ExitPanel();
    }

    private static Wait Fill(float from, float to, float seconds, Curve curve, Action<float> show) =>
        Wait.For(Over.Seconds(seconds, curve, t => show(float.Lerp(from, to, t))));

    private void ShowProgress(float progress, float lead)
    {
        // The lead moves only the mask, not the text. Rounding down keeps 100% for a full bar: two
        // levels of three read 66%.
        fillMaskImage.FillAmount = progress + lead;
        unlockPercentageText.Text = $"{Maths.FloorToInt(progress * 100)}%";
    }

    private void Celebrate()
    {
        glowAnimator.SetTrigger("Unlock");
        Sfx.PlayAt(unlockAudioEvent, Transform.Position);
    }
}
