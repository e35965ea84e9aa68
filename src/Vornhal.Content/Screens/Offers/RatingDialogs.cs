/*
 * Builds the rating prompts: three dialogs run by one RatePopUpScript for the end screen, and a
 * single dialog run by a RateScript for the menu. Each script is created before its dialogs,
 * because their buttons bind to its methods, and then receives the dialog roots.
 */
namespace Vornhal.Content;

/// <summary>The dialogs that ask for a rating.</summary>
static class RatingDialogs
{
    public static RatePopUpScript ForEndScreen(Entity canvas)
    {
        var prompt = canvas.Add(new RatePopUpScript());
        prompt.enjoyGamePopup = new Dialog(canvas, "Enjoying Vornhal?", Icons.Chevrons, height: 250)
            .Saying("You have a few wins behind you. How is it going?")
            .Choice("Not really", prompt.ShowFeedbackPopup).MainChoice("Yes", prompt.ShowRatePopup).Root;
        prompt.ratePopup = Rating(canvas, width: 520).WayOut("Not now", prompt.RateNoPressed)
            .MainChoice("Rate", prompt.RateYesPressed).Root;
        prompt.feedbackPopup = new Dialog(canvas, "What would you change?", Icons.Mail, height: 250)
            .Saying("Send us a few lines. Your mail program opens with the address filled in.")
            .WayOut("No thanks", prompt.FeedBackNoPressed).MainChoice("Write", prompt.FeedBackYesPressed).Root;
        return prompt;
    }

    public static Entity ForMenu(Entity canvas)
    {
        var prompt = new Entity(nameof(RateScript)).Add<RateScript>();
        // Escape is tied to "Later", so leaving by the keyboard does not count as "Never". The
        // caller gets the dialog's root, not the script.
        return prompt.ratePopUp = Rating(canvas, width: 688).Choice("Never", prompt.Never)
            .Choice("Later", prompt.Later, Key.Escape)
            .MainChoice("Rate", prompt.Rate).Root;
    }

    /// <summary>
    /// Returns the Dialog rather than its root, so that each caller can still add its own buttons.
    /// </summary>
    static Dialog Rating(Entity canvas, float width)
    {
        var dialog = new Dialog(canvas, "Rate Vornhal", Icons.Star, width, height: 310)
            .Saying("A rating helps other players find the game.");
        dialog.Body.Group("Stars", Place.Bottom(0, 12, 280, 56))
            .Add(new Symbol { Icon = Icons.Star, Color = Theme.Gold, Copies = 5 });
        return dialog;
    }
}
