/*
 * Draws a radar on a canvas as a round plate with one dot per radar object. Add builds the plate
 * and the player's pointer, and OnAfterFrame then places or hides the dots, creating them as
 * objects appear.
 */
namespace Vornhal.Content;

/// <summary>A disc that shows a radar's markers that are on the radar layer, with the player's heading up.</summary>
sealed class RadarView(Radar radar) : Component
{
    const float Radius = 60;

    readonly List<Widget> dots = [];

    public static void Add(Entity canvas, Place place, Radar radar) =>
        canvas.Block(place with { Size = new(2 * Radius + 16) }, Theme.Plate, Radius + 8).Entity
            .With(new RadarView(radar)).Mark(Icons.Pointer, 14, Theme.Gold);

    protected override void OnAfterFrame()
    {
        for (int i = 0; i < radar.radarobjects.Count; i++)
        {
            if (i == dots.Count)
                dots.Add(Entity.Mark(Icons.EnemyDot, 12).Entity.Get<Widget>());
            // The two lists share an index: an object that is off the radar layer gives way to its
            // border marker.
            var marker = radar.radarobjects[i].Layer == Layer.Radar ? radar.radarobjects[i] : radar.borderobjects[i];
            dots[i].Entity.Active = !marker.IsGone && marker.Layer == Layer.Radar;
            if (!dots[i].Entity.Active)
                continue;
            // With a switchDistance of 20, a marker 10 m ahead lands at 10 * 60 / 20 = 30 above
            // the middle, as screen Y grows downwards.
            var seen = radar.Entity.ToLocal(marker.Position) * Radius / radar.switchDistance;
            dots[i].Place = dots[i].Place with { Offset = new(seen.X, -seen.Z) };
        }
    }
}
