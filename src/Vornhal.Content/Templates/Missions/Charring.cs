namespace Vornhal.Content;

/// <summary>Blackens a vehicle and puts its lamps out when it has exploded.</summary>
sealed class Charring(CarDamage damage) : Component
{
    protected override void OnFrame()
    {
        if (!damage.isExploded)
            return;
        Entity.FindAllBelow<Model>().ForEach(model => model.Tint = Color.White * 0.25f);
        Entity.FindAllBelow<Halo>().ForEach(lamp => lamp.Enabled = false);
        Entity.Get<Speaker>().Stop();
        damage.healthBar.Entity.Active = false;
        Enabled = false;
    }
}
