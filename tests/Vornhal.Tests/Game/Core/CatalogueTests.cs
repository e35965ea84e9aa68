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
        Assert.Equal((1, 2), catalogue.GetMissionChapterAndIndex(catalogue.GetSequenceNumber(1, 2)));
        Assert.Equal(-1, catalogue.GetMissionNumberFromEnum(k_Tutorial));
    }

    [Fact]
    public void Every_shop_gun_is_in_the_catalogue_under_its_own_number()
    {
        foreach (var gun in GetInstance.playerWeaponsInInventory.Append(AllGuns.M1911S))
            Assert.Equal((int)gun, WeaponProperties.GetInstance.GetWeaponProperties($"{gun}")!.usedGameIndex);
        Assert.Equal("No Name", WeaponProperties.GetInstance.GetWeaponName(nameof(AllGuns.Knife)));
    }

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
        Assert.Empty(passedOn.Except(Terms.Used()));
        Assert.All(passedOn, term => Assert.True(GetInstance.allLocalizationData.Has(term), term));
    }

    [Theory]
    [InlineData("hold ON.", "English", "hold ON")]
    [InlineData("Hold on", "French", "Tenez, bon")]
    [InlineData("Hold on.", "Greek", "Hold on.")]
    [InlineData("Unknown.", "French", "Unknown.")]
    [InlineData("Hold on", "Arabic", "12 \uFEE1\uFEFC\uFEB3")]
    public void Terms_match_without_case_or_full_stops(string term, string language, string expected)
    {
        var table = new LocalisationTable(
            CSVReader.Parse("Term,French,Arabic\r\n,skipped\nHold on.,\"Tenez, bon\",سلام 12\n42,7"));

        Assert.Equal(expected, table.Lookup(term, language));
    }
}
