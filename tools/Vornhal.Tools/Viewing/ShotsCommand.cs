/*
 * Plays games and draws chosen moments of them to PNG files. Each mission is played twice:
 * BestFrame rehearses it to pick a frame, then PhotographMission plays it again and takes the
 * picture there. PhotographScreens runs the screen tours and takes a picture at each name they
 * yield. All pictures go through one Album, whose list of files is cut into contact sheets at the
 * end.
 */
using System.CommandLine;

namespace Vornhal.Tools;

/// <summary>Real frames of every mission in mid-fight and of every screen.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder =
            new Option<string>("--out") { Description = "Folder for mission-NN.png and screen-NAME.png.", Required = true };
        var missions = MissionList.Option();
        var tours = new Option<string>("--screens") { Description = "Only the tours whose names start with this, such as Hud." };
        var size = new Option<string>("--size") { Description = "WxH.", DefaultValueFactory = _ => "1280x720" };
        var every = new Option<float>(
            "--every")
        { Description = "Also photographs each mission at this interval in seconds, to its end." };
        var sheet = new Option<bool>("--sheet") { Description = "Also puts the pictures, twelve at a time, on sheet-N.png." };
        var command = new Command("shots", "Takes pictures of the missions and the screens.") { folder, missions, tours, size,
            every, sheet };
        command.SetAction(options =>
        {
            int[] pixels = [.. options.GetValue(size)!.Split('x').Select(int.Parse)];
            using var window = new GameWindow(pixels[0], pixels[1]);
            var album = new Album(window, Directory.CreateDirectory(options.GetValue(folder)!).FullName);
            // Implicit is false only when the option was typed, not when its default stands in.
            bool someMissions = options.GetResult(missions) is { Implicit: false };
            string? someTours = options.GetValue(tours);

            // With neither option, missions and screens are both taken; with --missions or
            // --screens alone, only that kind; with both, both.
            foreach (var mission in someMissions || someTours is null ? options.GetValue(missions)! : [])
                PhotographMission(album, mission, options.GetValue(every));
            if (someTours is not null || !someMissions)
                PhotographScreens(album, someTours ?? "");
            // Thirty pictures make sheets 1 to 3, with 12, 12 and 6 on them.
            foreach (var (index, files) in options.GetValue(sheet) ? album.Files.Chunk(12).Index() : [])
                ContactSheet.Save(files, Path.Combine(album.Folder, $"sheet-{index + 1}.png"));
        });
        return command;
    }

    /// <summary>
    /// The frame number from BestFrame fits only if both runs are alike: the same kind of new game,
    /// an unhurt bot of the default skill, and frames counted from 0 with a step after each. Change
    /// one and the other must follow.
    /// </summary>
    static void PhotographMission(Album album, GameState.AllMissions mission, float interval)
    {
        int best = BestFrame(album, mission);
        using var game = album.NewGame();
        game.Start(mission, mortal: false);
        var play = new Playthrough(game);
        // With an interval of 10 the series is due at 1, 11, 21 s and so on; without one, the huge
        // value keeps it from ever starting.
        float nextInSeries = interval > 0 ? 1 : float.MaxValue;
        // Goes on to the chosen frame at least, and with an interval until the mission has ended
        // as well.
        for (int frame = 0; frame <= best || (interval > 0 && play.Result is null); frame++, play.Step())
        {
            if (frame == best)
                album.Take($"mission-{(int)mission:00}");
            if (play.Seconds < nextInSeries)
                continue;
            album.Take($"mission-{(int)mission:00}-at-{play.Seconds:000}");
            nextInSeries += interval;
        }
    }

    /// <summary>A run repeats exactly, so a rehearsal can find the moment in which a soldier is best seen.</summary>
    static int BestFrame(Album album, GameState.AllMissions mission)
    {
        const float BestRange = 7, SightsPenalty = 8, SteadyView = 0.6f;
        const int Settled = 360, Latest = 5400;
        using var game = album.NewGame();
        game.Start(mission, mortal: false);
        var play = new Playthrough(game);
        float lastView = 0;
        // Frame 360 is the answer when no frame passes the tests below.
        var best = (Frame: Settled, Flaw: float.MaxValue);
        for (int frame = 0; frame < Latest && play.Result is null; frame++, play.Step())
        {
            float view = Camera.Showing!.FieldOfView, change = MathF.Abs(view - lastView);
            lastView = view;
            // Passes over the opening frames, those in which the field of view has just changed by
            // more than 0.6, as in zooming, and those in which the bot has no firing range. The
            // last view is stored before this, so that the change is always measured from the
            // frame before.
            if (frame < Settled || change > SteadyView || play.Bot.FiringRange is not { } range)
                continue;
            // Lower is better. A range of 9 in the open scores 2, while the ideal 7 with the right
            // button held scores 8, so the first wins. On a tie the earlier frame stays.
            float flaw = MathF.Abs(range - BestRange) + (Input.Held(Key.MouseRight) ? SightsPenalty : 0) + Clutter();
            best = flaw < best.Flaw ? (frame, flaw) : best;
        }
        return best.Frame;
    }

    /// <summary>Grows with the walls and bushes that stand close in front of the eye.</summary>
    static float Clutter()
    {
        const float Near = 6;
        var eye = Camera.Showing!.Entity;
        // Nine rays, 11 degrees apart, from 44 degrees on one side of the view to 44 on the other.
        // Each that hits adds 6 less its distance: three rays stopped at 2 add 12.
        return Enumerable.Range(-4, 9)
            .Sum(step => Physics.Ray(eye.Position, Vector3.FromYaw(eye.Forward.Yaw + step * 11), out var hit,
            Near, Sight.Blockers | 1 << Layer.Foliage) ? Near - hit.Distance : 0);
    }

    static void PhotographScreens(Album album, string prefix)
    {
        // Finds tours by reflection, so a new one needs no registering, only a constructor without
        // parameters.
        foreach (var tour in typeof(IScreenTour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreenTour))))
        {
            // An empty prefix fits every name, which is how all the tours get run.
            if (!tour.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                continue;
            using var game = album.NewGame();
            // Visit runs lazily: the tour halts at each yield while its picture is taken, then
            // plays on. Collecting the names first would leave every picture showing the tour's
            // last screen.
            foreach (string name in ((IScreenTour)Activator.CreateInstance(tour)!).Visit(game))
                album.Take($"screen-{name}");
        }
    }

    sealed class Album(GameWindow window, string folder)
    {
        public string Folder => folder;

        public List<string> Files { get; } = [];

        public GameDriver NewGame()
        {
            var game = new GameDriver();
            game.World.Host.ScreenSize = window.Size;
            return game;
        }

        /// <summary>
        /// Files keeps the order of taking, which is also the order on the contact sheets.
        /// </summary>
        public void Take(string name)
        {
            Files.Add(Path.Combine(folder, $"{name}.png"));
            window.Draw(Files[^1]);
            Console.WriteLine($"{Files[^1]}: {window.Triangles} triangles");
        }
    }
}
