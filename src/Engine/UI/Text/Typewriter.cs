namespace Engine.UI;

/// <summary>Reveals the label on its object letter by letter, in real time.</summary>
public sealed class Typewriter : Behaviour
{
    public float charactersPerSecond = 30;

    private float revealed;
    private int length;

    public bool IsTyping => revealed < length;

    private Label Label => field ??= Get<Label>();

    /// <summary>Hides the label's present text and starts to reveal it.</summary>
    public void Restart()
    {
        revealed = 0;
        length = Label.PlainText.Length;
        Show();
    }

    protected override void OnFrame()
    {
        if (!IsTyping)
            return;

        revealed += charactersPerSecond * Time.UnscaledDelta;
        Show();
    }

    private void Show() => Label.VisibleCharacters = IsTyping ? (int)revealed : int.MaxValue;
}
