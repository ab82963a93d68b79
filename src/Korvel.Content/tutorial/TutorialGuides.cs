using Korvel.Tasking;

namespace Korvel.Content;

static class TutorialGuides
{
    const float AboveTheRoad = 0.08f;

    static readonly Template<PointingDownArrow> OverTarget =
        new("ArrowOverTarget", root => root.Add(new PointingDownArrow { m_model = Model(root, "Model", new(0.6f), at: default) }));

    static readonly Template<AroundPlayerArrow> AroundHero = new("ArrowAroundHero", root => root.Add(new AroundPlayerArrow
    {
        m_model = Model(root, "Model", new(0.6f), at: new(0, AboveTheRoad, 0)),
        m_parentConstraint = root.Add(new AnchorConstraint { Enabled = false }),
    }));

    public static readonly Template<ArrowInstance> Arrows = new("Arrows", root => root.Add(new ArrowInstance
    {
        m_pointingDownArrowTemplate = OverTarget,
        m_aroundPlayerArrowTemplate = AroundHero,
        m_offfscreenBorderSize = new(100, 100),
    }));

    public static DirectionalLine BuildLine(SceneObject root) => root.Add(new DirectionalLine
    {
        m_line = Model(root, "Line", new(0.25f, 1, 1), at: new(0, AboveTheRoad, 0.5f)),
        m_endSelector = Model(root, "Marker", new(0.3f), at: new(0, AboveTheRoad, 0)),
    });

    static Transform Model(SceneObject parent, string name, Vector3 size, Vector3 at)
    {
        var model = parent.AddChild(name);
        var shape = model.AddChild("Shape", at);
        shape.Transform.LocalScale = size;
        shape.Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Material.Unlit, CastsShadow = false });
        return model.Transform;
    }
}
