/*
 * Checks what listeners are told when shapes overlap a trigger or press on each other. An Ear
 * writes down in words what its own object hears, and a Chronicler adds lines to a list shared by
 * the scene, which also shows the order between objects. The tests run a scene on the yard and
 * compare the text, so a word too many fails as surely as one missing.
 */
namespace Korvel.Tests;

public class TouchTests : PhysicsYard
{
    [Fact]
    public void Walking_through_a_trigger_tells_the_shapes_objects_and_the_bodys_once_each_way()
    {
        var (zone, body, hand) = (Zone(new(0, 0, 3)), new Ear(), new Ear());
        var walker = Walker(Vector3.Zero, new(0, 0, 3), body);
        // With the body's own shape off, only the sphere in the hand can overlap. The news must
        // reach the hand, which has the shape, and the walker, which has the body.
        walker.Require<CapsuleShape>().Enabled = false;
        var held = walker.Owner.AddChild("Hand", Vector3.UnitY / 2);
        held.Add(hand);
        held.Add(new SphereShape());

        Run(2);

        Assert.All([zone, body, hand], ear => Assert.Equal("in out", ear.Heard));
        AssertNear(new(0, 0, 6), walker.Position);
    }

    [Fact]
    public void Switching_either_side_on_and_off_begins_and_ends_the_overlap()
    {
        var (zone, ear) = (Zone(Vector3.Zero), new Ear());
        var walker = Walker(Vector3.Zero, default, ear);
        Step();

        walker.Owner.SetActive(false);
        // Off and on again between two steps still has to be told as an end and a new beginning.
        walker.Owner.SetActive(true);
        Step();
        Assert.Equal("in out in", zone.Heard);

        zone.Owner.SetActive(false);
        Step();
        zone.Owner.SetActive(true);
        Step();
        Assert.Equal("in out in out in", ear.Heard);

        walker.Owner.Destroy();
        Step();
        Assert.Equal("in out in out in out", zone.Heard);
    }

    [Fact]
    public void A_projectile_spent_on_its_first_victim_does_not_reach_the_second()
    {
        Walker(new(-0.6f, 0, 0));
        Walker(new(0.6f, 0, 0));
        var tip = new SphereShape { IsTrigger = true };
        var spear = Put(Layers.Projectile, new(0, 1, -5), new Ear(), tip, new Body { IsKinematic = true });
        // The tip stops midway between two walkers and reaches both. Destroying the spear at the
        // first word must hold back the second overlap, and the end of the first.
        spear.OnHearing = spear.Owner.Destroy;
        Step();

        spear.Require<Body>().MoveTo(Vector3.UnitY);
        Run(0.2f);

        Assert.Equal("in", spear.Heard);
    }

    [Fact]
    public void Pressing_on_something_is_one_contact_until_it_is_gone()
    {
        var (pusher, shield, rock) = (new Ear(), new Ear(), new Ear());
        Put(Layers.Entity, new(0, 1, 2), shield, new BoxShape { Size = new(4, 2, 1) }, new Body { IsKinematic = true });
        Put(Layers.Obstacle, new(0, 1, 5), rock, new SphereShape());
        Walker(Vector3.Zero, new(0, 0, 4), pusher);
        Run(2);
        // Two seconds of pressing are some sixty physics steps, yet one contact.
        Assert.Equal(("touch", "touch"), (pusher.Heard, shield.Heard));

        shield.Require<BoxShape>().Enabled = false;
        Run(2);
        // With the shield's box gone the pusher parts from it and walks on to the rock, which it
        // is still pressing at the end.
        Assert.Equal(("touch part touch", "touch part", "touch"), (pusher.Heard, shield.Heard, rock.Heard));
    }

    [Fact]
    public void Layers_that_do_not_meet_neither_block_nor_trigger()
    {
        var zone = Zone(Vector3.Zero);
        var ear = new Ear();
        Put(Layers.Ragdoll, Vector3.UnitY, new Body(), new BoxShape());
        // The layer is changed after the walker is placed, and the new one has to count.
        Walker(new(0, 0, 0.2f), default, ear).Owner.Layer = Layers.Projectile;

        Run(1);

        Assert.Equal(("", ""), (zone.Heard, ear.Heard));
    }

    [Fact]
    public void A_crowd_that_reaches_a_wall_in_one_step_is_told_and_moved_alike_however_the_solver_numbers_its_shapes()
    {
        var first = Crowd(strangers: 0);
        // The text holds the order of the contacts and the exact final positions, so a difference
        // in either fails.
        for (var strangers = 1; strangers <= 12; strangers++)
            Assert.Equal(first, Crowd(strangers));
    }

    // Whoever strikes first may be the only one to strike, as with a blow.
    string Crowd(int strangers)
    {
        Clear();
        PutStrangers(strangers);

        List<string> heard = [];
        foreach (var side in (float[])[-1, 1])
            Put(Layers.Obstacle, new(side, 1, 0), new Chronicler(heard), new BoxShape { Size = new(2) }).Owner.Name = $"Wall {side}";
        List<Body> crowd = [];
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            var away = new Vector3(cos, 0, sin);
            // Walkers on opposite sides have equally far to go and arrive together. Those at x = 0
            // come to the seam between the two walls and can touch both.
            crowd.Add(Walker(away * 3.2f, away * -4, new Chronicler(heard)));
            crowd[^1].Owner.Name = $"Walker {i}";
        }

        Run(1);

        return string.Join('\n', heard.Concat(crowd.Select(walker => $"{walker.Owner.Name} at {walker.Position:R}")));
    }

    static Ear Zone(Vector3 at) => Put(Layers.Zone, at, new Ear(), new BoxShape { Size = new(2), IsTrigger = true });

    sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public string Heard { get; private set; } = "";

        public Action? OnHearing { get; set; }

        public void OnOverlapBegin(CollisionShape other) => Hear("in");

        public void OnOverlapEnd(CollisionShape other) => Hear("out");

        public void OnContactBegin(CollisionShape other) => Hear("touch");

        public void OnContactEnd(CollisionShape other) => Hear("part");

        void Hear(string word)
        {
            // Written before the action runs, so the word is kept even if the action destroys the
            // object.
            Heard = $"{Heard} {word}".Trim();
            OnHearing?.Invoke();
        }
    }

    sealed class Chronicler(List<string> heard) : Component, IContactListener
    {
        public void OnContactBegin(CollisionShape other) => heard.Add($"{Owner.Name} touches {other.Owner.Name}");

        public void OnContactEnd(CollisionShape other) => heard.Add($"{Owner.Name} parts from {other.Owner.Name}");
    }
}
