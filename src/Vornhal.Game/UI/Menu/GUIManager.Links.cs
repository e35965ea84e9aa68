/*
 * Builds the store, social and feedback links from Settings and GameState, and hands them to the
 * host when a button is clicked. WithSetting and ShareLink hold the shared rule that a missing
 * part empties the whole link. The click handlers pass the result on without checking it.
 */
namespace Vornhal.Game;

public sealed partial class GUIManager
{
    const float RatePopupLingers = 1.5f;

    public static string RateLink => WithSetting("APP_ID", id => $"market://details?id={MyEscapeURL(id)}");

    public static string OtherGamesLink => Settings.Get("DEVELOPER_URL");

    public static string FacebookLink => ShareLink("SHARE_FACEBOOK_URL", "u=");

    public static string GoogleLink => ShareLink("SHARE_GOOGLE_URL", "url=");

    public static string TwitterLink => ShareLink("SHARE_TWITTER_URL", "text=Vornhal&url=");

    /// <summary>Like every link here, empty while its address is not set.</summary>
    public static string FeedbackLink =>
        FeedbackMail($"App Version:{CurrentBundleVersion.version}\n\nApp Build Code:{CurrentBundleCode.bundleCode}\n\n");

    /// <summary>A mail to support that ends with the details and a description of the machine.</summary>
    public static string FeedbackMail(string details)
    {
        // The blank lines at the top leave the player room to write above the details.
        string body = $"\n\n\n\n________\n\nPlease Do Not Modify This\n\n{details}"
            + $"Model: {Host.DeviceModel}\n\nOS: {Host.SystemName}\n\n________";
        // The body is escaped as a whole, so its line breaks and colons survive inside the mail
        // link's query.
        return GameState.GetInstance.supportEmail is { Length: > 0 } address
            ? $"mailto:{address}?subject={MyEscapeURL("FEEDBACK/SUGGESTION")}&body={MyEscapeURL(body)}"
            : "";
    }

    /// <summary>
    /// Reserved characters are escaped too, so a slash becomes %2F and an ampersand %26; pass
    /// single values, not whole links.
    /// </summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void EmailClicked() => Host.Current.OpenLink(FeedbackLink);

    public void Rate()
    {
        Host.Current.OpenLink(RateLink);
        After(RatePopupLingers, () => ratePopup.Active = false);
    }

    /// <summary>Opens the store page that lists other games.</summary>
    public void NMA() => Host.Current.OpenLink(OtherGamesLink);

    public void SocialFacebookClick() => Host.Current.OpenLink(FacebookLink);

    public void SocialGoogleClick() => Host.Current.OpenLink(GoogleLink);

    public void SocialTwitterClick() => Host.Current.OpenLink(TwitterLink);

    /// <summary>
    /// The pattern fails for null and for empty text alike, and the link function then does not
    /// run.
    /// </summary>
    static string WithSetting(string name, Func<string, string> link) =>
        Settings.Get(name) is { Length: > 0 } value ? link(value) : "";

    /// <summary>
    /// The page is appended last, so the query must end with the parameter that receives it. An
    /// address without a question mark gets one, so "share" becomes "share?u=" plus the page, while
    /// "share?a=1" continues with "&amp;u=".
    /// </summary>
    static string ShareLink(string setting, string query) => GameState.GetInstance.googlePlayURL is { Length: > 0 } page
        ? WithSetting(setting, address => $"{address}{(address.Contains('?') ? '&' : '?')}{query}{MyEscapeURL(page)}")
        : "";
}
