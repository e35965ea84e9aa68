/*
 * Shows one ware and whether it is owned; the shop fills it in and sets its slot.
 */
namespace Vornhal.Game;

/// <summary>A card of the card shop.</summary>
public sealed class GunInterface : Component
{
    /// <summary>
    /// The order matters: each value is cast to and from a slot number, which also picks the ware
    /// and the save key.
    /// </summary>
    public enum GunType { M1911, MP_5, AK47, Shotgun, M4, Sniper_1, Uzi, Sniper_2, SWAT, FNP90, DSR50Sniper, Grenade, Armor }

    public Entity purchased = null!, notPurchased = null!;
    public Photo GunPreview = null!;
    public Label GunPriceText = null!;
    public GunType thisGun;
    public GunDescription DescComponent = null!;

    /// <summary>
    /// Ownership is read back from the marker, so onGunPurchase must have run first.
    /// </summary>
    public bool Purchased => purchased.Active;

    public void populateGunDesctription(GunDescription description) =>
        (DescComponent, GunPreview.Picture, GunPriceText.Text) = (description, description.GunImage, $"Cost {description.Price}");

    public void onGunPurchase(bool owned) => (purchased.Active, notPurchased.Active) = (owned, !owned);
}
