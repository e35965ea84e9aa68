namespace Vornhal.Game;

/// <summary>A figure beside the icon of its currency.</summary>
public sealed record PriceTag(Entity Root, Label Amount, Entity CashIcon, Entity MedalIcon)
{
    public void Show(Price price)
    {
        Amount.Text = $"{price.Amount}";
        (CashIcon.Active, MedalIcon.Active) = (price.IsCash, !price.IsCash);
    }
}
