/*
 * Builds the strip of cards, runs the lesson and decides which taps count. OnStart restores the
 * equipped guns, makes the cards and resets the menu, in that order, since each step reads what
 * the one before it set up. The lesson is a state machine in tutorialState: PreviewSelected,
 * Deliver, Equip and HideShopMenu move it through UpdateTutorialStateTo. Only in shop_closed is
 * the shop open for ordinary trade. RefreshScroller and Preview redraw from the save and the game
 * state, and must run after either has changed.
 */
namespace Vornhal.Game;

/// <summary>The weapon shop: its strip of cards, and the first-run lesson in buying two guns.</summary>
public sealed partial class ShopManagerNew : Component
{
    public enum TutorialState
    {
        /// <summary>
        /// The order matters: the values index the animator and arrow arrays, Deliver adds 1 to
        /// reach the next state, and those up to secondary_confirmed are reported as steps 1 to 5.
        /// </summary>
        shop_opened, primary_selected, primary_confirmed, secondary_selected, secondary_confirmed, shop_closed, not_started,
    }

    const string DefaultWeaponsKey = "DefaultWeaponsEnabled", DefaultsGrantedKey = "FirstLoadTest";

    public readonly List<WeaponScrollItem> scrollItems = [];
    public TutorialState tutorialState = TutorialState.shop_closed;

    public Entity shopPanel = null!;
    public ScrollView strip = null!;
    public Label medalsLabel = null!, cashLabel = null!, grenadesLabel = null!, armorLabel = null!;

    /// <summary>Make a card under a parent.</summary>
    public Func<Entity, WeaponScrollItem> weaponCard = null!;

    public Func<Entity, GrenadeScrollItem> gearCard = null!;
    public Func<GameState.AllGuns, Picture> gunPicture = null!;
    public Picture grenadePicture = null!, armorPicture = null!;

    /// <summary>By tutorial state.</summary>
    public Pulse?[] tutorialStateAnimators = new Pulse?[(int)TutorialState.not_started + 1];

    public Entity?[] tutorialStateArrows = new Entity?[(int)TutorialState.not_started + 1];

    /// <summary>Hidden, and shown, until the lesson's first card has been picked.</summary>
    public Entity[] firstPreviewObjects = [], firstPreviewObjectsToShow = [];

    /// <summary>The ways out of the lesson.</summary>
    public List<Button> storeButtons = [];

    /// <summary>
    /// The guns in scrollItems order, then the grenade, then the armour. A place here is the index
    /// that Preview takes, so the two lists must agree on the guns.
    /// </summary>
    readonly List<GrenadeScrollItem> cards = [];

    bool IsOpenForTrade => tutorialState == TutorialState.shop_closed;

    public static bool Owns(GameState.AllGuns gun) => Save.GetInt(SaveKeys.WeaponPurchased(gun)) == 1;

    public void ShowShopMenu()
    {
        shopPanel.Active = true;
        strip.ScrollTo(0, atOnce: true);
        ResetMenu();
    }

    public void HideShopMenu()
    {
        // With both guns bought, leaving ends the lesson. In the earlier lesson states the panel
        // stays open.
        if (tutorialState == TutorialState.secondary_confirmed)
            UpdateTutorialStateTo(TutorialState.shop_closed);
        if (IsOpenForTrade)
            shopPanel.Active = false;
    }

    public void UpdateTutorialStateTo(TutorialState tState)
    {
        var previous = tutorialState;
        // Set before the redraw, because ShowLessonStep reads the field.
        tutorialState = tState;
        ShowLessonStep();
        if (tState <= TutorialState.secondary_confirmed)
            AnalyticsManager.GetInstance.FunnelTutorialWithStep((int)tState + 1, $"{tState}");
        if (!IsOpenForTrade)
            return;
        Save.SetInt(SaveKeys.ShopTutorial, 1);
        Save.Flush();
        Entity.Get<Tutorial>().isShopTutorialDone();
        // Runs only when the lesson has just been completed, not when shop_closed is set from
        // another state.
        if (previous == TutorialState.secondary_confirmed)
            Entity.Get<Tutorial>().RunTutorial();
    }

    /// <summary>A tap on the card at that place in the strip. The lesson accepts only the card that it points at.</summary>
    public void PreviewSelected(int index)
    {
        // The first card is accepted when the lesson opens, and the second once the first gun is
        // confirmed. Other pairs give no step, and are previewed only when the shop is open for
        // trade.
        TutorialState? step = (tutorialState, index) switch
        {
            (TutorialState.shop_opened, 0) => TutorialState.primary_selected,
            (TutorialState.primary_confirmed, 1) => TutorialState.secondary_selected,
            _ => null,
        };
        if (step is { } next)
            UpdateTutorialStateTo(next);
        if (step is not null || IsOpenForTrade)
            Preview(index);
    }

    public void NextWeapon() => Browse(1);

    public void PreviousWeapon() => Browse(-1);

