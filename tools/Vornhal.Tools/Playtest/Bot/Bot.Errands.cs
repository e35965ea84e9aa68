/*
 * Decides where the bot goes and what it does on arrival. ChooseErrand asks the choosers in turn
 * and takes the first errand offered, so their order is their order of importance. It runs at the
 * end of each thought, when quarries and target are fresh but errand still holds the last choice,
 * which VantageOn relies on. RunErrand calls an errand's AtHand each frame and walks towards its
 * Place when that returns false or is absent.
 */
namespace Vornhal.Tools;

public sealed partial class Bot
{
    const float ThrowFrom = 10, ThrowWithin = 14, LobDegrees = 10, SecondsBetweenThrows = 6;

    const float EscortLead = 6;

    static readonly Vector3 BesideVehicle = new(2.6f, 0, EscortLead);

    Errand? errand;
    (Entity Thing, Vector3 From, Vector3? Place) vantage;
    float nextThrow;

    /// <summary>It throws straight at a thing first, and lobs if that fails.</summary>
    int throws;

    /// <summary>Where to go while there is nothing to shoot.</summary>
    /// <param name="IsUrgent">It goes on during a fight.</param>
    /// <param name="AtHand">Called each frame; true while it has taken over from walking.</param>
    sealed record Errand(string Purpose, Vector3 Place, bool IsUrgent = false, Func<bool>? AtHand = null);

    Errand? ChooseErrand() => Resupply() ?? TimedGoal() ?? Escort() ?? Demolish() ?? Hunt() ?? MoveOn();

    Errand? Resupply()
    {
        var state = GameState.GetInstance;
        var main = player.PlayerWeaponsComponent.Slot(state.primaryWeapon);
        bool needsGrenade = Save.GetInt(SaveKeys.Grenades) <= 0 && Scene.All<Hit>().Count > 0;
        // With a weapon switch allowed or a melee weapon in hand, the primary gun decides;
        // otherwise the gun in hand does. Rounds counts clip and reserve together, so less than
        // one full clip in all is a shortage.
        bool needsAmmo = state.shouldAllowWeaponSwitch || Gun.IsMelee
            ? Rounds(main) < main.bulletsPerClip : Rounds(Gun) < Gun.bulletsPerClip;
        bool unarmed = Gun.IsMelee && !state.shouldAllowWeaponSwitch && GUIManagerInGame.KilledAnimals > 0;
        if (player.hitPoints < player.maximumHitPoints / 2 && Nearest(Scene.All<MedicBoxScript>(), within: 35) is { } medic)
            return new("healing", medic, IsUrgent: true);
        if (needsGrenade && Nearest(Scene.All<AmmoPickup>().Where(box => box.giveGrenade)) is { } grenades)
            return new("fetching grenades", grenades);
        if ((needsAmmo || unarmed) && Nearest(Scene.All<AmmoPickup>(), within: unarmed ? 25 : 120) is { } ammunition)
            return new("fetching ammunition", ammunition);
        return null;
    }

    Errand? TimedGoal()
    {
        // MinBy gives null for an empty sequence of objects, so the pattern fails when no bomb is
        // active.
        if (Scene.All<BombScript>().Where(bomb => bomb.activated).MinBy(bomb => Distance(bomb.Entity)) is { } bomb)
            return new("defusing", bomb.Entity.Position, AtHand: () => Defuse(bomb));
        if (GameState.Mission == k_TunnelCollection && Nearest(OpenZones(Checkpoint.CheckpointType.k_Collectible)) is { } package)
            return new("collecting", package, IsUrgent: true);
        if (target is null && Nearest(OpenZones(Checkpoint.CheckpointType.k_Collectible), within: 40) is { } nearby)
            return new("collecting", nearby);
        if (Scene.All<DestructableObject>().Where(piece => !piece.destructed).MinBy(piece => Distance(piece.Entity)) is { } piece)
            return new("wrecking", piece.Entity.Position);
        return null;
    }

    bool Defuse(BombScript bomb)
    {
        var offset = bomb.Entity.Position - player.Entity.Position;
        // How steeply the line to the bomb rises or falls. With a height difference of 1 it is
        // about 27 degrees from 2 away and 45 from 1 away, so walking nearer raises the angle and
        // backing off lowers it.
        float angle = offset.Flat.AngleTo(offset);
        if (offset.Length() > 4 || !Vantage.Sees(Eye, bomb.Entity.Position, bomb.Entity))
            return false;
        hands.TurnTo(player, bomb.redLight.Position - Eye);
        if (angle is < BombScript.LeastAngle + 2 or > BombScript.MostAngle - 2)
            hands.Walk(player, angle < BombScript.LeastAngle + 2 ? offset : -offset);
        return true;
    }

    static Errand? Escort()
    {
        if (Scene.Find<HostageScript>() is { rescuableHostage: true, hostageState: HostageScript.HostageState.Running } ward)
            return new("escorting", ward.Entity.Position + ward.Entity.Forward * EscortLead);
        return Scene.FindTagged(Tags.Car)?.Get<CarAI>() is { stop: false } driver
            ? new("escorting", driver.Entity.ToWorld(BesideVehicle)) : null;
    }

