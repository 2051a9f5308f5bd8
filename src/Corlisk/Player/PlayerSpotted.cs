namespace Corlisk;

/// <summary>Counts how long the hero has been out of cover. Only a hero who overstays the warning can be hit.</summary>
public sealed class PlayerSpotted : Behaviour
{
    /// <summary>Seconds until the warning, where no level says how long.</summary>
    public float spottedTimer = 3;

    /// <summary>Seconds between the warning and the first bullet that can hit.</summary>
    public float spottedTolerance = 0.5f;

    /// <summary>Seconds of grace after a hit.</summary>
    public float afterShotBufffer = 0.5f;

    private float afterShotCountdown;
    private bool outOfCover;
    private bool displayDangerText;
    private float spottedValue;
    private bool playerSpotted;

    public static event Action? ShowDangerText;

    /// <summary>Seconds of exposure so far.</summary>
    public float SpottedValue => spottedValue;

    public bool Spotted => playerSpotted;

    public float GetSpottedTimer() => LevelInstance.Existing?.GetLevelSpottingTimer() ?? spottedTimer;

    /// <summary>Cover ends the exposure at once: a bullet before the next frame must not find the hero still spotted.</summary>
    public void ToggleCover(bool value)
    {
        outOfCover = value;
        displayDangerText &= value;
        if (!value)
            ResetExposure(grace: 0);
    }

    public void OnPlayerShot()
    {
        ResetExposure(grace: afterShotBufffer);
        displayDangerText = false;
    }

    protected override void OnWake()
    {
        PlayerAiming.AimToggleEvent += ToggleCover;
        OpponentShoot.OpponentShotPlayer += OnPlayerShot;
    }

    protected override void OnFrame()
    {
        if (!outOfCover)
        {
            ResetExposure(grace: 0);
            return;
        }

        float warning = GetSpottedTimer();
        afterShotCountdown -= Time.Delta;
        if (afterShotCountdown < 0 && !Spotted)
            spottedValue += Time.Delta;

        if (spottedValue > warning && !displayDangerText)
        {
            displayDangerText = true;
            ShowDangerText?.Invoke();
        }

        playerSpotted = spottedValue > warning + spottedTolerance;
    }

    protected override void OnDestroy()
    {
        PlayerAiming.AimToggleEvent -= ToggleCover;
        OpponentShoot.OpponentShotPlayer -= OnPlayerShot;
    }

    private void ResetExposure(float grace)
    {
        playerSpotted = false;
        spottedValue = 0;
        afterShotCountdown = grace;
    }
}
