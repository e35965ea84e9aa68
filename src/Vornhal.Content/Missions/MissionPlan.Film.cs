namespace Vornhal.Content;

public abstract partial class MissionPlan
{
    /// <summary>Share of the film at either end that fades from and to black.</summary>
    const float FadeShare = 0.04f;

    /// <summary>Seconds over which a shot's line comes and goes.</summary>
    const float LineFade = 0.8f;

    /// <summary>
    /// One shot of a chapter's film: the camera glides from one eye point to the next while its gaze moves from one target to
    /// the next, and a line of the story shows over it. A shot that starts where the last one ended makes one long move.
    /// </summary>
    protected sealed record Shot(float Seconds, (Point Eye, Point Target) From, (Point Eye, Point Target) To, string Line = "");

    /// <summary>A point so many metres over the ground, for the film's camera.</summary>
    protected Point Above(Spot spot, float metres) => new(spot, Map.Ground(spot).Y + metres);

    /// <summary>A sound of the film, at a second from its start.</summary>
    protected sealed record Cue(float At, Sound Sound, float Volume = 1);

    /// <summary>
    /// The chapter's film, played over the level before the mission begins when no video file of that name is found.
    /// The chapter's title shows over the first shot, in place of its line.
    /// </summary>
    protected void Film(string videoName, string chapter, string title, Sound music, Cue[] cues, params Shot[] shots)
    {
        float length = shots.Sum(shot => shot.Seconds);
        var root = new Entity($"Film {videoName}");
        var eye = new Entity("Film eye", root);
        var camera = eye.Add(new Camera { FieldOfView = 50, Priority = 10, Enabled = false });
        var titles = FilmTitles.Build(root, chapter, title, shots.Select(shot => shot.Line));

        var clip = new Clip(videoName, length, Wrap.Hold)
            .Drive<Camera>("Film eye", "flight", (lens, time) => Aim(lens.Entity, shots, time), phase => phase * length)
            .Fade("Black", (0, 1), (FadeShare, 0), (1 - FadeShare, 0), (1, 1));
        float start = 0;
        foreach (var (shot, index) in shots.Select((shot, index) => (shot, index)))
        {
            float Phase(float seconds) => Math.Clamp(seconds / length, 0, 1);
            float from = start + (index == 0 ? 2 * LineFade : LineFade / 2);
            clip.Fade(index == 0 ? "Chapter" : $"Line {index + 1}", (Phase(from), 0), (Phase(from + LineFade), 1),
                (Phase(start + shot.Seconds - LineFade), 1), (Phase(start + shot.Seconds - 0.1f), 0));
            start += shot.Seconds;
        }
        foreach (var cue in cues)
        {
            clip.Event(cue.At / length, film =>
            {
                if (Save.GetInt(SaveKeys.SoundFx) != SavedSwitch.Off)
                    film.Get<Speaker>().PlayOnce(cue.Sound, cue.Volume);
            });
        }

        root.Add(new IntroFilm
        {
            videoName = videoName,
            film = clip,
            director = root.Add<ClipPlayer>(),
            camera = camera,
            titles = titles,
            soundtrack = root.Add(new Speaker { Clip = music, Loops = true }),
        });
    }

    void Aim(Entity eye, Shot[] shots, float time)
    {
        foreach (var shot in shots)
        {
            if (time <= shot.Seconds || shot == shots[^1])
            {
                float share = Maths.SmoothStep(0, 1, time / shot.Seconds);
                var from = shot.From.Eye.On(Map).LerpTo(shot.To.Eye.On(Map), share);
                var target = shot.From.Target.On(Map).LerpTo(shot.To.Target.On(Map), share);
                eye.SetPose(from, Quaternion.Looking(target - from));
                return;
            }
            time -= shot.Seconds;
        }
    }
}