    Errand? Demolish()
    {
        // A piece below a WeaponRepository counts at once; one below a BlockageManager waits until
        // every quarry is farther off than it is. With no quarries TrueForAll is true.
        var pieces = Scene.All<Hit>().Where(piece => piece.Entity.FindAbove<WeaponRepository>() is not null
            || (piece.Entity.FindAbove<BlockageManager>() is not null
                && quarries.TrueForAll(quarry => Distance(quarry.Owner) > Distance(piece.Entity))));
        if (pieces.MinBy(piece => Distance(piece.Entity))?.Entity is not { } piece || Save.GetInt(SaveKeys.Grenades) <= 0)
            return null;
        var centre = piece.Get<Collider>().Extent.Center;
        // Rings are 3 apart, so Vantage.Find tries distances 10 and 13. The parent is passed as
        // the thing, so a sight line that ends on another piece of the same parent counts as
        // clear.
        return VantageOn(piece.Parent!, centre, ThrowFrom, ThrowWithin) is { } place
            ? new("demolishing", place, AtHand: () => Throw(centre, place)) : null;
    }

    bool Throw(Vector3 at, Vector3 from)
    {
        if ((from - Feet).Flat.Length() > 1.5f)
            return false;
        // Even counts aim straight and odd ones take 10 degrees off the pitch: a straight pitch of
        // 5 becomes -5 on the second throw.
        var lob = Quaternion.Euler((at - Eye).Pitch - throws % 2 * LobDegrees, (at - Eye).Yaw, 0) * Vector3.Forward;
        // TurnTo stands first so that the view keeps tracking during the six seconds between
        // throws.
        if (hands.TurnTo(player, lob) < 2 && Clock.Time > nextThrow)
        {
            hands.Tap(Key.G);
            throws++;
            nextThrow = Clock.Time + SecondsBetweenThrows;
        }
        return true;
    }

    Errand? Hunt()
    {
        if (quarries.Find(quarry => quarry.Owner.Find<BossAI>() is not null) is { } leader)
            return new("chasing", leader.Owner.Position);
        var wanted = quarries.Where(quarry => quarry.KeepAway == 0);
        // Lack of a whole path costs 60 extra: an enemy 30 away but out of reach ranks as 90,
        // behind one 80 away that can be reached.
        if (wanted.MinBy(quarry => Distance(quarry.Owner) + (CanReach(quarry.Owner.Position) ? 0 : 60)) is not { } prey)
            return null;
        if (CanReach(prey.Owner.Position) && prey.Owner.FindBelow<PostedEnemy>() is null && prey.Owner.Find<CarAI>() is null)
            return new("hunting", prey.Owner.Position);
        // With Reach below 8 the farthest distance falls under the nearest, no ring is tried, and
        // it heads for the prey itself.
        return new("stalking", VantageOn(prey.Owner, prey.Parts[^1].Extent.Center, 5, Reach - 3) ?? prey.Owner.Position);
    }

    Errand? MoveOn()
    {
        var waiting = Scene.All<HostageScript>().Where(hostage => hostage.activated)
            .Concat<Component>(Scene.All<TertiaryWeaponPickup>())
            .Concat(OpenZones(Checkpoint.CheckpointType.k_Collectible, Checkpoint.CheckpointType.k_NextWave,
                Checkpoint.CheckpointType.k_ForceNextWave))
            .Concat(Scene.All<NextWaveTrigger>().Where(zone => !zone.playerHasPassed));
        if (Nearest(waiting) is { } next)
            return new("moving on", next);
        if (Nearest(OpenZones(Checkpoint.CheckpointType.k_Finish, Checkpoint.CheckpointType.k_FinishIfAllKilled)) is { } exit)
            return new("leaving", exit);
        return null;
    }

    /// <summary>A place to see a thing from, kept for as long as the thing stays where it is.</summary>
    Vector3? VantageOn(Entity thing, Vector3 point, float nearest, float farthest)
    {
        // It has come to the chosen place, has no callback to run there and still has no target,
        // so that place did not serve.
        bool failed = errand?.AtHand is null && vantage.Place?.DistanceTo(Feet) < 1 && target is null;
        // After a failure the search starts from a random reachable spot, since starting from the
        // feet would tend to choose the same place again.
        if (vantage.Thing != thing || vantage.From.DistanceTo(point) > 4 || failed)
            vantage = (thing, point, Vantage.Find(failed ? Wander() : Feet, point, nearest, farthest, thing));
        return vantage.Place;
    }

    Vector3 Wander() =>
        Navigation.NearestReachable(Feet, Feet + Vector3.FromYaw(chance.Next(360)) * 14, 8, out var elsewhere) ? elsewhere : Feet;

    static IEnumerable<Checkpoint> OpenZones(params Checkpoint.CheckpointType[] types) =>
        Scene.All<Checkpoint>().Where(zone => zone.IsOpen && types.Contains(zone.type));

    /// <summary>
    /// Null when nothing is both near enough and reachable. The distance test comes first, so a
    /// path is sought just for what passes it.
    /// </summary>
    Vector3? Nearest(IEnumerable<Component> things, float within = float.MaxValue) => things.Select(thing => thing.Entity)
        .Where(thing => Distance(thing) < within && CanReach(thing.Position)).MinBy(Distance)?.Position;

    float Distance(Entity thing) => thing.Position.DistanceTo(Feet);

    bool CanReach(Vector3 place) => Navigation.Status(Feet, place) == PathStatus.Complete;
}
