/*
 * Adds a "view" command that builds one map without a mission, photographs it from a list of
 * viewpoints and times the drawing. Create parses the options and hands them to Photograph, which
 * gathers viewpoints from the user, from Faults and from the map's edges. All of them are text in
 * the same form, which Aim turns into a camera pose. One camera serves the whole run, so Aim has
 * to set everything that an earlier viewpoint may have changed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Vornhal.Tools;

/// <summary>Pictures of a bare map, for its author: from eye height or from the air.</summary>
static class ViewCommand
{
    /// <summary>
    /// Used only when a viewpoint gives no height; places found by --reach and --edges bring their
    /// own.
    /// </summary>
    const float EyeHeight = 1.7f;
    const float PlayersFieldOfView = 75;
    /// <summary>
    /// An odd count, so that the median is one of the measured times.
    /// </summary>
    const int TimedPictures = 9;

    /// <summary>Every map source of the game, by the name of its class and field.</summary>
    public static IReadOnlyDictionary<string, MapSource> Maps => typeof(MapSource).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(member => member.FieldType == typeof(MapSource))
        .ToDictionary(member => $"{member.DeclaringType!.Name}.{member.Name}", member => (MapSource)member.GetValue(null)!);

    public static Command Create()
    {
        Argument<string> map = new("map") { Description = "The start of a map's name, such as JungleDay." };
        Option<string[]> from = new("--from")
        {
            Description = "Viewpoints as EAST,NORTH,YAW[,PITCH[,HEIGHT]]; without any, the map from above.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<string> folder = new("--out") { Description = "Folder for view-N.png.", Required = true };
        Option<bool> low = new("--low") { Description = "Low quality." };
        Option<bool> sheet = new("--sheet") { Description = "Also put all the pictures, at half size, on sheet.png." };
        Option<int> reach = new("--reach")
        {
            Description = "List where the eye comes within a hand's breadth of what is drawn, and picture the first N of them.",
        };
        Option<float> edges = new("--edges")
        {
            Description = "Also picture the map's edge from where the body is stopped, one place about every so many metres.",
        };
        var command = new Command("view", "Take pictures of a map, and time them.")
        {
            map, from, folder, low, sheet, reach, edges,
        };
        command.SetAction(given =>
        {
            // The first name with this start wins, so a short start may match several maps. With
            // no match the default entry has a null Value, the pattern fails, and the names are
            // listed with exit code 1.
            if (Maps.FirstOrDefault(entry => entry.Key.StartsWith(given.GetRequiredValue(map))).Value is not { } source)
            {
                Console.Error.WriteLine($"The maps are: {string.Join(", ", Maps.Keys)}.");
                return 1;
            }
            string path = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            var files = Photograph(source, given.GetValue(from) ?? [], path, given.GetValue(low) ? Quality.Low : Quality.High,
                given.GetValue(reach), given.GetValue(edges));
            if (given.GetValue(sheet))
                ContactSheet.Save(files, Path.Combine(path, "sheet.png"));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Returns the picture paths in the order taken, which is also their order on the contact
    /// sheet.
    /// </summary>
    static List<string> Photograph(MapSource source, string[] viewpoints, string folder, Quality quality, int reach,
        float edges)
    {
        // Declared before the game, so it is disposed after it.
        using var window = new GameWindow(1280, 720);
        using var game = new GameDriver();
        var watch = Stopwatch.StartNew();
        var map = source.Load();
        Console.WriteLine($"Surveyed in {watch.ElapsedMilliseconds} ms.");
        // The watch is not restarted, so this figure includes the survey time above.
        Console.WriteLine($"{map.Scenery.Chunks.Count} chunks baked after {watch.ElapsedMilliseconds} ms.");
        game.Open(() => map.Build());
        game.Run(seconds: 5);
        Stage.Quality = quality;
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = PlayersFieldOfView });
        // Faults runs lazily, so Take also limits how many places it prints, while its opening
        // line still counts them all.
        if (reach > 0)
            viewpoints = [.. viewpoints, .. Faults(map).Take(reach)];
        // Edge views look level, with pitch 0, and carry the height as a fifth number so that Aim
        // does not fall back on its own.
        if (edges > 0)
        {
            viewpoints =
            [
                .. viewpoints,
                .. EyeReach.Edges(map, edges).Select(edge =>
                    FormattableString.Invariant($"{edge.Foot.X:F1},{edge.Foot.Z:F1},{edge.Yaw:F0},0,{EyeReach.EyeHeight:F2}")),
            ];
        }

        List<string> files = [];
        // The view from above is taken only when the user, --reach and --edges have together given
        // no viewpoint.
        foreach (string viewpoint in viewpoints.DefaultIfEmpty("above"))
        {
            Aim(camera, map, viewpoint);
            files.Add(Path.Combine(folder, $"view-{files.Count + 1}.png"));
            window.Draw(files[^1]);
            // The saved picture is drawn first and left out of the timing; the median keeps a
            // single slow frame from deciding the result.
            double median = Statistics.Median(TimedPictures, () => Statistics.Milliseconds(() => window.Draw()));
            Console.WriteLine($"{files[^1]}: from {viewpoint}, {window.Triangles} triangles, {median:F1} ms");
        }
        return files;
    }

    /// <summary>Prints each place where the eye comes too near what is drawn, and gives a viewpoint looking at it.</summary>
    static IEnumerable<string> Faults(Map map)
    {
        var faults = EyeReach.Find(map);
        Console.WriteLine($"{faults.Count} places where the eye comes within a hand's breadth of what is drawn.");
        foreach (var (eye, seen) in faults)
        {
            // Points from the eye to the face, so its yaw and pitch turn the camera towards the
            // fault.
            var look = seen - eye;
            // Positive pitch looks down, hence the minus: a direction with Y at -0.5 gives 30
            // degrees. The clamp keeps a rounding error just past 1 from making Asin return NaN.
            float pitch = -MathF.Asin(Math.Clamp(look.Normalized.Y, -1, 1)) * Maths.ToDegrees;
            // Measured from the ground below the eye, because Aim adds it to the ground again: an
            // eye at 5.2 over ground at 3.5 gives 1.70.
            float height = eye.Y - map.Ground(Spot.Below(eye)).Y;
            // Invariant formatting matters because a decimal comma would split one number into two
            // in Aim.
            string viewpoint = FormattableString.Invariant($"{eye.X:F1},{eye.Z:F1},{look.Yaw:F0},{pitch:F0},{height:F2}");
            Console.WriteLine($"  eye at {viewpoint}, {look.Length():F2} m from a face");
            yield return viewpoint;
        }
    }

    /// <summary>
    /// Either branch sets field of view, near clip and fog, so views from above and from the ground
    /// can follow each other in any order.
    /// </summary>
    static void Aim(Camera camera, Map map, string viewpoint)
    {
        if (viewpoint == "above")
        {
            // North is to the right, so that a map lies lengthwise across the picture.
            const float Altitude = 900;
            // The height of ground the picture covers: X runs up it and Z across, so Z counts for
            // 9/16. A map of 200 by 640 gives max(200, 360) * 0.8 = 288, and 288 / 900 radians is
            // about 18 degrees. From so high the angle is small enough to skip the tangent.
            float span = MathF.Max(map.Area.Size.X, map.Area.Size.Z * 9 / 16) * 0.8f;
            (camera.FieldOfView, camera.NearClip) = (span / Altitude * Maths.ToDegrees, Altitude / 2);
            camera.Entity.SetPose(map.Area.Center.AtHeight(Altitude), Quaternion.Euler(90, Compass.West, 0));
            Stage.Atmosphere.Fog = false;
            return;
        }
        (camera.FieldOfView, camera.NearClip, Stage.Atmosphere.Fog) = (PlayersFieldOfView, new Camera().NearClip, true);
        // At least two numbers are needed, and text that is no number throws. "10,20,90" stands at
        // east 10, north 20, and looks along yaw 90 with pitch 0 from EyeHeight above the ground.
        float[] numbers = [.. viewpoint.Split(',').Select(float.Parse)];
        var eye = map.Ground((numbers[0], numbers[1])) + Vector3.Up * (numbers.Length > 4 ? numbers[4] : EyeHeight);
        // Pitch comes before yaw here, the reverse of their order in the text; either one left out
        // counts as 0.
        camera.Entity.SetPose(eye, Quaternion.Euler(numbers.ElementAtOrDefault(3), numbers.ElementAtOrDefault(2), 0));
    }
}
