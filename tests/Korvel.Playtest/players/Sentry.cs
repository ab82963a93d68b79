namespace Korvel.Playtest;

/// <summary>
/// Chooses where to stand in a fight: by the road, where the turrets help most, and never far from the foremost enemy.
/// One who keeps to the road stands where a new player starts the fight and stays: in the fight zone.
/// </summary>
sealed class Sentry(Sight sight, Dice dice, bool keepsToRoad = false)
{
    const float TurretReach = 6;
    const float BaseClearance = 4.5f;
    const float HurtShare = 0.4f;

    readonly float offRoad = keepsToRoad ? 0 : dice.Range(1.6f, 2.6f);
    readonly float headStart = dice.Range(3f, 5f);
    Vector3? fallback;

    public Vector3 ChoosePost()
    {
        if (sight.Enemies.MinBy(enemy => enemy.Transform.Position.Z)?.Transform.Position is not { } foremost)
        {
            fallback = null;
            return Station();
        }

        var post = fallback ?? Station();
        bool isGettingAway = foremost.Z < post.Z && Vector3.Distance(foremost.Flat(), post) > sight.WeaponRange * 0.7f;
        bool isBeingMauled = sight.HeroHealthShare < HurtShare
            && sight.Enemies.Any(enemy => Vector3.Distance(enemy.Transform.Position, post) < 2);
        if (isGettingAway || isBeingMauled)
        {
            var ahead = foremost with { Z = MathF.Max(foremost.Z - headStart, sight.Base.Z + BaseClearance) };
            fallback = post = BesideRoad(sight.Home.Spline.Project(ahead), isBeingMauled ? offRoad + 1.5f : offRoad);
        }

        return post;
    }

    Vector3 Station() => keepsToRoad ? sight.FightZonePlace : BesideRoad(BestCoveredPoint(), offRoad);

    // Of equally good points the most forward, which leaves room to fall back.
    PathPoint BestCoveredPoint()
    {
        var turrets = Turrets();
        return Enumerable.Range(0, 8)
            .Select(i => sight.Home.Spline.Evaluate(0.85f - 0.05f * i))
            .MaxBy(point => turrets.Count(turret => Vector3.Distance(turret, point.Position) < TurretReach));
    }

    // On the side with more room: away from the turrets' places, and from the payment circles shown there, which would take the
    // purse. Where the next level's circle will appear is not to be seen.
    Vector3 BesideRoad(PathPoint point, float distance)
    {
        var obstacles = sight.TurretSites()
            .SelectMany(site => site.m_turretCurrenciesInteractable.Where(Sight.IsForSale).Prepend<Component>(site))
            .Select(piece => piece.Transform.Position)
            .ToList();
        Vector3[] sides = [point.Position + point.Right * distance, point.Position - point.Right * distance];
        return sides.MaxBy(side => obstacles.Select(obstacle => Vector3.Distance(obstacle, side)).DefaultIfEmpty().Min());
    }

    List<Vector3> Turrets() =>
        [.. sight.TurretSites().Where(site => site.m_turretStructure.Owner.IsActive).Select(site => site.Transform.Position)];
}
