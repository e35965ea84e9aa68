/*
 * Writes the live figures of play and gives the short signals that go with it, such as the hit
 * marker, the warnings and the effect sounds. Play calls ShowReadOuts on each frame, which reads
 * the static counters for kills, bullets and health. The weapon name and the full health are
 * remembered in fields, so their lookups are not repeated every frame. The low-health pulse and
 * the suicide warning have their own methods and are not decided here.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    const float HitMarkerSeconds = 0.3f;
    const float ZoomPerNotch = 3;
    const float CriticalHealth = 25, LowHealth = 40;

    public readonly float minZoom = 2, maxZoom = 45;

    /// <summary>The wallet's cash.</summary>
    public Label totalPointsText = null!;

    public Label totalMedalsText = null!, killCounter = null!, ammoCounter = null!, healthAmount = null!, weaponName = null!;
    public Label GrenText = null!, ArmorText = null!, suicideDistance = null!;

    /// <summary>Carries the <see cref="Pulse"/> of low health.</summary>
    public Slider healthCounter = null!;

    public Entity[] ammoBulletsHUD = [], offOnSniperZoom = [];
    public Slider sniperZoomSlider = null!;
    public Entity sniperZoomScope = null!, suicideAttackWarning = null!, attackWarning = null!, rangeWarning = null!;

    /// <summary>Canvas units across the scope's eyepiece, all round which the scope is black.</summary>
    public float sniperScopeSize;

    /// <summary>Carries a <see cref="Fader"/>.</summary>
    public Image hitMarker = null!;

    public Sound? btnClick, popClip, missionPass, missionFail, grenadeThrowSound;

    /// <summary>
    /// Null until the first name is written, so the first comparison in ShowWeaponName always
    /// differs.
    /// </summary>
    GameState.AllGuns? namedWeapon;
    int? fullHealth;

    public void ButtonClick() => SoundSettings.PlayEffect(btnClick);

    public void PopSound() => SoundSettings.PlayEffect(popClip);

    public void GrenadeThrowSound() => SoundSettings.PlayEffect(grenadeThrowSound);

    public void ShowHitMarker(bool killed)
    {
        hitMarker.Color = killed ? Color.Red : Color.White;
        // A kill flashes for 0.6 seconds, a mere hit for 0.3.
        hitMarker.Entity.Get<Fader>().Flash(killed ? 2 * HitMarkerSeconds : HitMarkerSeconds);
    }

    public void AnimateLowHealth() => healthCounter.Entity.Get<Pulse>().Enabled = true;

    public void DeAnimateLowHealth() => healthCounter.Entity.Get<Pulse>().Enabled = false;

    public void EnableSuicideWarning(bool enable) => suicideAttackWarning.Active = enable;

    public void SetSuicideWarningTypeAttack(bool isAttack) => (attackWarning.Active, rangeWarning.Active) = (isAttack, !isAttack);

    /// <summary>Called every frame, it hides the warning that long after the last call.</summary>
    public void DisableWarningAfterDelay(float sec)
    {
        CancelCall(DisableSuicideWarning);
        After(sec, DisableSuicideWarning);
    }

    void DisableSuicideWarning()
    {
        // Only the range warning expires. If the type has changed to an attack during the delay,
        // the panel stays up until EnableSuicideWarning closes it.
        if (rangeWarning.Active)
            suicideAttackWarning.Active = false;
    }

    void ShowReadOuts()
    {
        if (GameController.instance.isEndless)
        {
            killCounter.Write($"{KilledAnimals} / ∞");
            ammoCounter.Write($"{magazinebullets} / ∞");
        }
        else
        {
            // The leader is not part of enemiesShouldDie, so 10 enemies in the waves are shown as
            // 11. IsWon asks for the same extra kill.
            int leader = GameState.Mission == k_CompoundNight_Boss ? 1 : 0;
            killCounter.Write($"{KilledAnimals} / {GameController.enemiesShouldDie + leader}");
            ammoCounter.Write($"{magazinebullets} / {totalbullets}");
        }

        // Negative health is shown as 0 and fractions are cut off. The colour uses the uncut
        // value, so 25.9 reads 25 but is still yellow.
        healthAmount.Write($"{(int)MathF.Max(health, 0)}");
        healthAmount.Color = health <= CriticalHealth ? Color.Red : health <= LowHealth ? new Color(1, 0.92f, 0) : Color.White;
        // In training the bar keeps the full value set in OnStart. Elsewhere the mission's health
        // is looked up once and then reused.
        if (!InTraining)
            healthCounter.Value = health / (fullHealth ??= MissionDetails.GetInstance.Find(GameState.Mission)!.playerHealth);

        // A partly used share still lights its pip: with 10 pips and 7 of 30 bullets the value is
        // 2.33, so pips 0, 1 and 2 are on. The last bullet therefore keeps one pip lit.
        for (int pip = 0; pip < ammoBulletsHUD.Length; pip++)
            ammoBulletsHUD[pip].Active = (float)magazinebullets / totalbulletsPerMagazine * ammoBulletsHUD.Length > pip;
        ShowWeaponName(GameState.GetInstance.currentWeapon);

        // The wheel changes the zoom only while the slider is visible, so scrolling in normal play
        // does not shift it.
        if (sniperZoomSlider.Entity.ActiveInScene)
            sniperZoomSlider.Value += Input.Wheel * ZoomPerNotch;
    }

    void ShowWeaponName(GameState.AllGuns weapon)
    {
        if (weapon == namedWeapon)
            return;
        namedWeapon = weapon;
        // The two Katana values are shown as goggles and grenade, so the enum names cannot be used
        // as labels. A weapon without properties gets an empty name.
        weaponName.Text = weapon switch
        {
            GameState.AllGuns.Knife => GameState.Localize("Knife"),
            GameState.AllGuns.Katana_1 => GameState.Localize("Goggles"),
            GameState.AllGuns.Katana_2 => GameState.Localize("Grenade"),
            _ => WeaponProperties.GetInstance.GetWeaponProperties($"{weapon}")?.gunName ?? "",
        };
    }
}
