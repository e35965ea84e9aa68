/*
 * Checks the film that opens a chapter: when it plays, how it holds the level still and how it
 * ends. The tests start a mission with watchFilm set and compare the running film, the camera and
 * the game clock as time goes by. While the film plays, the clock must stand still although the
 * game is being run.
 */
namespace Vornhal.Tests;

public sealed class ChapterFilmTests : GameTest
{
    const float ShortestFilm = 15, LongestFilm = 30;

    [Theory]
    [InlineData(k_JungleDay_Easy)]
    [InlineData(k_SeaPortFirst)]
    public void A_chapter_opens_with_its_film_over_the_frozen_level_and_then_the_mission_goes_on(GameState.AllMissions mission)
    {
        game.Start(mission, watchFilm: true);
        var film = Scene.All<IntroFilm>().Single();
        Assert.Equal(MissionDetails.GetInstance.Find(mission)!.videoName, film.videoName);
        Assert.InRange(film.film.Length, ShortestFilm, LongestFilm);
        Assert.True(film.IsPlaying);
        Assert.Equal(film.camera, Camera.Showing);

        float frozenAt = Clock.Time;
        // Stops one second before the end, and the next run passes the end by half a second, so
        // the film's length is tested from both sides.
        game.Run(film.film.Length - 1);
        Assert.True(film.IsPlaying);
        Assert.Equal(frozenAt, Clock.Time);

        game.Run(1.5f);
        Assert.False(film.IsPlaying);
        Assert.NotEqual(film.camera, Camera.Showing);
        game.Run(1);
        Assert.True(Clock.Time > frozenAt);
    }

    [Fact]
    public void Any_key_skips_the_film_and_does_nothing_else()
    {
        game.Start(k_JungleDay_Easy, watchFilm: true);
        game.Run(3);
        game.Tap(Key.Escape);

        Assert.False(game.ShowsFilm);
        game.Run(2);
        // Escape pauses a running level, so this state shows that the key went to the film alone.
        Assert.Equal(GUIManagerInGame.GamePlayState.GAME, GUIManagerInGame.Instance.stateGame);
        Assert.True(GameController.Instance.missionBegun);
    }

    [Fact]
    public void A_video_file_of_the_same_name_plays_in_the_films_place()
    {
        using var withPlayer = new GameDriver(playsVideoFiles: true);
        string file = Path.Combine(withPlayer.DataFolder, "Chapter1Intro.mp4");
        // An empty file will do, because the test only checks which path was handed over for
        // playing.
        File.WriteAllBytes(file, []);

        withPlayer.Start(k_JungleDay_Easy, watchFilm: true);

        Assert.Equal([file], withPlayer.Machine.PlayedVideos);
        Assert.False(withPlayer.ShowsFilm);
    }

    [Fact]
    public void Missions_that_open_no_chapter_have_no_film()
    {
        game.Start(k_JungleDay_Hostages, watchFilm: true);
        Assert.False(game.ShowsFilm);
    }
}
