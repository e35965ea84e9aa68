/*
 * Leads the player through the shop and then the menu by swapping the sibling indexes of elements.
 * Until the shop tutorial is done, OnFrame watches the saved purchases and fires one shop event
 * for each; the rifle's event moves on to the menu steps. On later visits OnStart goes straight to
 * the menu step that the saved progress calls for.
 */
namespace Vornhal.Game;

/// <summary>The older menu tutorial, which lifts one element after another above a dark overlay.</summary>
public sealed class MenuTutorialManager : Component
{
    /// <summary>
    /// The two series overlap: 2 to 4 mean one thing to UpdateEventNumber and another to
    /// UpdateShopEvent.
    /// </summary>
    const int TrainingEvent = 2, MapEvent = 3, FinishedEvent = 4;
    const int GrenadesEvent = 2, PistolEvent = 3, RifleEvent = 4;
    const int LoweredSlot = 1, RaisedSlot = 3, OverlaySlot = 11;

    public Entity shop = null!, tutorial = null!, selectMap = null!, grenade = null!, pistol = null!, mp5 = null!;
    public Entity fade = null!, fade1 = null!, fade2 = null!, primaryTrans = null!, secondaryTrans = null!, nextTrans = null!;
    public Image primaryImage = null!, secondaryImage = null!;
    public Pulse backButton = null!;
    public bool shopDone;

    /// <summary>
    /// Kept per instance and not saved, so purchases made earlier fire again on the first frame of
    /// an unfinished shop tutorial, in their usual order.
    /// </summary>
    readonly HashSet<int> firedShopEvents = [];
    int eventNumber = 1;
    /// <summary>
    /// Copies of saved flags, read at the start. A later change in the save takes effect only
    /// through ShopTutorialDone or TutorialCompleted.
    /// </summary>
    bool ShopTut, compTut;

    /// <summary>
    /// Values outside 2 to 4 do nothing.
    /// </summary>
    public void UpdateEventNumber(int eventBehave)
    {
        if (eventBehave is >= TrainingEvent and <= FinishedEvent)
            MoveAbove(eventBehave == MapEvent ? selectMap : tutorial, shop);
        if (eventBehave == FinishedEvent)
            fade.Active = false;
    }

    public void UpdateShopEvent(int eventBehave)
    {
        switch (eventBehave)
        {
            case GrenadesEvent:
                MoveAbove(pistol, grenade);
                primaryTrans.SiblingIndex = RaisedSlot;
                break;
            case PistolEvent:
                MoveAbove(mp5, pistol);
                ShopManager.Instance.EquipGun(0);
                primaryImage.Enabled = true;
                (primaryTrans.SiblingIndex, secondaryTrans.SiblingIndex) = (LoweredSlot, RaisedSlot);
                break;
            case RifleEvent:
                ShopManager.Instance.EquipGun(1);
                secondaryImage.Enabled = backButton.Enabled = shopDone = true;
                MoveAbove(secondaryTrans, primaryTrans);
                // eventNumber starts at 1, so without debug steps this gives 2 and swaps the
                // tutorial button with the shop.
                UpdateEventNumber(++eventNumber);
                fade1.Active = false;
                fade2.SiblingIndex = OverlaySlot;
                break;
        }
    }

    /// <summary>
    /// Once ShopTut is true, OnFrame no longer watches the purchases.
    /// </summary>
    public void ShopTutorialDone() => (ShopTut, nextTrans.Active) = (Save.GetInt(ShopManager.ShopTutKey) != 0, true);

    public void TutorialCompleted()
    {
        // Once compTut is true and the shop tutorial is done, OnFrame keeps fade1 and fade2
        // hidden.
        compTut = Save.GetInt(SaveKeys.TutorialComplete) == 1;
        UpdateEventNumber(FinishedEvent);
        primaryImage.Enabled = secondaryImage.Enabled = true;
    }

    public void RunTutorial() => Tutorial.StartTraining(SceneNames.Tutorial);

    protected override void OnStart()
    {
        GameState.GetInstance.isInTutorial = false;
        (ShopTut, compTut) = (Save.GetInt(ShopManager.ShopTutKey) != 0, Save.GetInt(SaveKeys.TutorialComplete) == 1);
        // Returns early because the menu steps must wait for the purchases.
        if (!ShopTut)
        {
            nextTrans.Active = false;
            return;
        }
        // No training yet gives 2; training done gives 3, or 4 once the whole tutorial is
        // complete.
        UpdateEventNumber(Save.GetInt(SaveKeys.TrainingDone) == 0 ? TrainingEvent : compTut ? FinishedEvent : MapEvent);
        primaryImage.Enabled = secondaryImage.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!ShopTut)
        {
            // One grenade is not enough: the event needs a saved count of at least 2.
            FireOnce(GrenadesEvent, Save.GetInt(SaveKeys.Grenades) > 1);
            FireOnce(PistolEvent, Save.GetInt(SaveKeys.ClassicWeapon(0)) == 1);
            FireOnce(RifleEvent, Save.GetInt(SaveKeys.ClassicWeapon(1)) == 1);
        }
        else if (compTut)
        {
            fade1.Active = fade2.Active = false;
        }
        if (Input.Debug && Input.Pressed(Key.P))
            UpdateEventNumber(++eventNumber);
    }

    /// <summary>
    /// Both indexes are read before either is written. This is a plain swap, so repeating it with
    /// the same pair undoes it.
    /// </summary>
    static void MoveAbove(Entity raised, Entity other) =>
        (raised.SiblingIndex, other.SiblingIndex) = (other.SiblingIndex, raised.SiblingIndex);

    void FireOnce(int shopEvent, bool bought)
    {
        // Add is reached only after the purchase and returns false from the second time on, which
        // keeps the swaps from being repeated every frame.
        if (bought && firedShopEvents.Add(shopEvent))
            UpdateShopEvent(shopEvent);
    }
}
