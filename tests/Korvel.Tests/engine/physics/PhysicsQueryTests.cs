/*
 * Checks what rays, spheres and boxes find among shapes on the yard. Ray hits are held against a
 * slow march along the ray, which needs only ClosestPoint. Others check which shapes are skipped,
 * which are kept when the result array is too small, and that asking allocates nothing.
 */
namespace Korvel.Tests;

public class PhysicsQueryTests : PhysicsYard
{
    static readonly int Entities = Layers.Mask(Layers.Entity);

    [Fact]
    public void Rays_enter_every_kind_of_shape_where_its_surface_is()
    {
        CollisionShape[] shapes =
            [new BoxShape { Size = new(1, 2, 3) }, new SphereShape(), new CapsuleShape { Height = 3, Axis = Vector3.UnitX }];
        foreach (var shape in shapes)
        {
            Put(Layers.Entity, new(5, 20, 5), shape).Transform.Angles = new(20, 50, 70);
            for (var i = 0; i < 200; i++)
            {
                var origin = shape.Transform.Position + Chance.OnSphere * 4;
                // Aiming at a point up to 1.5 from the centre gives rays that hit as well as rays
                // that miss.
                var direction = (shape.Transform.Position + Chance.InSphere * 1.5f - origin).Normalized();
                // Goes along the ray in steps of 0.01 and keeps the points inside the shape, which
                // are those that are their own closest point. The first is where the ray enters.
                var marched = Enumerable.Range(0, 800).Select(step => origin + direction * step / 100)
                    .Where(point => Vector3.Distance(shape.ClosestPoint(point), point) < 1e-4f).ToList();

                var isHit = PhysicsQueries.CastRay(origin, direction, 8, Entities, out var hit);

                // A ray that only grazes the shape is left out, since the march may step over so
                // short a way.
                if (marched.Count > 5)
                    AssertNear(marched[0], hit.Point, within: 0.02f);
                if (isHit)
                    AssertNear(shape.ClosestPoint(hit.Point), hit.Point);
            }

            // The next shape is put at the same place and must be alone there.
            shape.Enabled = false;
        }
    }

    [Fact]
    public void Queries_skip_triggers_other_layers_and_the_caster_and_keep_the_nearest()
    {
        // Placed out of order, so that sorted results can't come from the order of placing.
        var line = new[] { 6, 0, 4, 2, 8 }.ToDictionary(z => z, z => Walker(new(0, 0, z)).Require<CollisionShape>());
        Put(Layers.Entity, new(0, 1, 1), new SphereShape { IsTrigger = true });
        var (hits, found) = (new RayHit[2], new CollisionShape[3]);

        Assert.Equal(2, PhysicsQueries.CastRayAll(Vector3.UnitY, Vector3.UnitZ, 20, Entities, hits));
        // The ray starts inside the walker at 0, which is skipped, as is the trigger at 1. The
        // walker at 2 is met at 2 - 0.5 = 1.5, and two slots leave no room for those at 6 and 8.
        Assert.Equal([(line[2], 1.5f), (line[4], 3.5f)], hits.Select(hit => (hit.Shape, hit.Distance)));
        Assert.False(PhysicsQueries.CastRay(Vector3.UnitY, Vector3.UnitZ, 1.4f, Entities));
        Assert.True(PhysicsQueries.CastRay(Vector3.UnitY, -Vector3.UnitY, 2.5f, Layers.Mask(Layers.Ground)));

        Assert.Equal(3, PhysicsQueries.FindInSphere(new(0, 0, 9), 20, Entities, found));
        Assert.Equal([line[8], line[6], line[4]], found);
        Assert.Equal(1, PhysicsQueries.FindInBox(new(0, 1, 4), new(3, 1, 0.2f), Rotations.Euler(0, 10, 0), Entities, found));
        // Turned by 90 degrees, the box's long side lies along the line and takes in the walkers
        // at 2 and 6 too.
        Assert.Equal(3, PhysicsQueries.FindInBox(new(0, 1, 4), new(3, 1, 0.2f), Rotations.Euler(0, 90, 0), Entities, found));
    }

    [Fact]
    public void Walking_in_a_zone_and_asking_about_the_world_allocates_nothing()
    {
        Walker(Vector3.Zero, new(1, 0, 0));
        Walker(Vector3.UnitX);
        Put(Layers.Zone, Vector3.Zero, new BoxShape { Size = new(100), IsTrigger = true });
        var found = new CollisionShape[4];
        // The first round takes the allocations of first use, so that the second can be held to
        // none.
        WalkAndAsk();

        var before = GC.GetAllocatedBytesForCurrentThread();
        WalkAndAsk();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void WalkAndAsk()
        {
            Run(2);
            PhysicsQueries.FindInSphere(Vector3.Zero, 10, ~0, found);
            PhysicsQueries.CastRay(Vector3.UnitY, -Vector3.UnitY, 3, ~0);
        }
    }
}
