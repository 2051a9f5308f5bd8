/*
 * Handles the key of one level, from the choice to offer it to its grant. OnWake decides once
 * whether the jugs stay, and either listens to them or hides them. A shot jug adds to keysShot and
 * starts a chain of tweens, each begun by the one before: scale up, wait, travel, close. That
 * chain is display only, since AddKeyAtLevelEnd grants the keys when the level reaches Finished.
 * The saved KeySeen and KeyTaken levels feed the cooldowns checked for later levels.
 */
using static Corlisk.ChestRoomDatabase;

namespace Corlisk;

/// <summary>Decides whether a level offers a key, flies a shot jug's key into the counter, and grants it if the level is won.</summary>
public sealed class KeyObtainingPanel : Behaviour
{
    /// <summary>Where the key lands. It is moved onto the first empty slot.</summary>
    public RectTransform animationTargetForKey = null!;

    public RectTransform keyReward = null!;
    public RectTransform keyGlow = null!;

    /// <summary>The counter that slides in and out.</summary>
    public RectTransform keyCounterButton = null!;

    public TweenSettings glowRotationSettings;
    public TweenSettings glowScaleDownSettings;
    public TweenSettings keyRotationSettings;
    public TweenSettings keyScaleDownSettings;
    public TweenSettings keyScaleUpSettings;

    /// <summary>Its duration and ease; the ends are found when the key sets off.</summary>
    public TweenSettings keyTravelSettings;

    public TweenSettings panelOpenSettings;
    public TweenSettings panelCloseSettings;
    public float afterScaleUpDelay;
    public float beforeCloseDelay = 0.3f;

    private KeyCounterDisplay keyCounterDisplay = null!;
    private List<ChestRoomKey> keyJugs = [];
    private bool isKeyInLevel;
    private int keysShot;

    public static int CurrentLevelIndex => PlayerState.Existing?.CurrentLevelProgression ?? 0;

    /// <summary>
    /// All conditions must hold: the feature is on, the minimum level is reached, every cooldown
    /// has passed, and the player has fewer keys than the room needs. Having no player state at all
    /// passes the key test.
    /// </summary>
    public static bool ShouldEnableKeyForThisLevel() =>
        IsChestRoomEnabled
        && CurrentLevelIndex >= ChestRoomDatabase.Instance.ChestRoomMinLevel
        && Array.TrueForAll(Enum.GetValues<CooldownType>(), HasCooledDown)
        && PlayerState.Existing is not { ChestRoomKeysAmount: >= ChestRoomPanel.KeysToEnter };

    protected override void OnWake()
    {
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.Finished, LevelInstance_OnLevelFinished);
        LevelInstance.OnLevelStateChange += AddKeyAtLevelEnd;
        keyCounterDisplay = FindInChildren<KeyCounterDisplay>(includeInactive: true)!;
        keyJugs = Scenes.FindAll<ChestRoomKey>();
        isKeyInLevel = ShouldEnableKeyForThisLevel();
        if (isKeyInLevel)
            keyJugs.ForEach(jug => jug.OnConsumed += ChestRoomKey_OnConsummed);
        else
            DisableKeyJugs();
    }

    protected override void OnDestroy()
    {
        LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.Finished, LevelInstance_OnLevelFinished);
        LevelInstance.OnLevelStateChange -= AddKeyAtLevelEnd;
        keyJugs.ForEach(jug => jug.OnConsumed -= ChestRoomKey_OnConsummed);
    }

    /// <summary>
    /// The gap must exceed the count. With a count of 2 and a last level of 10, level 12 fails (2
    /// &lt; 2) and level 13 passes (2 &lt; 3).
    /// </summary>
    private static bool HasCooledDown(CooldownType type) =>
        ChestRoomDatabase.Instance.RetrieveLevelCountForCooldown(type) < CurrentLevelIndex - GetLastLevelIndexForCooldown(type);

    private void DisableKeyJugs()
    {
        Scenes.FindAll<FlyingKey>().ForEach(lantern => lantern.Owner.SetActive(false));
        keyJugs.ForEach(jug => jug.Owner.SetActive(false));
    }

    private void ChestRoomKey_OnConsummed()
    {
        keysShot++;
        // With no empty slot, the key flies to wherever the target already is.
        if (keyCounterDisplay.RetrieveFirstEmptyKeyTransform() is { } slot)
        {
            animationTargetForKey.SetParent(slot.Parent, keepWorldPose: false);
            animationTargetForKey.LocalPosition = slot.LocalPosition;
        }

        // A second jug may be shot while the first key is still moving, so the old tweens are
        // stopped before the key is put back at its start.
        Tween.StopAll(keyReward);
        keyReward.AnchoredPosition = Vector2.Zero;
        keyGlow.LocalScale = Vector3.One;
        keyReward.Owner.SetActive(true);
        keyRotationSettings.Turn(keyReward).OnComplete(() => keyRotationSettings.Reversed.Turn(keyReward));
        keyScaleUpSettings.Scale(keyReward).OnComplete(WaitBeforeTravel);
        glowRotationSettings.Turn(keyGlow);
        panelOpenSettings.Slide(keyCounterButton);
    }

    /// <summary>
    /// An empty tween used as a timer. It runs on keyReward, so StopAll on that object covers the
    /// wait as well.
    /// </summary>
    private void WaitBeforeTravel() => Tween.Run(keyReward, afterScaleUpDelay, _ => { }).Unscaled().OnComplete(KeyTravelToPanel);

    private void KeyTravelToPanel()
    {
        // The copy keeps the authored duration and ease. Both ends are read only now, because the
        // target was moved to its slot after the jug was shot.
        var travel = keyTravelSettings with { Start = keyReward.Position, End = animationTargetForKey.Position };
        travel.Move(keyReward).OnComplete(CloseKeyPanel);
        keyScaleDownSettings.Scale(keyReward);
        glowScaleDownSettings.Scale(keyGlow);
    }

    private void CloseKeyPanel()
    {
        // Shows the key ahead of its grant; the player's own count is still unchanged.
        keyCounterDisplay.AddATemporaryKey();
        keyReward.Owner.SetActive(false);
        panelCloseSettings.Slide(keyCounterButton).Delayed(beforeCloseDelay);
    }

    private void AddKeyAtLevelEnd(LevelInstance.LevelState state)
    {
        if (state != LevelInstance.LevelState.Finished || keysShot == 0)
            return;

        PlayerState.Instance.AddChestRoomKeys(keysShot);
        // Cleared so that a repeated Finished state can't grant the same keys twice.
        keysShot = 0;
        SaveValue(CooldownType.KeyTaken, CurrentLevelIndex - 1, triggerSave: true);
    }

    private void LevelInstance_OnLevelFinished()
    {
        Owner.SetActive(false);
        // Saved even if the jug was never shot, so merely being offered a key starts this
        // cooldown.
        if (isKeyInLevel)
            SaveValue(CooldownType.KeySeen, CurrentLevelIndex, triggerSave: true);
    }
}
