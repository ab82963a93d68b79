/*
 * Drops props into the sea in an endless routine that OnStart begins. Three templates are made
 * once for the type by Prop and differ in shape and in two flags: whether they float and whether
 * they are to be destroyed. DropAll sets the order and the pauses, and Drop places each prop
 * relative to this object.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>Drops a crate that floats for good; then, again and again, a barrel that floats for a while and a rock that sinks.</summary>
sealed class CargoDrop : Component
{
    /// <summary>
    /// Seconds after each drop in the loop: a rock follows its barrel by 3, and the next barrel
    /// comes after 6.
    /// </summary>
    const float Interval = 3;

    static readonly Template<FloatingElement> Crate = Prop("Crate", floats: true, lasts: true, new MeshBuilder()
        .BevelledBox(new(0.9f), 0.06f, PaleWood)
        .Box(new(0.94f, 0.94f, 0.16f), DarkWood)
        .Box(new(0.16f, 0.94f, 0.94f), DarkWood));

    static readonly Template<FloatingElement> Barrel = Prop("Barrel", floats: true, lasts: false, new MeshBuilder().Lathe(
    [
        (0, -0.5f, Wood), (0.32f, -0.5f, PaleWood), (0.4f, -0.25f, Wood), (0.42f, -0.15f, Iron), (0.42f, 0.15f, Wood),
        (0.4f, 0.25f, Iron), (0.32f, 0.5f, Wood), (0, 0.5f, PaleWood),
    ]));

    static readonly Template<FloatingElement> Rock =
        Prop("Rock", floats: false, lasts: false, new MeshBuilder().Blob(Vector3.Zero, radius: 0.5f, DarkStone));

    protected override void OnStart() => StartRoutine(DropAll());

    static Template<FloatingElement> Prop(string name, bool floats, bool lasts, MeshBuilder shape)
    {
        // Built outside the lambda so that all instances of a prop share one mesh; inside, each
        // drop would build another.
        var mesh = shape.Build();
        return new(name, root =>
        {
            // The land's floor reaches out under the sea, and this layer passes through it.
            root.Layer = Layers.Water;
            root.Add(new MeshRenderer { Mesh = mesh });
            return root.Add(new FloatingElement
            {
                m_rigidbody = root.Add<Body>(),
                m_collider = root.Add(new SphereShape { Radius = 0.4f }),
                m_floatOnWater = floats,
                m_needToDestroy = !lasts,
            });
        });
    }

    IEnumerator<Wait> DropAll()
    {
        // No wait follows, so the crate and the first barrel fall together; the offset of 1.3
        // keeps them apart. The crate stays outside the loop because it is never marked for
        // destruction and would pile up.
        Drop(Crate, along: 0);
        while (true)
        {
            Drop(Barrel, along: 1.3f);
            yield return Wait.Seconds(Interval);
            Drop(Rock, along: -1.3f);
            yield return Wait.Seconds(Interval);
        }
    }

    void Drop(Template<FloatingElement> prop, float along) =>
        prop.Instantiate(Transform.Position + Vector3.UnitZ * along, Rotations.Euler(20, 35, 15), Transform);
}
