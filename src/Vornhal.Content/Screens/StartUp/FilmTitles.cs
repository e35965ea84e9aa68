/*
 * Builds the canvas that lies over a chapter's film, from the back to the front: two bars, a shade
 * above the lower one, the heading, the captions, the skip hint and a full black. The heading and
 * captions start at zero alpha and the black starts opaque, so the caller has to animate them
 * before anything is seen.
 */
namespace Vornhal.Content;

/// <summary>What a chapter's film shows over its picture.</summary>
static class FilmTitles
{
    const float LetterboxHeight = 84, WordsWidth = 980;

    /// <summary>The words over a film: a title, one line a shot after the first, bars, and a black to fade through.</summary>
    public static Entity Build(Entity film, string chapter, string title, IEnumerable<string> lines)
    {
        var canvas = new Entity("Film titles", film).With(new Canvas { SortOrder = SortOrders.Toast });
        canvas.Block(Place.Row(0, LetterboxHeight), Color.Black);
        canvas.Block(Place.BottomRow(0, LetterboxHeight), Color.Black);
        canvas.Gradient(Place.BottomRow(LetterboxHeight, 160), Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.55f));

        var heading = canvas.Group("Chapter", Place.Centre(0, -20, 900, 120));
        heading.Get<Widget>().Alpha = 0;
        heading.Text(chapter, Theme.Kicker.Centred, Place.Row(0, 18), Theme.Gold);
        heading.Text(title, (Theme.Poster with { Size = 64, Shadowed = true }).Centred, Place.Row(30, 70));

        foreach (var (line, index) in lines.Select((line, index) => (line, index)).Skip(1))
        {
            // The captions share one place, 84 + 22 = 106 from the bottom, so no two should be
            // visible at once.
            var words = canvas.Group($"Line {index + 1}", Place.Bottom(0, LetterboxHeight + 22, WordsWidth, 64));
            words.Get<Widget>().Alpha = 0;
            words.Text(line, new TextStyle(24, FontWeight.Medium) { Shadowed = true }.Centred.Paragraph, Place.All);
        }
        canvas.Text("Press any key to skip", Theme.Caption.RightAligned, Place.BottomRight(40, 34, 400, 14), Theme.Dim);
        canvas.Block(Place.All, Color.Black).Entity.Name = "Black";
        return canvas;
    }
}
