/*
 * Builds the aiming marks and the signs of where harm comes from. AddScope and AddDirectionRings
 * draw on the play layer. AddAim draws into ReadOuts, so the constructor calls it once that group
 * exists. The pieces go to Rules or to components on the canvas, while the crosshair waits in its
 * field until Connect hands it to the player.
 */
namespace Vornhal.Content;

public sealed partial class HudScreen
{
    const int RingSectors = 12;
    const float ScopeDiameter = 680;

    static readonly Icon HitArc = new("M1 17Q12 5 23 17L21.6 23Q12 15 2.4 23ZM12 1L13.8 10H10.2Z");

    /// <summary>
    /// The circle is cut out of a square that reaches well past the icon's box, so black surrounds
    /// the lens. The blurred layer has the smaller hole, 11.6 against 11.7, which lets its soft
    /// edge show inside the sharp one.
    /// </summary>
    static readonly Icon Eyepiece = new(
        new IconPath("M-9 -9H33V33H-9Z" + Icons.Circle(12, 12, 11.6f), Color.Black, Blur: 2.2f),
        new IconPath("M-9 -9H33V33H-9Z" + Icons.Circle(12, 12, 11.7f), Color.Black));

    Symbol crosshair = null!;

    void AddAim()
    {
        crosshair = ReadOuts.Mark(Icons.Crosshair, 64);
        Rules.hitMarker = ReadOuts.Mark(Icons.HitMarker, 40);
        Rules.hitMarker.Entity.Add(new Fader { Target = 0 });

        var arrow = ReadOuts.Mark(Icons.Pointer, Place.Top(0, 72, 38, 38), Theme.BrightGold).Entity.Hidden();
        canvas.Add(new GPSIndicator { arrow = arrow.Get<Widget>() });
    }

    void AddScope()
    {
        const float Radius = ScopeDiameter / 2;
        var scope = Rules.sniperZoomScope = play.Group("SniperZoomCanvas").Hidden();
        scope.Mark(Eyepiece, ScopeDiameter);
        Rules.sniperScopeSize = ScopeDiameter;
        foreach (var (side, along) in new[] { (-1, Vector2.UnitX), (1, Vector2.UnitX), (-1, Vector2.UnitY), (1, Vector2.UnitY) })
        {
            var across = Vector2.One - along;
            Place Stroke(float distance, float length, float width) =>
                new(new(0.5f), along * side * distance, along * length + across * width);

            // Blackens the screen from one edge to 338 units from the centre, 2 short of Radius,
            // so that it overlaps the eyepiece at any screen size.
            scope.Block(new Place(new Vector2(0.5f) + along * side / 2, default, along * (2 - Radius), along / 2 + across),
                Color.Black);
            // Centred at 173 with length 334, the thin hair runs from 6 to 340 and leaves the
            // middle free for the red dot. The thick one below covers 170 to 340.
            scope.Block(Stroke(Radius / 2 + 3, Radius - 6, 1), Color.Black);
            scope.Block(Stroke(Radius - 85, 170, 5), Color.Black);
            for (int mark = 1; mark <= 4; mark++)
                scope.Block(Stroke(mark * 34, 2, mark % 2 == 0 ? 15 : 9), Color.Black);
        }
        scope.Mark(Icons.Disc, 4, Theme.Red);

        var zoom = play.SliderBar("Zoom", Place.Centre(Radius + 90, 0, 240, 24), 0, 1);
        zoom.Widget.Rotation = 90;
        // The slider hangs from play, not from the scope, so it has to be shown separately.
        zoom.Entity.Hidden();
        Rules.sniperZoomSlider = zoom;
        scope.KeyHint("WHEEL", "Zoom").Get<Widget>().Place = Place.Centre(Radius + 90, 150, 0, 22);
    }

    void AddDirectionRings()
    {
        Fader Vignette(Color color) => play.Mark(Icons.Vignette, Place.All, color).Entity.Add(new Fader { Target = 0 });

        canvas.Add(new CanvasBloodEffects
        {
            healthBloodAnimator = Vignette(Color.Hex(0xB0140C, 0.6f)),
            knifeKillAnimator = Vignette(Color.White.WithAlpha(0.7f)),
            fireIndicators = Ring(170, spoke => spoke.Mark(HitArc, Place.Top(0, 0, 84, 30), Theme.Red.WithAlpha(0.85f))),
        });
        canvas.Add(new CanvasGrenadeEffects
        {
            fireIndicators = Ring(132, spoke =>
            {
                spoke.Mark(Icons.Pointer, Place.Top(0, 0, 20, 18), Theme.Red);
                var badge = spoke.Mark(Icons.Disc, Place.Top(0, 20, 36, 36), Theme.Plate).Entity;
                badge.Get<Widget>().Rotation = -spoke.Get<Widget>().Rotation;
                badge.Mark(Icons.Grenade, 24);
            }),
        });
    }

    Entity[] Ring(float radius, Action<Entity> decorate) => [.. Enumerable.Range(0, RingSectors).Select(sector =>
    {
        var spoke = play.Group("Direction", Place.Sized(2 * radius, 2 * radius)).Hidden();
        // Sectors 0, 1 and 11 turn to 15, 45 and 345 degrees. The turn must come before decorate,
        // because the grenade badge reads it to set itself upright again.
        spoke.Get<Widget>().Rotation = (sector + 0.5f) * 360 / RingSectors;
        decorate(spoke);
        return spoke;
    })];
}
