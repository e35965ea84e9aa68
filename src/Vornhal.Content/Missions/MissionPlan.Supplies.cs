namespace Vornhal.Content;

public abstract partial class MissionPlan
{
    Entity supplies = null!;

    protected void MedicBoxes(params Point[] places) => Array.ForEach(places, at => Supply(Pickups.MedicBox, at));

    /// <summary>These never run out.</summary>
    protected void AmmoBoxes(params Point[] places) => Array.ForEach(places, at => Supply(Pickups.AmmoBox, at));

    /// <summary>Each tops the player up to three grenades, as often as he comes.</summary>
    protected void GrenadeBoxes(params Point[] places) => Array.ForEach(places, at => Supply(Pickups.GrenadeBox, at));

    protected Entity Supply(Template pickup, Point at) =>
        pickup.Spawn(at.On(Map), Quaternion.FromYaw(at.Spot.Blotch(0.1f) * 720), supplies);

    /// <summary>Starts the player at a place that he cannot leave, with a box of ammunition behind him.</summary>
    protected Entity HoldPost(Point at, float facing)
    {
        Start(at, facing);
        return AmmoBeside(at.On(Map) - Vector3.FromYaw(facing) * 1.6f);
    }

    protected Entity AmmoBeside(Point at)
    {
        var box = Supply(Pickups.AmmoBox, at);
        box.Add(new AmmoAtHand(box.Get<AmmoPickup>()));
        return box;
    }

    /// <summary>Red barrels that burn and blow up.</summary>
    protected void FuelBarrels(params Point[] places) => Array.ForEach(places, at => Spawn(Hazards.FuelBarrel, at));

    protected void GasBottles(params Point[] places) => Array.ForEach(places, at => Spawn(Hazards.GasBottle, at));

    protected Entity Spawn(Template template, Point at, float facing = 0, Entity? parent = null) =>
        template.Spawn(at.On(Map), Quaternion.FromYaw(facing), parent ?? Things);
}
