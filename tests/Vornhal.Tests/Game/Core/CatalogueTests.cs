/*
 * Checks the mission, weapon, achievement and text catalogues, both as shipped and when fed broken
 * input. Small builders assemble property lists with a chosen fault, and one theory reads them,
 * comparing what survived and what was logged. The other tests look up real entries, or parse a
 * small table of their own, and check numbering, upgrade arithmetic and term matching.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Tests;

public sealed class CatalogueTests : GameTest
{
    [Fact]
    public void The_catalogue_holds_each_mission_at_its_own_number_in_three_chapters()
    {
        var catalogue = MissionDetails.GetInstance;

        Assert.Equal(Enumerable.Range(1, 40), catalogue.missionsList.Select(mission => (int)mission.enumValue));
        Assert.Equal([24, 12, 4], catalogue.chaptersList.Select(chapter => chapter.Count));
        // Turns chapter and index into a sequence number and back, so the two methods must be
        // inverses of each other.
        Assert.Equal((1, 2), catalogue.GetMissionChapterAndIndex(catalogue.GetSequenceNumber(1, 2)));
        Assert.Equal(-1, catalogue.GetMissionNumberFromEnum(k_Tutorial));
    }

    const string Missions = "Plists/MissionConfigurations", Weapons = "Plists/WeaponsConfigurations",
        Achievements = "Plists/Achievements";

    /// <summary>
    /// Fills in the other keys with valid values, so a chapter out of range is the sole fault a
    /// test can cause here.
    /// </summary>
    static string Mission(string name, int chapter) =>
        $"<dict><key>enumValue</key><string>{name}</string><key>Title</key><string>T</string><key>Description</key>"
        + $"<string>D</string><key>reward</key><string>5</string><key>playerHealth</key><string>100</string><key>chapter</key>"
        + $"<string>{chapter}</string></dict>";

    /// <summary>
    /// An empty price leaves the key out altogether, which tests a missing key; "9.5" tests one
    /// that is present but not whole.
    /// </summary>
    static string Gun(string name, string price) =>
        $"<key>{name}</key><dict>{string.Concat(
            ((string[])["Currency", "UpgradeCurrency", "Name"]).Select(key => $"<key>{key}</key><string>soft</string>"))}"
        + string.Concat(((string[])["UpgradeCost", "FireRate", "RNGi", "RNGf", "DMGi", "DMGf", "AccuracyMin", "AccuracyMax",
            "DistanceDMGX", "MagazineCap", "BPRi", "BPRf", "MaxUpgrades", "UsedGameIndex", "order"])
            .Select(key => $"<key>{key}</key><string>1</string>"))
        + (price == "" ? "" : $"<key>Price</key><string>{price}</string>") + "</dict>";

    static string Goal(string type) =>
        $"<dict><key>type</key><string>{type}</string><key>rewards</key><array><string>10</string></array>"
        + "<key>conditions</key><array><string>5</string></array></dict>";

    static string Plist(string body) => $"<?xml version=\"1.0\"?><plist version=\"1.0\"><dict>{body}</dict></plist>";

    /// <summary>
    /// Each row holds the catalogue, its text, what must survive, and the expected messages joined
    /// by bars. A bad chapter ends the reading of missions: the second is listed but in no chapter,
    /// and the third is not there. A bad gun or achievement is passed over, and the ones after it
    /// are still read.
    /// </summary>
    public static TheoryData<string, string, string, string> MalformedCatalogues => new()
    {
        { Missions, "<plist", "", "Plists/MissionConfigurations: not a property list." },
        {
            Missions,
            Plist("<key>totalChapters</key><string>1</string><key>Chapters</key><array/><key>Missions</key><array>"
                + Mission("k_JungleDay_Easy", 1) + Mission("k_JungleDay_Hostages", 2) + Mission("k_TunnelBombs", 1)
                + "</array>"),
            "k_JungleDay_Easy 1, k_JungleDay_Hostages none",
            "Plists/MissionConfigurations:/Missions[1]/chapter is past the last chapter."
        },
        {
            Weapons,
            Plist("<key>Weapons</key><dict>" + Gun("Mp5", "") + Gun("M4", "9.5") + Gun("AK47", "40") + "</dict>"
                + "<key>Grenade</key><array/>"),
            "AK47 40",
            "Plists/WeaponsConfigurations:/Grenade is not a dictionary.|"
            + "Plists/WeaponsConfigurations:/Weapons/Mp5 has no key \"Price\".|"
            + "Plists/WeaponsConfigurations:/Weapons/M4/Price is not a whole number."
        },
        {
            Achievements,
            Plist("<key>Achievements</key><dict><key>AllAchievements</key><array>" + Goal("k_totalSnacks")
                + Goal("k_totalKills") + "</array></dict>"),
            "10_k_totalKills_5",
            "Plists/Achievements:/Achievements/AllAchievements[0]/type names no achievement type."
        },
    };

    [Theory]
    [MemberData(nameof(MalformedCatalogues))]
    public void A_malformed_catalogue_is_read_as_far_as_it_goes_and_says_where_it_went_wrong(string file, string xml,
        string left, string logged)
    {
        List<string> lines = [];
        // The sink is shared by the whole process, so it is put back to null in the finally block
        // even when an assertion fails.
        Log.Sink = lines.Add;
        try
        {
            Assert.Equal(left, file switch
            {
                Missions => Chapters(new MissionDetails(ReadCatalogue(file, xml))),
                Weapons => Prices(new WeaponProperties(ReadCatalogue(file, xml))),
                _ => TierIds(AchievementsManager.GetInstance, xml),
            });
            // Bars separate messages, so two bars mean three lines. The count catches extra
            // messages, which the prefix check below would let through.
            Assert.Equal(logged.Count(mark => mark == '|') + 1, lines.Count);
            Assert.StartsWith(logged, string.Join('|', lines));
        }
        finally
        {
            Log.Sink = null;
        }

        // Chapters are shown counting from 1; a mission found in none of them gives -1 from
        // FindIndex and is shown as "none".
        static string Chapters(MissionDetails catalogue) => string.Join(", ", catalogue.missionsList.Select(mission =>
            $"{mission.enumValue} {(catalogue.chaptersList.FindIndex(chapter => chapter.Contains(mission)) is >= 0 and var at
                ? $"{at + 1}" : "none")}"));

        static string Prices(WeaponProperties catalogue)
        {
            var guns = catalogue.GunKeys.Select(key => (key, gun: catalogue.GetWeaponProperties(key))).ToList();
            // Asks again for a gun that has already failed; since the log lines are counted, the
            // same fault must not be reported twice.
            _ = catalogue.GetWeaponProperties("Mp5");
            return catalogue.GetGrenadeProperties(1) is null
                ? string.Join(", ", guns.Where(gun => gun.gun is not null).Select(gun => $"{gun.key} {gun.gun!.price}"))
                : "grenades";
        }

        static string TierIds(AchievementsManager achievements, string xml)
        {
            // This manager is a shared instance that already holds tiers, so they are cleared for
            // the result to show just what the text yields.
            achievements.allAchievements.Clear();
            achievements.LoadAchievements(xml);
            return string.Join(", ", achievements.Tiers.Select(tier => tier.id));
        }
    }

    [Fact]
    public void Every_shop_gun_is_in_the_catalogue_under_its_own_number()
    {
        foreach (var gun in GetInstance.playerWeaponsInInventory.Append(AllGuns.M1911S))
            Assert.Equal((int)gun, WeaponProperties.GetInstance.GetWeaponProperties($"{gun}")!.usedGameIndex);
        // The knife has no entry, and the lookup must answer with this fallback name.
        Assert.Equal("No Name", WeaponProperties.GetInstance.GetWeaponName(nameof(AllGuns.Knife)));
    }

    /// <summary>
    /// For 10 to 25 in 4 upgrades, one step is 15 / 4 = 3.75, cut to 3, so step 4 gives 10 + 12 =
    /// 22 and not 25. Falling from 100 to 41 in 3 cuts -19.67 to -19, giving 43. With no upgrades
    /// the damage stays at its initial value.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 4, 4, 22)]
    [InlineData(100, 41, 3, 3, 43)]
    [InlineData(10, 25, 0, 2, 10)]
    public void An_upgrades_step_is_truncated_before_it_is_multiplied(int initial, int final, int upgrades,
        int step, int expected)
    {
        var gun = WeaponProperties.GetInstance.GetWeaponProperties(nameof(AllGuns.Mp5))!;
        (gun.DMGi, gun.DMGf, gun.maxUpgrades) = (initial, final, upgrades);

        Assert.Equal(expected, gun.DamageAt(step));
    }

    [Fact]
    public void Texts_that_reach_the_lookup_by_way_of_a_variable_are_in_the_table()
    {
        string[] passedOn = ["Armor Equipped", "Armor health full", "Not enough cash", "Health Full!", "Ammo Full!"];
        // First makes sure that the list of used terms includes these, then that the table has a
        // text for each.
        Assert.Empty(passedOn.Except(Terms.Used()));
        Assert.All(passedOn, term => Assert.True(GetInstance.allLocalizationData.Has(term), term));
    }

    /// <summary>
    /// A language without a column gives the term back as it was asked for, full stop included, and
    /// so does an unknown term; English gives it back without the stop. Arabic comes out as joined
    /// letter forms in reversed order, while the digits of 12 keep theirs.
    /// </summary>
    [Theory]
    [InlineData("hold ON.", "English", "hold ON")]
    [InlineData("Hold on", "French", "Tenez, bon")]
    [InlineData("Hold on.", "Greek", "Hold on.")]
    [InlineData("Unknown.", "French", "Unknown.")]
    [InlineData("Hold on", "Arabic", "12 \uFEE1\uFEFC\uFEB3")]
    public void Terms_match_without_case_or_full_stops(string term, string language, string expected)
    {
        // The text mixes both line endings, a row with no term, a quoted comma and a row that is
        // too short, and the lookups must work despite them.
        var table = new LocalisationTable(
            CSVReader.Parse("Term,French,Arabic\r\n,skipped\nHold on.,\"Tenez, bon\",سلام 12\n42,7"));

        Assert.Equal(expected, table.Lookup(term, language));
    }
}
