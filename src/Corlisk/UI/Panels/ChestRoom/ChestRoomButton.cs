namespace Corlisk;

/// <summary>One suitcase of the chest room. It opens once.</summary>
public sealed class ChestRoomButton : UIBehaviour
{
    public RectTransform closedState = null!;
    public RectTransform openedState = null!;
    public Image prizeIcon = null!;

    /// <summary>Its parent is hidden for the big prize.</summary>
    public Label prizeAmount = null!;

    public UIAnimator mainAnimator = null!;
    public string shakeAnimationId = "Shake";
    public string appearAnimationId = "Appear";
    public List<SceneObject> standardGlow = [];
    public List<SceneObject> finalGlow = [];
    public List<SceneObject> multiplierObjects = [];
    public Label multiplierText = null!;

    private bool isFinalPrize;
    private Action? onRevealed;

    public event Action<ChestRoomButton>? OnClick;

    public bool Opened { get; private set; }

    /// <summary>Shakes, shows the prize, then calls back.</summary>
    public void Open(Action? callback)
    {
        Opened = true;
        Get<Button>().Interactable = false;
        onRevealed = callback;
        mainAnimator.PlayAnimationQueud(shakeAnimationId, OpenSuitCase);
    }

    /// <summary>Calls back now, if that is still to come. A room that closes hides its cases, whose animations then never end.</summary>
    public void HandOverPrize()
    {
        onRevealed?.Invoke();
        onRevealed = null;
    }

    public void SetPrizeDisplay(ChestRoomDatabase.ChestRoomPrize prize, int amount)
    {
        prizeIcon.Sprite = prize.icon;
        prizeAmount.Text = $"+{amount}";
        isFinalPrize = false;
    }

    public void SetBigPrizeDisplay(Sprite? icon)
    {
        prizeIcon.Sprite = icon;
        isFinalPrize = true;
        prizeAmount.Transform.Parent!.Owner.SetActive(false);
    }

    public void SetMultiplierDisplay(int multiplier)
    {
        multiplierObjects.ForEach(part => part.SetActive(true));
        multiplierText.Text = $"X{multiplier}";
    }

    protected override void OnStart() => Get<Button>().Clicked += () => OnClick?.Invoke(this);

    private void OpenSuitCase()
    {
        closedState.Owner.SetActive(false);
        openedState.Owner.SetActive(true);
        mainAnimator.PlayAnimationQueud(appearAnimationId, HandOverPrize);
        finalGlow.ForEach(glow => glow.SetActive(isFinalPrize));
        standardGlow.ForEach(glow => glow.SetActive(!isFinalPrize));
    }
}
