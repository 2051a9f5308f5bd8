/*
 * Shows progress on a slider that runs from 0 to 1 between two number labels. UpdateSlider either
 * writes a value at once or stores it in goal, which OnFrame approaches until it is reached and
 * then clears.
 */
namespace Halvorn;

/// <summary>A level's progress, between its number and the next level's.</summary>
public sealed class DefaultLevelSlider : Behaviour
{
    public EUpdateType updateType;
    public Slider? slider;
    public int levelDifference = 1;

    /// <summary>Whole bars a second, under <see cref="EUpdateType.eLerp"/>.</summary>
    public float updateSpeed = 1;

    public SceneObject? currentLevelNumber;
    public SceneObject? nextLevelNumber;
    public int currentLevel = 1;

    private TextModifier? currentLevelModifier;
    private TextModifier? nextLevelModifier;
    private float? goal;

    public enum EUpdateType { eImmediate, eLerp }

    /// <summary>
    /// The labels are looked up on the first call and kept, so changing the number objects later
    /// has no effect.
    /// </summary>
    public void SetLevelNumber(int levelNumber)
    {
        currentLevel = levelNumber;
        (currentLevelModifier ??= new(currentLevelNumber)).text = $"{levelNumber}";
        (nextLevelModifier ??= new(nextLevelNumber)).text = $"{levelNumber + levelDifference}";
    }

    public void UpdateSlider(float newValue)
    {
        // Null means that there is nothing to glide to, so an immediate update also cancels a
        // glide under way.
        goal = updateType == EUpdateType.eLerp && Enabled ? Maths.Clamp01(newValue) : null;
        if (goal is null)
            slider?.Value = newValue;
    }

    protected override void OnWake()
    {
        if (slider is null)
        {
            Log.LogMsg(Log.MsgType.Error, "LevelSlider", "Unable to Initialize, missing slider reference", Owner);
        }
        else
        {
            slider.Min = 0;
            slider.Max = 1;
            slider.Value = 0;
            slider.Interactable = false;
        }
        SetLevelNumber(currentLevel);
    }

    protected override void OnFrame()
    {
        if (slider is null || goal is not { } value)
            return;

        // Lands exactly on the goal, which the equality test relies on; at speed 1, going from 0.2
        // to 0.7 takes half a second.
        slider.Value = Maths.MoveTowards(slider.Value, value, updateSpeed * Time.Delta);
        if (slider.Value == value)
            goal = null;
    }
}
