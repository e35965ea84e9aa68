/*
 * Picks an enemy to shoot at and fights him. ChooseTarget runs once per thought and leaves its
 * result in target, aimedPart, reactsAt and glimpsed; Fight works from those fields every frame
 * while the target lives. Fight turns the view, works the trigger, and then either follows the
 * errand's path or calls Dodge, so the two never steer the feet in the same frame.
 */
namespace Vornhal.Tools;

public sealed partial class Bot
{
    const float SightsFrom = 13, EngagesWithin = 28, MineSight = 35;

    /// <summary>
    /// Someone who does not look all round notices an enemy this far out from the middle of a wide picture to its edge.
    /// </summary>
    const float NoticedOutTo = 0.8f, WidePicture = 16 / 9f;

    List<Quarry> quarries = [];
    Quarry? target;

    /// <summary>An enemy in the open but out of view, whom it turns to find.</summary>
    Quarry? glimpsed;
    Collider? aimedPart;
    float reactsAt, nextSidestep, sidestep;
    /// <summary>
    /// Set by UseGear, which runs after Think, so ChooseTarget sees the value of an earlier frame.
    /// </summary>
    bool isSwitching;

    /// <summary>How near it goes before it shoots.</summary>
    float Reach => Gun.IsMelee ? Gun.range : CanWalk && !GameState.GetInstance.CurrentWeaponIsSniper()
        ? MathF.Min(Gun.range * 0.65f, target is null && Clock.Time - player.timeLastDamaged > 3 ? EngagesWithin : Gun.range)
        : Gun.range;

    void ChooseTarget()
    {
        // The lowest rank goes first. The present target at 20 counts as 12, so a like enemy must
        // be nearer than 12 to take its place.
        float Rank(Quarry quarry) => quarry.Position.DistanceTo(Eye) * (quarry.Owner == target?.Owner ? 0.6f : 1)
            * (quarry.Owner.Find<CharacterDamage>() is { isSuicideBomber: true } || quarry.Owner.Find<BossAI>() is not null ? 0.4f
                : quarry.FightsBack ? 1 : 2);

        glimpsed = null;
        foreach (var quarry in isSwitching ? [] : quarries.OrderBy(Rank).ToList())
        {
            bool mine = quarry.KeepAway > 0;
            if (mine && quarry.Position.DistanceTo(Eye) is var distance
                && (distance < quarry.KeepAway && CanWalk || distance > MineSight))
                continue;
            if ((quarry.ExposedPart(Eye, Reach, Gun.bulletMask) ?? AnyLimbInSight(quarry)) is not { } part)
                continue;
            if (!skill.SeesAllRound && quarry.Owner != target?.Owner && !IsInView(part.Extent.Center))
            {
                glimpsed ??= quarry;
                continue;
            }
            // Owners are compared because Quarry.InScene makes new records for each thought. The
            // time to react starts anew for a new owner but not for the same one.
            if (quarry.Owner != target?.Owner)
            {
                reactsAt = Clock.Time + skill.ReactionSeconds;
                bool goesForHead = IsStealthy || chance.NextSingle() < 0.4f;
                aimedPart = goesForHead ? quarry.Parts[^1] : part;
            }
            if (aimedPart is null || (quarry with { Parts = [aimedPart] }).ExposedPart(Eye, Reach, Gun.bulletMask) is null)
                aimedPart = part;
            target = quarry;
            return;
        }
        target = null;
    }

    bool IsInView(Vector3 point)
    {
        // For a field of view of 60 degrees: tan 30 is 0.577, times 16/9 is 1.026, whose arc
        // tangent is about 46 degrees; 0.8 of that leaves nearly 37 degrees off the line of view.
        float halfHeight = MathF.Tan(player.mainCamTransform.Get<Camera>().FieldOfView / 2 * Maths.ToRadians);
        float halfWidth = MathF.Atan(halfHeight * WidePicture) / Maths.ToRadians;
        return player.mainCamTransform.Forward.AngleTo(point - Eye) < halfWidth * NoticedOutTo;
    }

    /// <summary>When it cannot step aside for a better view, an arm that shows round a corner has to do.</summary>
    Collider? AnyLimbInSight(Quarry quarry) => CanWalk || quarry.Owner.Find<EnemyHealth>() is null
        ? null
        : (quarry with { Parts = [.. quarry.Owner.FindAllBelow<Collider>()] }).ExposedPart(Eye, Reach, Gun.bulletMask);

    void Fight(Quarry quarry)
    {
        if (Clock.Time < reactsAt && !Gun.IsMelee)
            return;
        var toTarget = aimedPart!.Extent.Center - Eye;
        // Zoom steadies the aim: at a field of view of 30 a tremor of 1.4 strays by 0.7 degrees.
        float stray = skill.Tremor * player.mainCamTransform.Get<Camera>().FieldOfView / 60;
        var wobble = Quaternion.Euler(MathF.Sin(Clock.Time * 2.3f) * stray / 2, MathF.Sin(Clock.Time * 3.1f + 1) * stray, 0);
        hands.TurnTo(player, Quaternion.Looking(toTarget) * wobble * Vector3.Forward);
        hands.Hold(Key.MouseRight, Gun.canZoom && toTarget.Length() > SightsFrom);

        // Tests where the view points now, not where it is being turned to, so it holds fire until
        // the mouse has caught up.
        bool onTarget = Physics.Ray(Eye, player.mainCamTransform.Forward, out var hit, Gun.range, Gun.bulletMask)
            && hit.Entity.IsWithin(quarry.Owner);
        if (Gun.semiAuto || Gun.IsMelee)
            hands.Tap(Key.MouseLeft, onTarget);
        else
            hands.Hold(Key.MouseLeft, onTarget);

        if (Gun.IsMelee || errand is { IsUrgent: true })
            FollowPath(lookAhead: false);
        else if (quarry.FightsBack && !IsStealthy)
            Dodge(quarry, toTarget);
    }

    /// <summary>Steps from side to side, if its hands are practised, and backs away from bombers.</summary>
    void Dodge(Quarry quarry, Vector3 toTarget)
    {
        // Next(-1, 2) gives -1, 0 or 1: one way, standing still or the other way, kept for 0.6 to
        // 1.6 seconds.
        if (Clock.Time > nextSidestep && skill.Sidesteps)
            (nextSidestep, sidestep) = (Clock.Time + 0.6f + chance.NextSingle(), chance.Next(-1, 2));
        bool charged = quarry.Owner.Find<CharacterDamage>() is { isSuicideBomber: true } && toTarget.Length() < 14;
        var step = charged ? -toTarget.Flat.Normalized : Vector3.Cross(Vector3.Up, toTarget).Normalized * sidestep;
        var next = Feet + step * 1.5f;
        // A step is dropped if it would leave the ground that can be reached or lose sight of the
        // enemy.
        if (step != Vector3.Zero && Navigation.NearestReachable(Feet, next, 0.4f, out _)
            && Vantage.Sees(Eye + step, quarry.Position, quarry.Owner))
            hands.Walk(player, step);
    }
}
