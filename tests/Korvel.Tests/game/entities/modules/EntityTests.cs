/*
 * Checks how modules find their entity and how a simple mover gains and loses speed, with a bare
 * runtime and no game around them. Modules are added to an object and read back through the slots
 * of its entity, while the mover is advanced one physics step at a time.
 */
namespace Korvel.Tests;

public class EntityTests : BareRuntime
{
    [Fact]
    public void A_module_links_to_the_entity_of_its_own_object_and_a_reset_refills_only_that_entitys_slots()
    {
        var root = new SceneObject("Outer");
        var attack = root.Add<AttackEM>();
        var nested = root.AddChild("Inner").Add<PlayerAttackEM>();
        var entity = root.Require<Entity>();
        Assert.Equal((attack, entity), (entity.attack, attack.linkedEntity));
        Assert.NotSame(entity, nested.linkedEntity);

        // The module of the inner object is put into the outer entity by hand, and the reset must
        // drop it in favour of the entity's own.
        entity.AttachModule(nested);
        entity.Reset();

        Assert.Same(attack, entity.attack);
        Assert.Null(entity.GetAttack<PlayerAttackEM>());
    }

    [Fact]
    public void A_simple_mover_speeds_up_gently_and_brakes_hard()
    {
        var cart = new SceneObject("Cart").Add<TransformMovementEM>();
        Stage.Place(cart.Owner);

        cart.SetInput(new(0, 0, 9));
        StepPhysics();
        Assert.Equal(2.5f, cart.GetVelocity().Z, 3);
        StepPhysics();
        // The first step gained 2.5, but the second stops at 3 although the input asks for 9.
        Assert.Equal(3, cart.GetVelocity().Z, 3);

        cart.SetInput(Vector3.Zero);
        StepPhysics();
        Assert.Equal(0.6f, cart.GetVelocity().Z, 3);
        // The distance is the sum of the three speeds, 2.5 + 3 + 0.6 = 6.1, times one step.
        Assert.Equal(6.1f * Clock.PhysicsStep, cart.Transform.Position.Z, 3);
    }

    /// <summary>
    /// A hair longer than a step, so that rounding cannot leave the step undone.
    /// </summary>
    static void StepPhysics() => Runtime.Current.Step(Clock.PhysicsStep * 1.001f);
}
