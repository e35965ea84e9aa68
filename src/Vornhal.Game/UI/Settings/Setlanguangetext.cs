namespace Vornhal.Game;

/// <summary>Shows the name of the current language in the entity's label.</summary>
public sealed class Setlanguangetext : Component
{
    public void Onlocalize() => Entity.Get<Label>().Text = Localisation.CurrentLanguage;

    protected override void OnEnable() => Onlocalize();
}
