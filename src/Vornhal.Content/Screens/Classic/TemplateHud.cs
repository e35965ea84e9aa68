/*
 * Marks that the older HUD is wanted, and builds that HUD over a mission. Begin leaves an entity
 * that outlives scene changes, IsInUse looks for it, and OnFrame destroys it once the live menu is
 * the current scene. Replace switches off parts of the live HUD and gives GUI_Controller its
 * templates. The nested Controls ties the older HUD to the live rules and to the player's gun.
 */
namespace Vornhal.Content;

/// <summary>Stays from the older menu until the live one, and has the missions in between played under the older HUD.</summary>
sealed class TemplateHud : Component
{
    static readonly Template RadarMarker = new("Marker", _ => { });

    /// <summary>
    /// The component's presence in the scene is the whole state; there is no separate flag to keep
    /// in step.
    /// </summary>
    public static bool IsInUse => Scene.Find<TemplateHud>() is not null;

    public static void Begin()
    {
        // Opening the older menu again finds the entity kept from before, so a second one is not
        // made.
        if (!IsInUse)
            new Entity("Older HUD in use") { KeptAcrossScenes = true }.Add<TemplateHud>();
    }

    /// <summary>A campaign's levels go round the story missions of its map.</summary>
    public static GameState.AllMissions MissionOf(string scene, int level)
    {
        // Keeps the plan's order and takes missions whose enum value is below k_JungleDay_Endless.
        // The scene must have at least one, or the remainder below divides by zero.
        var missions =
            MissionPlan.Numbers.Where(mission => GameState.SceneOf(mission) == scene && mission < k_JungleDay_Endless).ToList();
        // Levels count from 1 and wrap round: with five missions, level 6 gives index 0 again.
        // Level 0 or less is treated as level 1.
        return missions[Math.Max(level - 1, 0) % missions.Count];
    }

    /// <summary>The live HUD keeps its crosshair and notices, and leaves the rest to the older one.</summary>
    public static void Replace(HudScreen live, PlayerRig rig)
    {
        // Turning off Rules disables that component alone, so its fields stay usable, and Controls
        // still writes its stateGame.
        live.Rules.Enabled = live.ReadOuts.Active = live.ObjectivePanel.Active = live.Rules.miniMap.Active = false;
        live.Rules.pauseBtnObj.Active = live.Rules.settingsButton.Active = false;
        var canvas = ScreenParts.NewCanvas("Older HUD");
        canvas.Mark(Icons.Crosshair, 40);
        // Pause and Resume both answer Escape, so one key serves for both. The Controls entity is
        // passed as the joystick, so switching that entity on or off also changes the live game
        // state.
        canvas.With(new GUI_Controllerr()).With(new DragonCounter()).Add(new GUI_Controller
        {
            joystick = new Entity("Controls").With(new Controls(live.Rules, rig.Player, canvas.Add<AmmoText>())),
            playerRadarScript = rig.Player.Entity.Add(new Radar { radarMarkerTemplate = RadarMarker, switchDistance = 30 }),
            pausebtnstyle = Style("Pause", root => root.PushButton("", Place.All, null, key: Key.Escape).OnKey(Key.Escape)),
            resumestyle =
                Style("Resume", root => root.PushButton("Resume", Place.All, null, Icons.Play, main: true).OnKey(Key.Escape)),
            nextstyle = Style("Next", root => root.PushButton("Next", Place.All, null, Icons.Play, main: true)),
            retrystyle = Style("Retry", root => root.PushButton("Retry", Place.All, null, Icons.Retry)),
            homestyle = Style("Home", root => root.PushButton("Home", Place.All, null, Icons.Map)),
            textstyle = Style("Text", root => root.Text("", Theme.Strong with { Size = 21, Wraps = true })),
            bulletstyle = Style("Rounds", root => root.Plate("Plate", Place.All).Text("", Theme.Figure.Centred)),
            titlestyle = Style("Title", root => root.Text("", Theme.Poster)),
            BG = Style("Backdrop", root => root.Modal().Block(Place.All, Theme.Night.WithAlpha(0.88f))),
            counterbg = ReadOut(Icons.Skull),
            healthbg = ReadOut(Icons.Cross),
            ammobg = Style("Magazine", root => root.Mark(Icons.Chevrons, 26, Theme.Gold)),
        });
    }

    protected override void OnFrame()
    {
        // The older menu has another scene name, so the entity survives there and in the missions
        // between.
        if (Scene.Name == SceneNames.Menu)
            Entity.Destroy();
    }

    /// <summary>
    /// The root gets its widget before look runs, so that what look adds has a widget to be placed
    /// in.
    /// </summary>
    static Template Style(string name, Action<Entity> look) => new($"{name} style", root => look(root.With(new Widget())));

    static Template ReadOut(Icon icon) =>
        Style("Read-out", root => root.Plate("Plate", Place.All).Mark(icon, Place.Left(30, 0, 32, 32), Theme.Gold));

    /// <summary>While it is active the player has the controls and the pointer is held.</summary>
    sealed class Controls(GUIManagerInGame live, FPSPlayer player, AmmoText rounds) : Component
    {
        protected override void OnEnable() => live.stateGame = GUIManagerInGame.GamePlayState.GAME;

        protected override void OnDisable() => live.stateGame = GUIManagerInGame.GamePlayState.PAUSE;

        protected override void OnFrame()
        {
            // The gun is looked up in each frame, so the counts follow a change of weapon.
            var gun = player.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;
            (rounds.ammoGui, rounds.ammoGui2) = (gun.bulletsLeft, gun.ammo);
        }
    }
}
