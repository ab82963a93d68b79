/*
 * Checks how bodies move: falling, walking, jumping to a new place, being stopped or pushed out by
 * walls, crowding and going limp. The tests put walkers, walls and limbs on the yard's floor, run
 * the runtime for some seconds and compare positions. Some do the same scene again after Clear and
 * demand exactly equal results, so the order in which the solver works must not show. Walkers are
 * half a unit in radius, which explains the gaps left to the walls.
 */
namespace Korvel.Tests;

public class BodyTests : PhysicsYard
{
    [Fact]
    public void A_dropped_crate_falls_by_gravity_and_rests_on_the_floor()
    {
        // The box is centred half a unit up, so the object's origin is at its bottom and lies at
        // height 0 at rest. The fall of 10 units takes about 1.4 s, so after one second it is
        // still falling freely.
        var crate = Put(Layers.Default, new(0, 10, 0), new Body(), new BoxShape { Center = new(0, 0.5f, 0) });

        Run(1);
        Assert.Equal(-9.81f, crate.Velocity.Y, 0.01f);

        Run(4);
        AssertNear(Vector3.Zero, crate.Position, within: 0.1f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_turning_walker_covers_the_same_ground_and_glides_at_any_frame_rate(int framesPerSecond)
    {
        var walker = Walker(Vector3.Zero, new(3, 0, 0));
        Run(1, framesPerSecond);

        // Physics steps 30 times a second, 0.1 units each. At 60 frames a second a transform that
        // only copied the body would move 0.1 and then 0, so it has to be smoothed to give 0.05 in
        // each frame. The second before this loop leaves time for the turn.
        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            var before = walker.Transform.Position;
            Run(1f / framesPerSecond, framesPerSecond);
            AssertNear(new(3f / framesPerSecond, 0, 0), walker.Transform.Position - before, within: 0.001f);
        }

        AssertNear(new(6, 0, 0), walker.Position);
        AssertNear(Vector3.UnitX, walker.Transform.Forward);
    }

    [Fact]
    public void Moving_the_transform_or_the_body_is_a_jump()
    {
        var walker = Walker(Vector3.Zero);
        Run(0.5f, 60);

        walker.Transform.Position = new(20, 0, 0);
        Run(1f / 60, 60);
        AssertNear(new(20, 0, 0), walker.Position);
        AssertNear(new(20, 0, 0), walker.Transform.Position);

        // Setting the body's position counts for queries at once, with no step between.
        walker.Position = new(-20, 0, 0);
        Assert.Equal(1, PhysicsQueries.FindInSphere(new(-20, 1, 0), 0.1f, Layers.Mask(Layers.Entity), new CollisionShape[2]));
    }

    [Fact]
    public void A_wall_blocks_only_while_it_is_on_where_it_is_and_at_its_scale()
    {
        var wall = Put(Layers.Obstacle, new(0, 1, 3), new BoxShape(), new Body { IsKinematic = true });
        var walker = Walker(new(2, 0, 0), new(0, 0, 5));
        Step();
        // At its first size the wall ends at x = 0.5 and would miss the walker at x = 2. Scaled,
        // it reaches x = 4, and its face at z = 2.5 stops the walker's centre at 2. Moved to 6, it
        // stops it at 5.
        wall.Transform.LocalScale = new(8, 2, 1);
        Run(2);
        AssertNear(new(2, 0, 2), walker.Position, within: 0.05f);

        wall.Transform.Position = new(0, 1, 6);
        Run(2);
        AssertNear(new(2, 0, 5), walker.Position, within: 0.05f);

        wall.Enabled = false;
        Run(1);
        Assert.True(walker.Position.Z > 9);
    }

    [Fact]
    public void A_walker_on_whom_something_broad_and_low_appears_is_put_out_sideways()
    {
        var walker = Walker(new(0.3f, 0, 1));
        Step();

        Put(Layers.Obstacle, Vector3.Zero, new BoxShape { Size = new(8, 1.2f, 6) });
        Run(1);

        // The nearest way out is up, but a walker's height is frozen. Sideways the nearest edge is
        // z = 3, and half a unit of radius makes 3.5; the edge in x is farther off.
        AssertNear(new(0.3f, 0, 3.5f), walker.Position, within: 0.2f);
    }

    [Fact]
    public void A_crowd_presses_on_a_gate_without_passing_climbing_or_merging_and_the_same_way_every_time()
    {
        var first = PressCrowdOnGate();
        Clear();

        // Starting places and speeds come from Chance, so equal results also need it to give the
        // same draws again after Clear.
        Assert.Equal(first, PressCrowdOnGate());
        // Without squeezing, centres would stay between x = -0.2 and 5 and before z = 9. The
        // limits leave up to 0.3 for the pressure of the crowd.
        Assert.All(first, position => Assert.True(position is { X: > -0.5f and < 5.3f, Y: 0, Z: < 9.2f }, $"{position}"));

        // Packed without any squeezing, the queue would reach back ten units from the gate.
        Assert.InRange(9 - first.Min(position => position.Z), 7.5f, 11);
    }

    [Fact]
    public void Walkers_pressed_deep_into_a_narrow_corner_end_alike_however_the_solver_numbers_the_shapes()
    {
        var first = PressIntoCorner(strangers: 0);
        // Each further stranger shifts the numbers the solver gives to the walls and walkers. The
        // positions are compared as full-precision text, so the last digit counts.
        for (var strangers = 1; strangers <= 12; strangers++)
            Assert.Equal(first, PressIntoCorner(strangers));
    }

    [Fact]
    public void A_ragdoll_costs_nothing_until_it_goes_limp_then_falls_in_one_piece()
    {
        var doll = new SceneObject("Doll") { Layer = Layers.Ragdoll };
        var pelvis = Limb(doll, new(0, 2, 0), parent: null);
        var thigh = Limb(pelvis.Owner, new(0.2f, -0.6f, 0), pelvis);
        var shin = Limb(thigh.Owner, new(0, -0.6f, 0), thigh);
        Stage.Place(doll);
        Run(0.5f);
        var space = Runtime.Use<PhysicsSystem>().Space;
        // Kinematic limbs with their shapes off must not reach the solver at all.
        var idle = space.World.RigidBodies.Count;
        Assert.Equal(2, idle); // The floor, and the solver's own anchor.

        SetLimp(true);
        pelvis.AddImpulse(new(4, 4, 0));
        Run(3);
        Assert.True(pelvis.Position.X > 1);
        Assert.All([pelvis, thigh, shin], limb => Assert.InRange(limb.Position.Y, 0, 0.6f));
        AssertNear(new(0, -0.6f, 0), shin.Transform.LocalPosition, within: 0.05f);

        SetLimp(false);
        Step();
        Assert.Equal(idle, space.World.RigidBodies.Count);

        void SetLimp(bool limp)
        {
            // The shin goes limp before the thigh it is joined to, so the joint has to come about
            // although its parent is still kinematic at that moment.
            foreach (var limb in new[] { shin, pelvis, thigh })
                (limb.Require<BoxShape>().Enabled, limb.IsKinematic) = (limp, !limp);
        }
    }

    static Body Limb(SceneObject under, Vector3 at, Body? parent)
    {
        var bone = under.AddChild("Limb", at);
        // The box hangs below the bone's origin, so the joint sits at its upper end. It starts
        // switched off and the body kinematic, which is the idle state of the ragdoll.
        bone.Add(new BoxShape { Size = new(0.3f, 0.6f, 0.3f), Center = new(0, -0.3f, 0), Enabled = false });
        if (parent is not null)
            bone.Add(new LimbJoint { Parent = parent });
        return bone.Add(new Body { IsKinematic = true });
    }

    // Put out of one wall, a walker in a narrow corner is pushed into the other: the order of the two pushes shows in where
    // it ends, and the solver meets the walls in an order of its own.
    string PressIntoCorner(int strangers)
    {
        Clear();
        PutStrangers(strangers);

        // Two walls of one length, the second turned about the first's near side, meet in a corner of 40 degrees.
        var turn = Rotations.Euler(0, 140, 0);
        foreach (var rotation in (Quaternion[])[Quaternion.Identity, turn])
        {
            // Centred half its thickness behind the origin, each wall has its face pass through
            // the origin, and turning it about that point forms the corner.
            Put(Layers.Obstacle, Vector3.Transform(new(0, 1, -0.5f), rotation), new BoxShape { Size = new(20, 2, 1) })
                .Transform.Rotation = rotation;
        }

        // Halfway between the directions the two walls face, so it leads straight out of the
        // corner. A walker fits no closer than 0.5 / sin 20°, about 1.46, yet the first starts at
        // 0.5, deep in both walls.
        var outward = Vector3.Normalize(Vector3.UnitZ + Vector3.Transform(Vector3.UnitZ, turn));
        var walkers = Enumerable.Range(0, 3).Select(i => Walker(outward * (0.5f + 1.1f * i), outward * -6)).ToList();
        Run(1);
        return string.Join('\n', walkers.Select(walker => $"{walker.Position:R}"));
    }

    Vector3[] PressCrowdOnGate()
    {
        Put(Layers.Obstacle, new(0, 1, 10), new BoxShape { Size = new(200, 2, 1) });
        Put(Layers.Obstacle, new(-1.2f, 1, 0), new BoxShape { Size = new(1, 2, 200) });
        Put(Layers.Obstacle, new(6, 1, 0), new BoxShape { Size = new(1, 2, 200) });
        // Fifteen rows of five, 1.2 apart, with the last row at z = -16.8.
        var walkers = Enumerable.Range(0, 75)
            .Select(i => Walker(new(i % 5 * 1.2f + Chance.Value / 5, 0, i / 5 * -1.2f), new(0, 0, 3 + Chance.Value)))
            .ToList();
        Run(12);
        return [.. walkers.Select(walker => walker.Position)];
    }
}
