namespace Vornhal.Content;

/// <summary>Builds the HUD of a gameplay scene and wires it to its rules.</summary>
public sealed partial class HudScreen
{
    static readonly Template HealthReadOut = new("Health read-out", entity => entity.Add<HealthText>());

    readonly Entity canvas = ScreenParts.NewCanvas("HUD", SortOrders.Hud);

    /// <summary>Everything that belongs to play, as against the panels that stop it.</summary>
    readonly Entity play;

    public HudScreen()
    {
        Managers.Ensure();
        Rules = canvas.Add(new GUIManagerInGame
        {
            btnClick = InterfaceSounds.Click,
            popClip = InterfaceSounds.Pop,
            grenadeThrowSound = InterfaceSounds.Throw,
            missionPass = Music.Success,
            missionFail = Music.Failure,
        });
        canvas.Add<RecoveryKitTrigger>();
        Rules.adRewardPanel = Adverts.AddToScene();

        play = canvas.Group("Play");
        Rules.playLayer = play.Get<Widget>();
        AddScope();
        AddDirectionRings();
        Rules.gamePlayPanelObj = play.Group("Read-outs").Entering();
        AddAim();
        AddProgress();
        AddVitals();
        AddEquipment();
        AddAmmunition();
        AddPlayOffers();
        AddMiniMap();
        AddNotices();
        AddWarnings();

        AddPausePanel();
        AddObjectives();
        AddSettingsPanel();
        AddEndScreens();
        AddEndOffers();
        AddGiftBox();
        Rules.leavingIndicator = canvas.Group("Leaving").Modal().With(new Panel { Color = Theme.Night })
            .With(new Entrance { Duration = 4 }).Hidden();
        Rules.leavingIndicator.Spinner(Place.BottomRight(Theme.PageMargin, 41, 28, 28));
        Rules.loadingPanel = canvas.LoadingCover();
    }

    public GUIManagerInGame Rules { get; }

    /// <summary>Shown during play only; the training level adds its hints here.</summary>
    public Entity ReadOuts => Rules.gamePlayPanelObj;

    static string MissionTitle => MissionDetails.GetInstance.Find(GameState.Mission)?.title ?? "Training";

    /// <summary>Hands the player the parts of the HUD that he writes to.</summary>
    public void Connect(FPSPlayer player)
    {
        (player.crosshair, player.healthGuiObj, player.medalGained) = (crosshair, HealthReadOut, Rules.medalsGainedAnim);
        (player.ArmorBar, player.ArmorAmount, player.ArmorMedalsPrice) = (armorBar, Rules.ArmorText, armorPrice);
        player.weaponObj.Get<PlayerWeapons>().GrenadeLabel = Rules.GrenText;
    }
}
