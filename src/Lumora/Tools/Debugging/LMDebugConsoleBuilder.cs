/*
 * Drives the debug overlay from the remote value "DebugMode". OnWake registers 0 as its default,
 * hides the container and starts the log collection, so lines gather before anything is shown.
 * Once remote config announces its initialization, DisplayConsole shows or hides the container by
 * the value then held. OnStart copies the page templates, and TurnPage keeps one of them visible
 * as the buttons move through the pool.
 */
namespace Lumora;

/// <summary>The debug overlay, which the remote value "DebugMode" shows: the log, and a page for each module.</summary>
[WakeOrder(-39)]
public sealed class LMDebugConsoleBuilder : Behaviour
{
    private const string DebugModeKey = "DebugMode";

    public SceneObject container = null!;

    /// <summary>The pages are made under this.</summary>
    public RectTransform menuButtons = null!;

    public Label moduleNameText = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;
    public List<DebugElement> menus = [];
    public Sprite? spriteOpenIcon;
    public Sprite? spriteCloseIcon;
    public Image uiToggleButtonImage = null!;
    public Button uiToggleButton = null!;
    public LMDebugConsole console = null!;

    private readonly List<(string Name, SceneObject Panel)> pool = [];
    private int currentIndex;
    private bool isOpen;

    private SceneObject ConsoleFrame => console.Transform.Parent!.Owner;

    public void ShowPrevious() => TurnPage(-1);

    public void ShowNext() => TurnPage(1);

    public void ToggleLogUI()
    {
        isOpen = !isOpen;
        uiToggleButtonImage.Sprite = isOpen ? spriteCloseIcon : spriteOpenIcon;
        ConsoleFrame.SetActive(isOpen);
    }

    /// <summary>
    /// Takes the flag from the frame's real state, so that the next ToggleLogUI flips what is there
    /// even if other code switched the frame.
    /// </summary>
    public void UpdateConsoleState() => isOpen = ConsoleFrame.ActiveSelf;

    protected override void OnWake()
    {
        LMRemoteConfig.AddDefaultValue(DebugModeKey, 0);
        container.SetActive(false);
        console.Init();
        uiToggleButton.Clicked += ToggleLogUI;
        LMRemoteConfig.Callbacks.OnInitialized += DisplayConsole;
    }

    protected override void OnStart()
    {
        previousButton.Clicked += ShowPrevious;
        nextButton.Clicked += ShowNext;
        foreach (var (name, template) in menus)
        {
            // A module without a template gets no page, so the pool can be shorter than the menus.
            if (template is not null)
                pool.Add((name, template.Copy(menuButtons)));
        }

        // A step of 0 moves nowhere: it titles the first page and switches the other copies off.
        TurnPage(0);
    }

    // The console never wakes while the overlay stays hidden, so it cannot be left to unsubscribe itself.
    protected override void OnDestroy() => console.Stop();

    private void DisplayConsole(bool success) => container.SetActive(LMRemoteConfig.GetBooleanValue(DebugModeKey));

    private void TurnPage(int step)
    {
        if (pool.Count == 0)
            return;

        // Adding the count keeps the sum from going negative, as % would keep the sign. With 3
        // pages, back from 0 gives (0 - 1 + 3) % 3 = 2, and on from 2 gives 6 % 3 = 0.
        currentIndex = (currentIndex + step + pool.Count) % pool.Count;
        moduleNameText.Text = pool[currentIndex].Name;
        foreach (var (index, page) in pool.Index())
            page.Panel.SetActive(index == currentIndex);
    }
}
