/*
 * Gives each tagged body two markers and shows one at a time by switching their layers. The
 * markers are made once, shortly after creation, while a separate routine holds back the frame
 * updates for the warm-up time. From then on each frame measures the distance from this entity to
 * the body and picks the marker to show.
 */
namespace Vornhal.Game;

/// <summary>Marks each enemy body for a radar view: on the body while it is in range, and on the radar's rim otherwise.</summary>
public sealed class Radar : Component
{
    public const string MarkerTag = "radarMarker";

    const float WarmUpSeconds = 2;
    const string HeadBone = "Bip01_Head1";

    /// <summary>
    /// Parallel lists: the same index in both belongs to the same body, so add to both together.
    /// </summary>
    public readonly List<Entity> radarobjects = [], borderobjects = [];
    public Template radarMarkerTemplate = null!;

    /// <summary>The radar's range.</summary>
    public float switchDistance;

    bool startradar;

    public void DestroyRadarMarkers()
    {
        foreach (var marker in Scene.AllTagged(MarkerTag))
            marker.Destroy();
    }

    protected override void OnCreate()
    {
        Run(waitforradar());
        After(0, createRadarObjects);
    }

    protected override void OnFrame()
    {
        bool playing = GUIManagerInGame.instance.IfExists()?.stateGame == GUIManagerInGame.GamePlayState.GAME;
        if (!startradar || !playing || !SavedSwitch.IsOn(SaveKeys.MiniMap))
            return;
        for (int i = 0; i < radarobjects.Count; i++)
        {
            var (onBody, onRim) = (radarobjects[i], borderobjects[i]);
            // Gone markers are skipped, not removed, which keeps the indexes of the two lists
            // matched.
            if (onBody.IsGone || onRim.IsGone)
                continue;
            var offset = onBody.Position - Entity.Position;
            bool inRange = offset.Length() <= switchDistance;
            (onBody.Layer, onRim.Layer) = inRange ? (Layer.Radar, Layer.Invisible) : (Layer.Invisible, Layer.Radar);
            // The offset is cut to the radar's range: a body 50 away with a range of 20 is marked
            // 20 away in the same direction.
            if (!inRange)
                onRim.Position = Entity.Position + offset.Normalized * switchDistance;
        }
    }

    Routine waitforradar()
    {
        yield return Wait.Seconds(WarmUpSeconds);
        startradar = true;
    }

    void createRadarObjects()
    {
        // ToList finishes the search before the loop starts to spawn markers into the scene.
        foreach (var body in Scene.AllTagged(Tags.Flesh).Where(body => body.Name != HeadBone).ToList())
        {
            radarobjects.Add(Mark(body, "radarObject"));
            borderobjects.Add(Mark(body, "borderObject"));
        }
    }

    Entity Mark(Entity body, string name)
    {
        var marker = radarMarkerTemplate.Spawn(body.Position, Quaternion.Identity, body);
        (marker.Name, marker.Tag) = (name, MarkerTag);
        return marker;
    }
}
