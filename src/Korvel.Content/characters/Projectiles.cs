namespace Korvel.Content;

public static class Projectiles
{
    /// <summary>Wide enough that the fastest shot cannot pass the smallest enemy between two physics steps.</summary>
    const float Reach = 0.42f;

    /// <param name="addLook">Adds a model that points along +z.</param>
    public static Template<Projectile> Of(string name, Action<SceneObject> addLook) => new(name, root =>
    {
        root.Layer = Layers.Projectile;
        addLook(root);
        root.Add(new Body { IsKinematic = true });
        root.Add(new SphereShape { Radius = Reach, IsTrigger = true });
        return root.Add(new Projectile { m_hitParticle = Effects.HitSparks });
    });
}
