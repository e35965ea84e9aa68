namespace Vornhal.Game;

/// <summary>The shop's card of the grenade or the armour, and what every card has.</summary>
public class GrenadeScrollItem : Component
{
    public Photo gunImage = null!;
    public Label gunName = null!;
    public PriceTag gunPrice = null!;

    /// <summary>Active while the card is the one previewed.</summary>
    public Entity previewFrame = null!;

    public void AssignItemProperties(Picture gImage, string gName, Price price)
    {
        (gunImage.Picture, gunName.Text) = (gImage, gName);
        gunPrice.Show(price with { Currency = price.Currency.ToLowerInvariant() });
    }
}
