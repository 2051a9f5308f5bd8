using Lumora;

namespace Corlisk;

/// <summary>Asks for a rating after so many levels, until the player has rated or said never.</summary>
public sealed class RatingPopupWindowManager : SingletonBehaviour<RatingPopupWindowManager>
{
    // Misspelt as saves have it.
    private const string CountKey = "CORLISK_RemaningEventRatingPopup";
    private const string NeverKey = "CORLISK_NeverShowPopup";
    private const string Question = "PLEASE TAKE A MOMENT TO RATE THE GAME";

    /// <summary>The levels left before the question.</summary>
    public int levelCountForDisplayPopup = 15;

    public int levelCountWhenPostpone = 15;

    /// <summary>The levels that pass after a launch, at the least, without the question.</summary>
    public int minimalLevelCountWhenStartApp = 5;

    public bool showPrepopupBeforeOpenningRatingPopup = true;

    private bool neverShowPopup;
    private bool isAsking;

    public event Action<PopupResponse>? OnRatingPopupClosed;

    public enum PopupResponse { Rated, NotNow, Never }

    /// <summary>Counts a level and, if that brings the question up, waits for its answer.</summary>
    public static IEnumerator<Wait> Routine_RegisterEvent()
    {
        RegisterEvent();
        while (Existing is { isAsking: true })
            yield return Wait.Frame;
    }

    public static void RegisterEvent() => Existing?.TriggerPopupEvent();

    /// <summary>Counts a level, and says whether the question was due.</summary>
    public bool TriggerPopupEvent()
    {
        if (neverShowPopup)
            return false;

        levelCountForDisplayPopup--;
        Save();
        if (levelCountForDisplayPopup > 0)
            return false;

        RequestShowPopup();
        return true;
    }

    /// <summary>A dialog that is busy drops the question, which then comes up again after the next level.</summary>
    public void RequestShowPopup()
    {
        if (showPrepopupBeforeOpenningRatingPopup && PopupWindow.Existing is { } window)
            isAsking = window.DisplayPopup(PopupWindow.ButtonLayout.YesNoNever, Question, "INFO", OnPrepopupClosed);
        else
            ShowPopup();
    }

    /// <summary>Opens the store's review.</summary>
    public void ShowPopup()
    {
        isAsking = true;
        RegisterLumoraCallbackEvents();
        if (!LMInAppReview.RequestInAppReview())
            OnReviewFailed();
    }

    protected override void OnStart()
    {
        levelCountForDisplayPopup = Math.Max(Preferences.GetInt(CountKey, levelCountForDisplayPopup), minimalLevelCountWhenStartApp + 1);
        neverShowPopup = Preferences.GetInt(NeverKey) == 1;
    }

    private void OnPrepopupClosed(PopupWindow.PopupResponse answer)
    {
        if (answer == PopupWindow.PopupResponse.Accept)
            ShowPopup();
        else
            OnPopupClosed(answer == PopupWindow.PopupResponse.Opt_1 ? PopupResponse.Never : PopupResponse.NotNow);
    }

    private void OnReviewCompleted() => OnPopupClosed(PopupResponse.Rated);

    private void OnReviewFailed() => OnPopupClosed(PopupResponse.NotNow);

    /// <summary>Listens to the review's end, once however often it is asked for.</summary>
    private void RegisterLumoraCallbackEvents()
    {
        StopListening();
        LMInAppReview.Callbacks.InAppReviewCompletedEvent += OnReviewCompleted;
        LMInAppReview.Callbacks.InAppReviewRequestFailedEvent += OnReviewFailed;
        LMInAppReview.Callbacks.InAppReviewLaunchFailedEvent += OnReviewFailed;
    }

    private void StopListening()
    {
        LMInAppReview.Callbacks.InAppReviewCompletedEvent -= OnReviewCompleted;
        LMInAppReview.Callbacks.InAppReviewRequestFailedEvent -= OnReviewFailed;
        LMInAppReview.Callbacks.InAppReviewLaunchFailedEvent -= OnReviewFailed;
    }

    private void OnPopupClosed(PopupResponse response)
    {
        if (response == PopupResponse.NotNow)
            levelCountForDisplayPopup = levelCountWhenPostpone;
        else
            neverShowPopup = true;

        Save();
        isAsking = false;
        OnRatingPopupClosed?.Invoke(response);
    }

    private void Save()
    {
        Preferences.SetInt(CountKey, levelCountForDisplayPopup);
        Preferences.SetInt(NeverKey, neverShowPopup ? 1 : 0);
        Preferences.Flush();
    }
}
