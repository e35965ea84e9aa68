/*
 * Collects a phone number or e-mail address for a reward and sends it to the tournament server.
 * The pop-up shows its form, its loading state or its error state: SubmitPhone moves it to
 * loading, and the answer either records the claim and closes it or brings up the error.
 */
namespace Vornhal.Game;

public sealed partial class TournamentManager
{
    public Entity rewardPopup = null!, rewardPopupMain = null!, rewardPopupLoading = null!, rewardPopupError = null!,
        errorString = null!;
    public TextField mobileNumberField = null!, emailField = null!;

    /// <summary>Something before the first "@", and after it at least three characters that begin "x.y".</summary>
    public static bool IsEmail(string text) =>
        text.IndexOf('@') is > 0 and var at && text[(at + 1)..] is { Length: >= 3 } domain
        && domain.Split('.') is [not "", not "", ..];

    public void OpenRewardPopup()
    {
        rewardPopup.Active = true;
        ShowContactState(rewardPopupMain);
    }

    /// <summary>
    /// Closing from the error state also closes the leaderboard; after a success the loading state
    /// is up, so the leaderboard stays.
    /// </summary>
    public void CloseRewardPopup()
    {
        rewardPopup.Active = false;
        if (rewardPopupError.Active)
            CloseTournamentLeaderBoard();
    }

    public void SubmitPhone()
    {
        // Either a well-formed address or any text in the phone field is enough.
        bool hasEmail = IsEmail(emailField.Text);
        errorString.Active = !hasEmail && mobileNumberField.Text == "";
        if (errorString.Active)
            return;
        if (hasEmail)
        {
            Save.SetText(userEmail, emailField.Text);
            Save.Flush();
        }
        ShowContactState(rewardPopupLoading);
        // With only a phone number entered, the address sent is one saved before, if any.
        TournamentServices.Instance.UpdateUser(Save.GetText(userID), tID, mobileNumberField.Text, Save.GetText(userEmail));
    }

    void OnUpdateUserComplete(string responce)
    {
        Save.SetInt(rewardClaimedFor + tID, 1);
        Save.Flush();
        CloseRewardPopup();
    }

    void OnUpdateUserFailed(string error) => ShowContactState(rewardPopupError);

    void ShowContactState(Entity shown)
    {
        foreach (var state in (ReadOnlySpan<Entity>)[rewardPopupMain, rewardPopupLoading, rewardPopupError])
            state.Active = state == shown;
    }
}
