/*
 * Shows one modal question at a time and reports the answer through a callback. ShowWindowPopup
 * and its coroutine form both lead to DisplayPopup, which refuses while IsDisplayingPopup is set,
 * and otherwise stores the callback, lays out the buttons and opens. A button click goes through
 * Answer, which calls back and then closes. The flag and onAnswer belong together: both are set on
 * opening and cleared on closing.
 */
namespace Corlisk;

/// <summary>The game's modal dialog. It shows one question at a time and refuses others meanwhile.</summary>
public sealed class PopupWindow : SingletonBehaviour<PopupWindow>
{
    public Label titleText = null!;
    public Label messageText = null!;
    public Button acceptButton = null!;
    public Button declineButton = null!;
    public Button neverButton = null!;
    public RectTransform content = null!;

    private UIAnimator animator = null!;
    private Action<PopupResponse>? onAnswer;

    public enum ButtonLayout
    {
        Ok,
        Return,
        Retry,
        YesNo,
        YesNoNever,
    }

    public enum ButtonType
    {
        Yes,
        No,
        Never,
    }

    public enum PopupResponse
    {
        Accept,
        Decline,
        Opt_1,
    }

    public bool IsDisplayingPopup { get; private set; }

    protected override bool DontDestroyObjectOnLoad => false;

    /// <summary>Shows the dialog if there is one and it is free. When this returns false the callback never runs.</summary>
    public static bool ShowWindowPopup(ButtonLayout popupType, string message, string title, Action<PopupResponse>? onClosed) =>
        Existing?.DisplayPopup(popupType, message, title, onClosed) ?? false;

    /// <summary>Ends when the dialog is answered, or at once when it cannot be shown.</summary>
    public static IEnumerator<Wait> Coroutine_ShowWindowPopup(
        ButtonLayout popupType, string message, string title, Action<PopupResponse>? onClosed)
    {
        var answered = false;
        Action<PopupResponse> noteAnswer = _ => answered = true;
        // The flag's setter is joined in front of the caller's callback, and a null onClosed
        // leaves just the setter. If the dialog refuses, shown is false and the loop never waits.
        var shown = ShowWindowPopup(popupType, message, title, noteAnswer + onClosed);
        while (shown && !answered)
            yield return Wait.Frame;
    }

    /// <summary>
    /// The accept button falls to the default case, so every layout has at least one way to answer.
    /// </summary>
    public static bool IsButtonEnabled(ButtonType button, ButtonLayout layout) => button switch
    {
        ButtonType.No => layout is ButtonLayout.YesNo or ButtonLayout.YesNoNever,
        ButtonType.Never => layout is ButtonLayout.YesNoNever,
        _ => true,
    };

    /// <summary>
    /// Only the accept button of the one-button layouts has special words. The rest use the name of
    /// the button type, so Never becomes "NEVER".
    /// </summary>
    public static string GetButtonText(ButtonType button, ButtonLayout layout) => (button, layout) switch
    {
        (ButtonType.Yes, ButtonLayout.Ok) => "OK",
        (ButtonType.Yes, ButtonLayout.Return) => "RETURN",
        (ButtonType.Yes, ButtonLayout.Retry) => "RETRY",
        _ => button.ToString().ToUpperInvariant(),
    };

    public bool DisplayPopup(ButtonLayout popupType, string message, string title, Action<PopupResponse>? onClosed)
    {
        if (IsDisplayingPopup)
            return false;

        messageText.Text = message;
        titleText.Text = title;
        onAnswer = onClosed;
        ManageButtonLayout(popupType);
        content.Owner.SetActive(true);
        animator.PlayAnimation("Open");
        IsDisplayingPopup = true;
        return true;
    }

    /// <summary>Closes the dialog without an answer.</summary>
    public void Close()
    {
        onAnswer = null;
        IsDisplayingPopup = false;
        // Reads the flag when the animation ends, not when it starts. If a new question was shown
        // in the meantime, the content stays visible.
        animator.PlayAnimation("Close", () => content.Owner.SetActive(IsDisplayingPopup));
    }

    protected override void OnWake()
    {
        base.OnWake();
        animator = Get<UIAnimator>();
        acceptButton.Clicked += () => Answer(PopupResponse.Accept);
        declineButton.Clicked += () => Answer(PopupResponse.Decline);
        neverButton.Clicked += () => Answer(PopupResponse.Opt_1);
    }

    private static void SetButton(Button button, ButtonType type, ButtonLayout layout)
    {
        button.Owner.SetActive(IsButtonEnabled(type, layout));
        SetTextButton(button, GetButtonText(type, layout));
    }

    /// <summary>
    /// Includes inactive children because the button may just have been switched off. A missing
    /// button or label is skipped.
    /// </summary>
    private static void SetTextButton(Button? button, string text) => button?.FindInChildren<Label>(includeInactive: true)?.Text = text;

    private void ManageButtonLayout(ButtonLayout layout)
    {
        SetButton(acceptButton, ButtonType.Yes, layout);
        SetButton(declineButton, ButtonType.No, layout);
        SetButton(neverButton, ButtonType.Never, layout);
    }

    private void Answer(PopupResponse response)
    {
        // Ignores clicks that arrive during the closing animation, when the buttons are still on
        // screen.
        if (!IsDisplayingPopup)
            return;

        // Runs while the dialog still counts as displayed, so a question asked from inside the
        // callback is refused. Close has to come second, as it clears onAnswer.
        onAnswer?.Invoke(response);
        Close();
    }
}
