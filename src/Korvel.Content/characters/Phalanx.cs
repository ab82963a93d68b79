/*
 * Builds the hero's squad as one template: a root with entity, body, health and collision relays,
 * a wall box, and a full set of soldiers made up front. PhalangeEC is handed the box, the figures
 * and the spacing values, and is what an instance is known by. Soldier joins one figure's model,
 * ragdoll, renderer and sparks into a PhalangeCharacter.
 */
namespace Korvel.Content;

public static class Phalanx
{
    /// <summary>
    /// Also the bound that HeroLevels puts on phalanxSize, so a level asks for no more soldiers
    /// than are built here.
    /// </summary>
    public const int MostSoldiers = 7;

    public static readonly Template<PhalangeEC> Template = new("Phalanx", root =>
    {
        root.Layer = Layers.Entity;
        root.Add(new Entity { layer = EntityLayer.Phalange });
        root.Add(new Body { IsKinematic = true });
        root.Add<CollisionRelayEM>();
        root.Add<CollisionRelayEC>();
        root.Add(new PhalangerHealthEM
        {
            m_healthBar = HealthBars.Build(root, height: 1, width: 1.5f, HealthBars.Shields),
            m_regenerationDelay = 2.5f,
            m_regenerationPercentPerSecond = 14,
        });

        // A unit box, since its scale is its size; the width follows the number of soldiers.
        var wall = root.AddChild("Wall", new(0, 0.8f, 0.15f));
        // Centred at 0.8, a height of 1.6 stands the box on the ground, from 0 to 1.6.
        wall.Transform.LocalScale = new(1, 1.6f, 0.8f);

        var soldiers = root.AddChild("Soldiers");
        return root.Add(new PhalangeEC
        {
            m_boxCollider = wall.Add(new BoxShape { Size = Vector3.One }),
            m_colWidthPerShieldOneRow = 1,
            m_colWidthPerShieldTwoRows = 0.62f,
            m_backSpacing = 0.6f,
            m_visualObject = soldiers,
            m_phalangeCharacters = [.. Enumerable.Range(0, MostSoldiers).Select(_ => Soldier(soldiers.AddChild("Soldier")))],
            m_dropPS = Effects.LandingDust.BuildUnder(root),
        });
    });

    static PhalangeCharacter Soldier(SceneObject figure)
    {
        var model = PhalanxModel.Build(figure);
        return figure.Add(new PhalangeCharacter
        {
            m_animator = model.Animation,
            m_ragdoll = Characters.AddRagdoll(figure, model),
            m_instancedRenderer = figure.Add(new InstancedRenderer { attachedRenderer = [.. model.Renderers] }),
            m_hitEffect = Effects.ShieldSparks.BuildUnder(figure, at: new(0, 0.7f, 0.55f)),
        });
    }
}
