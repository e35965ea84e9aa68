/*
 * Tests that saved values outlast restarts, damaged files, blocked writes and a killed process.
 * Most tests prepare the files around SavePath first and then go through Save, reading the outcome
 * from its values and from Host.Notices. The last one checks the messages of malformed property
 * lists.
 */
using System.Diagnostics;

namespace Vornhal.Tests;

public sealed class SaveTests : GameTest
{
    string SavePath => Path.Combine(game.DataFolder, "save.json");

    [Fact]
    public void Values_survive_a_restart_and_one_of_another_type_reads_as_missing()
    {
        Save.SetInt("whole", -3);
        Save.SetFloat("real", 2);
        // A non-ASCII letter and a quote must both survive encoding and escaping in the file.
        Save.SetText("text", "ü\"");

        game.Restart();

        Assert.Equal((-3, 2f, "ü\""), (Save.GetInt("whole"), Save.GetFloat("real"), Save.GetText("text")));
        // Asking for the wrong type yields the caller's fallback, or an empty text, without an
        // error.
        Assert.Equal((9, ""), (Save.GetInt("text", 9), Save.GetText("whole")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": 2")]
    [InlineData("[1]")]
    public void A_damaged_save_is_kept_aside_and_the_backup_loaded(string damaged)
    {
        File.WriteAllText(SavePath + ".bak", "{\"cash\": 1}");
        // Both files must be in place before the first read through Save, which loads them. The
        // cases are an empty file, one cut short, and valid JSON that is not an object.
        File.WriteAllText(SavePath, damaged);

        Assert.Equal(1, Save.GetInt("cash"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged"));
        Assert.Contains("backup", Assert.Single(Host.Notices));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_notice()
    {
        // A folder with the name of the temporary file makes each write fail.
        Directory.CreateDirectory(SavePath + ".tmp");

        for (int flush = 1; flush <= 20; flush++)
        {
            Save.SetInt("cash", flush);
            Save.Flush();
            game.Step();
            Thread.Sleep(10);
        }

        Assert.Single(Host.Notices);
        // Failed writes must not lose the values held in memory.
        Assert.Equal(20, Save.GetInt("cash"));
    }

    [Fact]
    public void Killing_the_process_while_it_saves_leaves_a_save_that_loads()
    {
        for (int attempt = 0; attempt < 12; attempt++)
        {
            string tools = Path.Combine(AppContext.BaseDirectory, "Vornhal.Tools.dll");
            using var saver =
                Process.Start(new ProcessStartInfo("dotnet", [tools, "churn-save", SavePath]) { RedirectStandardOutput = true })!;
            // Waits for the child's first output, so the kill does not fall into its start-up.
            saver.StandardOutput.ReadLine();
            // Waiting 0 to 11 ms spreads the kills over different moments of a save. Each attempt
            // goes on from the files the last one left.
            Thread.Sleep(attempt);
            saver.Kill();
            saver.WaitForExit();

            // Any complaint while loading fails the test, and so does a missing key.
            Assert.Equal(SaveChurn.Keys, new SaveFile(SavePath).Load(Assert.Fail).Count);
        }
    }

    [Theory]
    [InlineData("<dict><key>Gun</key><dict/></dict>", "Guns:/Gun has no key \"Price\".")]
    [InlineData("<dict><key>Gun</key><dict><key>Price</key><string>1,5</string></dict></dict>",
        "Guns:/Gun/Price is not a whole number.")]
    public void A_malformed_resource_names_its_file_and_key(string body, string message)
    {
        var guns = PropertyList.Parse("Guns", $"<plist version=\"1.0\">{body}</plist>");

        // Parsing has already succeeded; the error arises only when the value is read, and its
        // message gives the path to the key.
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => guns["Gun"]["Price"].Int).Message);
    }
}