    protected override void OnStart()
    {
        var state = GameState.GetInstance;
        state.primaryWeapon = GameState.SavedGun(SaveKeys.PrimaryGun, GameState.AllGuns.Unarmed);
        state.secondaryWeapon = GameState.SavedGun(SaveKeys.SecondaryGun, GameState.AllGuns.Unarmed);
        populateScrollView();
        ResetMenu();
    }

    protected override void OnFrame()
    {
        medalsLabel.Write($"{GameStatisticsManager.instance.totalMedals}");
        cashLabel.Write($"{GameStatisticsManager.instance.totalCash}");
        grenadesLabel.Write($"{Save.GetInt(SaveKeys.Grenades)}");
        armorLabel.Write($"{Save.GetInt(SaveKeys.HasArmor)}");
    }

    void populateScrollView()
    {
        var catalogue = WeaponProperties.GetInstance;
        // OfType drops entries that are not guns. The sorted order also fixes which two guns the
        // lesson teaches and GrantDefaultWeapons hands out.
        foreach (var weapon in catalogue.GunKeys.Select(catalogue.GetWeaponProperties).OfType<WeaponProperties.Weapons>()
            .OrderBy(gun => gun.order))
        {
            var card = weaponCard(strip.Content.Entity);
            // Must precede the next line, because the card's key is read from its weapon.
            card.weapon = weapon;
            card.AssignItemProperties(gunPicture(card.key), weapon.gunName, Price.ToBuy(weapon));
            scrollItems.Add(card);
        }
        cards.AddRange([.. scrollItems, gearCard(strip.Content.Entity), gearCard(strip.Content.Entity)]);
        // The index is a new variable on each pass, so each handler keeps its own card's place.
        foreach (var (index, card) in cards.Index())
            card.Entity.Get<Button>().Clicked += () => PreviewSelected(index);
        // These are the two places that PreviewSelected accepts in the same states, so change them
        // together.
        tutorialStateAnimators[(int)TutorialState.shop_opened] = cards[0].Entity.Get<Pulse>();
        tutorialStateAnimators[(int)TutorialState.primary_confirmed] = cards[1].Entity.Get<Pulse>();
    }

    void ResetMenu()
    {
        ShowLessonStep();
        // The second flag is set once the guns are granted, so later resets do not grant them
        // again.
        if (Save.GetInt(DefaultWeaponsKey) == 1 && Save.GetInt(DefaultsGrantedKey) == 0)
            GrantDefaultWeapons();
        RefreshScroller();
        Preview(0);
    }

    void GrantDefaultWeapons()
    {
        // Owned guns are skipped because GrantWeapon adds a level, which would be a free upgrade.
        // The slice needs at least two guns in the strip and throws with fewer.
        foreach (var card in scrollItems[..2].Where(card => !card.IsOwned))
            GrantWeapon(card);
        (GameState.GetInstance.primaryWeapon, GameState.GetInstance.secondaryWeapon) = (scrollItems[0].key, scrollItems[1].key);
        SaveEquipped();
        Save.SetInt(DefaultsGrantedKey, 1);
    }

    void RefreshScroller()
    {
        foreach (var card in scrollItems)
        {
            card.AssignPurchasedProperty(card.IsOwned);
            // The primary hand is tested first, so a gun is labelled for one hand only.
            if (card.key == GameState.GetInstance.primaryWeapon)
                card.EnableSelection("Primary");
            else if (card.key == GameState.GetInstance.secondaryWeapon)
                card.EnableSelection("Secondary");
            else
                card.DisableSelection();
        }
        cards[^2].AssignItemProperties(grenadePicture, Gear.Grenade.Name, Price.ToBuy(Gear.Grenade.Record));
        cards[^1].AssignItemProperties(armorPicture, Gear.Armor.Name, Price.ToBuy(Gear.Armor.Record));
    }

    void ShowLessonStep()
    {
        // Null in a state without an animator. No animator equals it then, and the loop switches
        // them all off.
        var highlighted = tutorialStateAnimators[(int)tutorialState];
        foreach (var animator in tutorialStateAnimators.OfType<Pulse>())
            animator.Entity.Get<Button>().IsDefault = animator.Enabled = animator == highlighted;
        // Or-ed in, so that a default the loop has just given this button is kept during the
        // lesson.
        buyButton.Get<Button>().IsDefault |= IsOpenForTrade;
        foreach (var (state, arrow) in tutorialStateArrows.Index())
            arrow?.Active = state == (int)tutorialState;
        storeButtons.ForEach(button => button.Interactable = IsOpenForTrade);

        bool nothingPicked = tutorialState == TutorialState.shop_opened;
        Array.ForEach(firstPreviewObjects, entity => entity.Active = !nothingPicked);
        Array.ForEach(firstPreviewObjectsToShow, entity => entity.Active = nothingPicked);
    }

    void Browse(int step)
    {
        if (!IsOpenForTrade)
            return;
        // Clamped, so browsing stops at either end: with 12 cards, a step on from place 11 stays
        // at 11.
        Preview(Math.Clamp(selectedWeaponIndex + step, 0, cards.Count - 1));
        strip.ScrollToItem(selectedWeaponIndex - 1);
    }
}
