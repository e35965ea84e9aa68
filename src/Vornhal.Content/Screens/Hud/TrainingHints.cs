/*
 * Adds the training level's hints to a finished HUD and hands every piece to the TutorialManager,
 * which can then show and hide them as the lessons go on. Hint makes a line in the list at the
 * right, and Prompt a pill near the middle of the screen. Add relies on the HUD's public slots, so
 * it must run after the HudScreen is constructed.
 */
namespace Vornhal.Content;

/// <summary>The training level's hints, which name the keys, and its way out.</summary>
static class TrainingHints
{
    /// <summary>
    /// Shared by the column and its plates, which have to match.
    /// </summary>
    const float Width = 300;

    public static void Add(HudScreen hud, TutorialManager manager)
    {
        // The hints take the same top right corner, so the objectives have to give way.
        hud.ObjectivePanel.Active = false;
        // Six hints of 40 with five gaps of 6 need 270 of the 330 units.
        var list = hud.ReadOuts.Column(Place.TopRight(Theme.Margin, Theme.Margin, Width, 330), spacing: 6);
        manager.FireText = Hint(list, "LEFT MOUSE", "Shoot the targets");
        manager.IronText = Hint(list, "RIGHT MOUSE", "Aim down the sights");
        manager.ReloadText = Hint(list, "R", "Reload");
        // Starts hidden like the grenade hint, in step with the two slots hidden below.
        manager.SwitchText = Hint(list, "Q", "Switch weapon").Hidden();
        manager.HealthText = Hint(list, "H", "Put on armour when hurt");
        manager.GrenText = Hint(list, "G", "Lob a grenade at the group").Hidden();

        manager.moveArea = Prompt(hud.ReadOuts, -190, ("W A S D", "Move"), ("SHIFT", "Sprint"));
        manager.lookArea = Prompt(hud.ReadOuts, 170, ("MOUSE", "Look around"));
        // Both come with their lessons. No button fires: the left mouse does, as the first hint says.
        (manager.SwitchBtn, manager.GrenBtn) = (hud.SwitchButton.Hidden(), hud.GrenadeButton.Hidden());
        manager.trainCompDialog =
            hud.Notifier("Training notice", Place.Centre(0, -120, 0, 56), Icons.Trophy, Theme.Gold, seconds: 3);
        // The pulse is attached but off, ready to be enabled when the button should draw the eye.
        manager.skipBtn = hud.ReadOuts.PushButton("Skip training", Place.Top(0, 74, 240, 38), manager.skipTraining, key: Key.Tab)
            .OnKey(Key.Tab).Entity
            .With(new Pulse { Scale = 1.04f, Enabled = false });
    }

    static Entity Hint(Entity list, string key, string meaning)
    {
        var plate = list.Plate(meaning, Place.Sized(Width, 40)).Entering(x: 30);
        var row = plate.Row(Place.Inset(12, 0, 12, 0), spacing: 10);
        row.KeyCap(key, Place.Sized(0, 22), filled: true);
        row.Words(meaning, Theme.Body);
        return plate;
    }

    /// <summary>
    /// Takes pairs of key and meaning and sets them side by side in one pill. The returned Fader
    /// covers the whole pill, so its keys fade together.
    /// </summary>
    static Fader Prompt(Entity parent, float x, params (string Key, string Meaning)[] keys)
    {
        var pill = parent.Pill("Prompt", Place.Centre(x, 150, 0, 46));
        foreach (var (key, meaning) in keys)
        {
            pill.KeyCap(key, Place.Sized(0, 24), filled: true);
            pill.Words(meaning, Theme.Strong);
        }
        return pill.Add<Fader>();
    }
}
