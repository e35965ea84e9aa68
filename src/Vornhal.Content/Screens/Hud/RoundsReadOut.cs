namespace Vornhal.Content;

/// <summary>
/// Hides the count of rounds and the reload key while the hand holds something that is never loaded: the knife, the goggles
/// or a grenade, or nothing at all once the gun has fallen from a dead player's hand. Their counts mean nothing to a player
/// ("1 / 0" for a knife). The name of what is held then fills the plate, which would otherwise stand empty.
/// </summary>
sealed class RoundsReadOut(Entity[] rounds, Entity heldName) : Component
{
    protected override void OnFrame()
    {
        bool loaded = GameState.GetInstance.currentWeapon is not
            (GameState.AllGuns.Unarmed or GameState.AllGuns.Knife or GameState.AllGuns.Katana_1
            or GameState.AllGuns.Katana_2);
        foreach (var shown in rounds)
            shown.Active = loaded;
        heldName.Active = !loaded;
    }
}
