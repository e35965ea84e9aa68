/*
 * Opens each mission in a game of its own, hides what would spoil the view, looks from the spot
 * that the mission's plan gives and stores the frame as a JPEG in the source tree. One window
 * draws them all. The frame passes through a PNG in the game's data folder, which is read back
 * while that game is still open.
 */
using System.CommandLine;
using SkiaSharp;

namespace Vornhal.Tools;

/// <summary>Renders each mission's postcard into the pictures that the menus and the loading screen show.</summary>
static class CardsCommand
{
    const int JpegQuality = 76;

    public static Command Create()
    {
        var missions = MissionList.Option();
        var command = new Command("cards", "Renders the missions' card and loading pictures into the content.") { missions };
        command.SetAction(options =>
        {
            using var window = new GameWindow(1280, 720);
            foreach (var mission in options.GetValue(missions)!)
                Render(window, mission);
        });
        return command;
    }

    static void Render(GameWindow window, GameState.AllMissions mission)
    {
        using var game = new GameDriver();
        Save.SetInt(SaveKeys.PlayerDamage, 0);
        var plan = MissionPlan.Of(mission);
        game.World.Open(MissionPlan.Select(mission), SceneBuilder.From(plan.Build));
        game.Run(1.5f);
        // Copied to a list first, so that switching entities off can't disturb the enumeration.
        foreach (var canvas in Scene.All<Canvas>().ToList())
            canvas.Entity.Active = false;
        foreach (var vehicle in Scene.All<CarDamage>().ToList())
            vehicle.healthBar.Entity.Active = false;
        // Each mission rendered needs a plan with a postcard; Value throws on null.
        var (eye, target) = plan.Postcard!.Value;
        new Entity("Postcard")
        {
            Position = eye,
            Rotation = Quaternion.Looking(target - eye)
        }.Add(new Camera { FieldOfView = 50, Priority = 10 });
        // Lets the game run one step with the new camera before the frame is drawn.
        game.Step();

        string frame = Path.Combine(game.DataFolder, "frame.png");
        window.Draw(frame);
        using var picture = SKBitmap.Decode(frame);
        string folder = Directory.CreateDirectory(Repository.PathOf("src/Vornhal.Content/Pictures")).FullName;
        // Two digits, so mission 3 becomes mission-03.jpg; an earlier picture of that name is
        // replaced.
        using var output = File.Create(Path.Combine(folder, $"mission-{(int)mission:00}.jpg"));
        picture.Encode(output, SKEncodedImageFormat.Jpeg, JpegQuality);
    }
}
