namespace Corlisk;

/// <summary>One level on a district's path.</summary>
public sealed class MapLevelToken : UIBehaviour
{
    private const float CurrentScale = 1.1f;
    private const float RestingScale = 0.8f;
    private const float ResizeSeconds = 0.5f;

    public Image? controlledImage;
    public Image? currentImage;
    public Image? opponentsImage;

    private Routine? resizing;

    public enum State { Controlled, Current, Opponents }

    public State CurrentState { get; private set; } = State.Opponents;

    /// <summary>The image of each state, in the order of <see cref="State"/>. Taken once the images are set.</summary>
    public Image?[] Images => field ??= [controlledImage, currentImage, opponentsImage];

    private Vector3 WantedScale => new(CurrentState == State.Current ? CurrentScale : RestingScale);

    /// <summary>Shows the state's image and takes its size, at once or over half a second.</summary>
    public void SetState(State state, bool immediate = true)
    {
        var formerScale = WantedScale;
        CurrentState = state;
        foreach (var (index, image) in Images.Index())
            image?.Owner.SetActive(index == (int)state);
        if (!immediate && WantedScale == formerScale)
            return;

        resizing?.Stop();
        if (immediate || !Owner.IsActive)
            Transform.LocalScale = WantedScale;
        else
            resizing = StartRoutine(Resize());
    }

    private IEnumerator<Wait> Resize()
    {
        var start = Transform.LocalScale;
        return Over.Seconds(ResizeSeconds, share => Transform.LocalScale = Vector3.Lerp(start, WantedScale, share));
    }
}
