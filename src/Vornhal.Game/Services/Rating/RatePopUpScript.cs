namespace Vornhal.Game;

/// <summary>Asks for a rating or for feedback after every third win, until the player has answered.</summary>
public sealed class RatePopUpScript : Component
{
    const string WinsKey = "missionsSucceeded", RatedKey = "Rated";
    const int WinsPerPrompt = 3;

    public Entity enjoyGamePopup = null!, ratePopup = null!, feedbackPopup = null!;

    /// <summary>The game's store page; empty while none is set.</summary>
    public static string StorePage => GameState.GetInstance.googlePlayURL;

    static bool TakesFeedback => GameState.GetInstance.supportEmail != "";

    public static string MyEscapeURL(string url) => GUIManager.MyEscapeURL(url);

    public bool RatePopupCriteria() => Save.GetInt(RatedKey) == 0 && (Save.GetInt(WinsKey) + 1) % WinsPerPrompt == 0;

    /// <summary>Counts a win, and tells whether the prompt is due. It shows nothing itself.</summary>
    public bool CheckAndShowPopup()
    {
        bool due = RatePopupCriteria();
        Save.AddInt(WinsKey, 1);
        Save.Flush();
        return due;
    }

    public void ShowEnjoyGamePopup() => ShowOnly(StorePage != "" || TakesFeedback ? enjoyGamePopup : null);

    public void ShowRatePopup() => ShowOnly(StorePage != "" ? ratePopup : null);

    public void ShowFeedbackPopup() => ShowOnly(TakesFeedback ? feedbackPopup : null);

    public void RateYesPressed()
    {
        Host.Current.OpenLink(StorePage);
        CloseForGood();
    }

    public void RateNoPressed() => ShowOnly(null);

    public void FeedBackYesPressed()
    {
        Host.Current.OpenLink(GUIManager.FeedbackMail(details: ""));
        CloseForGood();
    }

    public void FeedBackNoPressed() => CloseForGood();

    void CloseForGood()
    {
        ShowOnly(null);
        Save.SetInt(RatedKey, 1);
        Save.Flush();
    }

    void ShowOnly(Entity? shown)
    {
        foreach (var dialog in (ReadOnlySpan<Entity>)[enjoyGamePopup, ratePopup, feedbackPopup])
            dialog.Active = dialog == shown;
    }
}
