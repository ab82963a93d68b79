namespace Korvel.Content;

/// <summary>
/// Where the hero stands to fight, and the straight ways that the guide line draws for him. Standing still is how he fights, and
/// standing still in a payment circle pays: no circle may lie where he fights or on his way there, and no turret across a way.
/// </summary>
sealed class FightGround
{
    /// <summary>Between the rim of a payment circle and the rim of where the hero fights.</summary>
    public const float FightGap = 2 * Hero.Stride;

    /// <summary>Between the rim of a payment circle and a way: a hero's width, besides the hero who walks it.</summary>
    public const float WayGap = 2 * Hero.Radius;

    readonly List<Stretch> stretches = [];
    readonly List<Thing> things = [];

    /// <param name="reach">How far from the line between the two points he may stand to fight.</param>
    public void Fight(TableEntry entry, string field, string name, Vector3 from, Vector3 to, float reach) =>
        Add(entry, field, new Stretch(name, from, to, reach, IsWay: false, []));

    /// <param name="ends">The circles that it leads from or to, which it may cross.</param>
    public void Way(TableEntry entry, string field, string name, Vector3 from, Vector3 to, params string[] ends) =>
        Add(entry, field, new Stretch(name, from, to, 0, IsWay: true, ends));

    /// <summary>A way that the guide line bends round whatever turret stands across it: only the circles must keep off it.</summary>
    public void WayRoundTurrets(TableEntry entry, string field, string name, Vector3 from, Vector3 to) =>
        Add(entry, field, new Stretch(name, from, to, 0, IsWay: true, [], BendsRoundTurrets: true));

    public void Circle(TableEntry entry, string field, string name, Vector3 at) =>
        Add(entry, field, new Thing(name, at, TurretSiteLayout.ZoneRadius, IsTurret: false));

    public void Turret(TableEntry entry, string field, string name, Vector3 at) =>
        Add(entry, field, new Thing(name, at, TurretSiteLayout.BaseRadius, IsTurret: true));

    void Add(TableEntry entry, string field, Stretch stretch)
    {
        foreach (var thing in things)
            Check(entry, field, stretch, thing);
        stretches.Add(stretch);
    }

    void Add(TableEntry entry, string field, Thing thing)
    {
        foreach (var stretch in stretches)
            Check(entry, field, stretch, thing);
        things.Add(thing);
    }

    static void Check(TableEntry entry, string field, Stretch stretch, Thing thing)
    {
        if (stretch.Ends.Contains(thing.Name) || (thing.IsTurret && (!stretch.IsWay || stretch.BendsRoundTurrets)))
            return;

        var (need, otherwise) = (stretch.IsWay, thing.IsTurret) switch
        {
            (false, _) => (thing.Radius + stretch.Reach + FightGap, "a hero who stops to fight would pay in it"),
            (true, false) => (thing.Radius + WayGap, "a hero who follows the guide line would pay in it"),
            (true, true) => (thing.Radius + Hero.Radius, "the guide line would lead the hero into it"),
        };
        float distance = DistanceToSegment(thing.At, stretch.From, stretch.To);
        entry.Require(distance >= need, field,
            $"{thing.Name} lies {distance:0.##} from {stretch.Name}, and must lie {need:0.##} or more, or {otherwise}");
    }

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var span = (to - from).Flat();
        var along = span == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot((point - from).Flat(), span) / span.LengthSquared());
        return Vector3.Distance(point.Flat(), from.Flat() + along * span);
    }

    sealed record Stretch(string Name, Vector3 From, Vector3 To, float Reach, bool IsWay, string[] Ends, bool BendsRoundTurrets = false);

    sealed record Thing(string Name, Vector3 At, float Radius, bool IsTurret);
}
