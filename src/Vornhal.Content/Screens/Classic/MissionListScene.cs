/*
 * Builds a scrolling list of mission cards, a strip of pictures and a settings panel that slides
 * in and out. Build has MissionScroller make the cards, gives each a click handler and unlocks as
 * many as the save says; Play then loads the scene of an unlocked card. The settings panel can
 * open the whole list through the same Unlock method.
 */
namespace Vornhal.Content;

/// <summary>The older single list of missions, over a strip of pictures to drag, with the sliding settings panel.</summary>
public static class MissionListScene
{
    public const string SceneName = "ClassicMissionList";

    const float PanelWidth = 300, PictureWidth = 190;

    static readonly Template Filler = new("Filler", filler => filler.Add(new Widget { Place = Place.Sized(120, 100) }));

    static readonly StateGraph Sliding = new StateGraph().State(Slide("Away", 1, 1))
        .State(Slide("SettingIncomeAnimation", 1, 0)).State(Slide("SettingOutGoingnimation", 0, 1));

    public static void Build()
    {
        Managers.Ensure();
        var page = ScreenParts.NewCanvas("Mission list").Page("Missions", veil: 1);
        page.Active = true;
        page.Text("All missions", Theme.Poster with { Size = 34 }, Place.TopLeft(Theme.PageMargin, 28, 420, 44));
        var list = page.Add(new MissionScroller
        {
            scroll = page.ScrollList("Cards", Place.Row(90, 470), Axis.Horizontal, 16, Theme.PageMargin),
            ScrollItem = MapPage.CardFace,
            ScrollItem2 = Filler,
        });
        // This has to come before scrollItems is used, here and in AddSettings.
        list.LoadMissions();
        foreach (var card in list.scrollItems)
            card.Entity.Get<Button>().Clicked += () => Play(card);
        Unlock(list, Save.GetInt(SaveKeys.MissionsCompleted, 1));

        var strip = page.Row(Place.BottomLeft(Theme.PageMargin, 28, 0, 108), 8);
        // Takes the picture of every fourth mission: 1, 5, 9 and so on.
        for (int mission = 1; mission <= list.scrollItems.Length; mission += 4)
            strip.Photograph(MissionPictures.Card(mission), Place.Sized(PictureWidth, 108));
        strip.Add(new Draggable { m_transform = strip.Get<Widget>(), scrollSpeed = 60, minSwipeDist = 2 });
        AddSettings(page, list);
    }

    static void AddSettings(Entity page, MissionScroller list)
    {
        // No action is given yet, since the loader that supplies it sits on the panel, which is
        // made next.
        var open = page.PushButton("Settings", Place.TopRight(Theme.PageMargin, 28, 170, 44), null, Icons.Gear);
        var panel = page.Plate("Settings panel", PanelAt(1), Theme.Raised.WithAlpha(1)).With(new Animator(Sliding));
        var slider = panel.Add<SettingAnimationLoader>();
        open.Clicked += slider.loadSettingAnimation;
        panel.PushButton("Unlock all", Place.Row(24, 44, 24), () => Unlock(list, list.scrollItems.Length), Icons.Lock);
        panel.PushButton("Close", Place.Row(80, 44, 24), slider.stopSettinganimation, Icons.Close);
    }

    /// <summary>
    /// At 0 the panel is in view and at 1 it is away, its offset lowered by 600, twice its width.
    /// </summary>
    static Place PanelAt(float shareOut) => Place.TopRight(Theme.Margin - shareOut * 2 * PanelWidth, 84, PanelWidth, 148);

    static Clip Slide(string name, float from, float to) => new Clip(name, 0.3f, Wrap.Hold)
        .Drive<Widget>("", "slide", (panel, shareOut) => panel.Place = PanelAt(shareOut), (0, from), (1, to));

    static void Unlock(MissionScroller list, int count)
    {
        // At least one card must exist, as Math.Clamp throws when its lower bound exceeds the
        // upper. With 20 cards, 0 becomes 1 and 25 becomes 20; the list then scrolls to the last
        // card unlocked, in that case index 19.
        count = Math.Clamp(count, 1, list.scrollItems.Length);
        foreach (var card in list.scrollItems.Take(count))
            card.UnlockMission();
        list.ScrollToIndex(count - 1);
    }

    static void Play(MissionScrollItem card)
    {
        // The lock is read at the click, so cards opened later by "Unlock all" respond too.
        if (!card.locked)
            Scene.Load(MissionPlan.Select(card.mission.enumValue));
    }
}
