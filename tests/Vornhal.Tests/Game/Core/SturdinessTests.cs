/*
 * Puts the whole game under strain: one test fills the save with absurd values and plays on, the
 * other loads missions over and over and looks for leaks. Both run real scenes, so an exception on
 * the way is a failure in itself.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Vornhal.Game.GameState.AllMissions;

namespace Vornhal.Tests;

public sealed class SturdinessTests : GameTest
{
    [Theory]
    [InlineData("99")]
    [InlineData("-5")]
    [InlineData("2147483647")]
    [InlineData("1.5")]
    [InlineData("\"nonsense\"")]
    [InlineData("[null]")]
    public void A_save_full_of_absurd_values_starts_and_plays(string value)
    {
        // A short game first writes a real save, whose keys are then joined with the declared ones
        // and the weapon levels to cover keys from all three sources.
        PlayALittle();
        game.Restart();
        string path = Path.Combine(game.DataFolder, Host.Current.SaveFileName);
        var keys = JsonNode.Parse(File.ReadAllText(path))!.AsObject().Select(entry => entry.Key)
            .Concat(typeof(SaveKeys).GetFields().Select(key => (string)key.GetValue(null)!))
            .Concat(Enum.GetValues<GameState.AllGuns>().Select(SaveKeys.WeaponLevel));
        // The sources overlap, and ToDictionary throws on a repeated key, hence Distinct.
        string absurd = JsonSerializer.Serialize(keys.Distinct().ToDictionary(key => key, _ => JsonNode.Parse(value)));
        // The file is replaced while the game is off, so the next start reads it.
        game.Restart(whileOff: () => File.WriteAllText(path, absurd));

        game.Open(SceneNames.Menu);
        game.Run(2);
        foreach (var show in (Action[])[GUIManager.instance.showWeapons, GUIManager.instance.ShowStatsGui,
            GUIManager.instance.ShowMapGui])
        {
            show();
            game.Run(1);
        }
        game.Open(MissionPlan.Select(k_JungleDay_Easy));
        var play = new Playthrough(game);
        play.PlayUntil(() => GUIManagerInGame.KilledAnimals > 1);
        // Repeats the condition so that a failure reports what the automatic player was doing.
        Assert.True(GUIManagerInGame.KilledAnimals > 1, play.Bot.Status);
        foreach (var key in (Key[])[Key.G, Key.H, Key.Q])
            game.Hold(key, 1);
    }

    [Fact]
    public void Fifty_mission_loads_grow_neither_memory_nor_event_handlers()
    {
        (long Bytes, int Handlers) After(int loads)
        {
            for (int load = 0; load < loads; load++)
            {
                game.OpenMenu();
                game.Start(load % 2 == 0 ? k_JungleDay_Hostages : k_JungleDay_Easy);
                game.Run(1);
            }
            // A static event declared without accessors keeps its subscribers in a private field
            // of the same name, which is read here by reflection. Open generic types are left out
            // because their static fields cannot be read, and events without subscribers are null
            // and dropped by OfType.
            var handlers = typeof(GameState).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public))
                .Select(shared =>
                    shared.DeclaringType!.GetField(shared.Name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null));
            return (GC.GetTotalMemory(forceFullCollection: true),
                handlers.OfType<Delegate>().Sum(all => all.GetInvocationList().Length));
        }

        // The first four loads let caches fill before the baseline is taken. Both counts are even,
        // so both runs end on the same mission and compare like with like; the later one may hold
        // up to 4 MiB more.
        var (early, late) = (After(4), After(50));
        Assert.Equal(early.Handlers, late.Handlers);
        Assert.InRange(late.Bytes, 0, early.Bytes + (4 << 20));
    }

    void PlayALittle()
    {
        game.OpenMenu();
        game.ClickThrough("Missions");
        game.Start(k_JungleDay_Easy, mortal: false);
        new Playthrough(game).Finish();
        game.Run(1);
    }
}
