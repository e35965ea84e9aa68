/*
 * Walks the ticket booking up to payment, then ranking and tournament, first signed out and then
 * joined. One last stand is played after joining and before the ranking is pictured, and the game
 * restarts a week later for the prize. The order matters, because the later screens build on the
 * sign-in and the stand.
 */
namespace Vornhal.Tools;

/// <summary>A week with the local services: the booking, the tournament and the ranking.</summary>
sealed class OnlineTour : IScreenTour
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.OpenMenu();
        game.ChooseShow();
        yield return "tickets-show";
        game.ClickThrough("Pick seats", "Seat D7", "Seat D8");
        yield return "tickets-seats";
        game.ClickThrough("Proceed");
        yield return "tickets-order";
        game.ClickThrough("Pay", "Credit card");
        yield return "tickets-payment";
        // The payment is cancelled, so the booking is never completed here.
        game.ClickThrough("Cancel", "Back", "Ranking");
        yield return "ranking-sign-in";
        game.ClickThrough("Cancel", "Tournament");
        yield return "tournament";
        game.ClickThrough("Rules");
        yield return "tournament-rules";
        game.ClickThrough("Back", "Take part");
        game.Fill("Display name", "Kestrel");
        yield return "tournament-sign-in";
        game.ClickThrough("Sign in");
        yield return "tournament-joined";

        game.MakeLastStand();
        game.ClickThrough("Ranking");
        yield return "ranking";

        // The restart closes the menu, so it has to be opened again before the prize can be
        // reached.
        game.Restart(later: TimeSpan.FromDays(7));
        game.OpenMenu();
        game.ClickThrough("Tournament");
        yield return "tournament-prize";
        game.ClickThrough("Contact details");
        yield return "tournament-contact";
    }
}
