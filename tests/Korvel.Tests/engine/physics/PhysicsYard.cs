namespace Korvel.Tests;

/// <summary>A bare runtime with a floor, and short ways to put things on it.</summary>
public abstract class PhysicsYard : BareRuntime
{
    protected PhysicsYard()
    {
        // A frame for each physics step.
        FramesPerSecond = 30;
        Clear();
    }

    /// <summary>Begins again with nothing but the floor.</summary>
    protected void Clear()
    {
        Restart();
        Layers.SetUpCollisions();
        Put(Layers.Ground, new(0, -2, 0), new BoxShape { Size = new(400, 4, 400) });
    }

    protected static T Put<T>(int layer, Vector3 at, T main, params Component[] others) where T : Component
    {
        var thing = new SceneObject(typeof(T).Name) { Layer = layer };
        thing.Transform.Position = at;
        thing.Add(main);
        foreach (var other in others)
            thing.Add(other);
        Stage.Place(thing);
        return main;
    }

    /// <summary>
    /// Shapes far off, which take the solver's first numbers. The solver meets the pairs that touch in the order of a hash of
    /// its numbers for the shapes, seeded anew in each process: what happens must not follow it.
    /// </summary>
    protected static void PutStrangers(int count)
    {
        for (var i = 0; i < count; i++)
            Put(Layers.Obstacle, new(100 + 3 * i, 1, 100), new SphereShape());
    }

    /// <summary>An upright capsule, one unit wide, that keeps walking at a velocity and faces that way.</summary>
    protected static Body Walker(Vector3 at, Vector3 velocity = default, params Component[] others) => Put(
        Layers.Entity,
        at,
        new Body { Frozen = FrozenAxes.Rotation | FrozenAxes.Height },
        [new CapsuleShape { Center = Vector3.UnitY }, new Legs(velocity), .. others]);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    sealed class Legs(Vector3 velocity) : Component
    {
        protected override void OnPhysicsStep()
        {
            var body = Require<Body>();
            Transform.Forward = Transform.Forward + body.Velocity * 0.1f;
            body.Velocity = velocity;
        }
    }
}
