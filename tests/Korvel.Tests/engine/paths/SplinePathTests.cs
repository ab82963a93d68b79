/*
 * Checks a spline path and its follower on one bent course, whose two long legs run 6 units apart.
 * Progress runs from 0 to 1, while Travel moves it by a distance in units. Projection is held
 * against a plain search over many samples.
 */
namespace Korvel.Tests;

public class SplinePathTests : BareRuntime
{
    static readonly Vector3[] Corners = [new(0, 0, 0), new(0, 0, 20), new(3, 0, 22), new(6, 0, 20), new(6, 0, 2), new(30, 0, -5)];
    static readonly SplinePath Hairpin = new(Corners);

    [Fact]
    public void A_path_passes_its_points_and_is_travelled_by_distance()
    {
        Assert.All(Corners, corner => Assert.True(Vector3.Distance(corner, Hairpin.Project(corner).Position) < 0.02f));
        for (var progress = 0.05f; progress < 1; progress += 0.05f)
        {
            // Going back 0.5 units must land about 0.5 behind along the direction of travel,
            // wherever on the path it starts.
            var (here, behind) = (Hairpin.Evaluate(progress), Hairpin.Evaluate(Hairpin.Travel(progress, -0.5f)));
            Assert.Equal(0.5f, Vector3.Dot(here.Position - behind.Position, here.Forward), 0.02f);
        }

        // Travel stops at either end instead of running past it.
        Assert.Equal((0f, 1f), (Hairpin.Travel(0.01f, -5), Hairpin.Travel(0.99f, 5)));
        Assert.Equal(Vector3.UnitX, new SplinePath(Vector3.Zero, Vector3.UnitZ).Evaluate(0.5f).Right);
    }

    [Fact]
    public void Projection_finds_the_nearest_place_even_between_two_legs()
    {
        var dice = new Dice(3);
        // These 2001 samples serve as the reference: the smallest distance to any of them should
        // match that of the projection, within 0.005.
        var places = Enumerable.Range(0, 2001).Select(i => Hairpin.Evaluate(i / 2000f).Position).ToList();
        for (var i = 0; i < 300; i++)
        {
            var position = new Vector3(dice.Range(-10f, 35f), 1, dice.Range(-10f, 30f));
            var nearest = places.Min(place => Vector3.Distance(place, position));
            Assert.Equal(nearest, Vector3.Distance(Hairpin.Project(position).Position, position), 0.005f);
        }
    }

    [Fact]
    public void A_follower_keeps_its_speed_and_stops_at_the_end()
    {
        var cart = new SceneObject("Cart");
        // At a speed of one path length a second, progress equals the seconds gone by: 0.1 after
        // 0.1 s, and held at 1 after 1.1 s.
        var follower = cart.Add(new PathFollower { Path = Hairpin, Speed = Hairpin.Length, Following = true });
        Stage.Place(cart);

        Run(0.1f);
        Assert.Equal(0.1f, follower.Progress, 0.001f);

        Run(1);
        Assert.Equal((1f, Corners[^1]), (follower.Progress, cart.Transform.Position));
    }
}
