/*
 * Makes what points the player to a goal: a band of chevrons along the ground with pulsing
 * brackets at its end, and two arrows. The textures, the material and the arrow mesh are static,
 * shared by whatever is built from them. BuildLine assembles the line at once under the root it is
 * given, while the arrows are handed out as templates, Arrows holding the other two.
 */
using Korvel.Tasking;

namespace Korvel.Content;

/// <summary>What leads the player through the world: all of it gold, and inked like the icons.</summary>
static class TutorialGuides
{
    const float AboveTheRoad = 0.08f;
    /// <summary>
    /// Higher than the line by 0.08, so that brackets and chevrons do not flicker in one plane
    /// where they meet.
    /// </summary>
    const float AboveTurretPads = 0.16f;
    /// <summary>
    /// Serves as the repeat length too, which keeps the square chevron tile square on the ground,
    /// 0.95 by 0.95.
    /// </summary>
    const float LineWidth = 0.95f;

    static readonly Material Chevrons = new(Shading.Unlit, Blending.Alpha)
    {
        Texture = Texture.Paint(128, 128, canvas => SpriteSheet.Framed(canvas, 128).Inked(Chevron), repeats: true),
        Scroll = new(0, 1.5f),
    };

    static readonly Sprite Brackets = new(Texture.Paint(384, 384, canvas =>
    {
        // The corners are drawn on a square of 100 units, and 100 times 3.84 fills the 384 pixels:
        // a new texture size needs a new scale.
        canvas.Scale(3.84f);
        new Sketch(canvas) { InkWidth = 0.45f }.Inked(FourCorners);
    }));

    /// <summary>Points down, with its tip at the origin.</summary>
    static readonly InkedMesh Arrow = new(
        new MeshBuilder().Extrude(
            [new(0, 0), new(-0.6f, 0.65f), new(-0.26f, 0.65f), new(-0.26f, 1.25f), new(0.26f, 1.25f), new(0.26f, 0.65f), new(0.6f, 0.65f)],
            depth: 0.25f, Palette.Gold, edge: Palette.DeepGold).Build(),
        width: 0.09f, UIColors.Ink);

    static readonly Template<PointingDownArrow> OverTarget = new("ArrowOverTarget", root => root.Add(new PointingDownArrow
    {
        // It leans back toward the camera, and hangs high enough to bob.
        m_model = ArrowModel(root, at: new(0, 0.8f, 0), pitch: 30, scale: 1.2f),
    }));

    /// <summary>
    /// The constraint starts disabled, so it holds the arrow to nothing until it is enabled.
    /// </summary>
    static readonly Template<AroundPlayerArrow> AroundHero = new("ArrowAroundHero", root => root.Add(new AroundPlayerArrow
    {
        m_model = ArrowModel(root, at: new(0, 0.25f, 0.7f), pitch: -90, scale: 0.85f),
        m_parentConstraint = root.Add(new AnchorConstraint { Enabled = false }),
    }));

    public static readonly Template<ArrowInstance> Arrows = new("Arrows", root => root.Add(new ArrowInstance
    {
        m_pointingDownArrowTemplate = OverTarget,
        m_aroundPlayerArrowTemplate = AroundHero,
        m_offfscreenBorderSize = new(100, 100),
    }));

    public static DirectionalLine BuildLine(SceneObject root)
    {
        var line = root.AddChild("Line");
        return root.Add(new DirectionalLine
        {
            m_line = line.Transform,
            m_band = line.Add(new GroundBand
            {
                Material = Chevrons, Width = LineWidth, Height = AboveTheRoad, RepeatLength = LineWidth, CastsShadow = false,
            }),
            m_endSelector = Marker(root.AddChild("Marker")),
            m_clearance = Hero.Radius,
        });
    }

    /// <summary>
    /// The line gets the root to place, while the pulse scales only the frame below it, so that
    /// neither overwrites the other.
    /// </summary>
    static Transform Marker(SceneObject root)
    {
        var frame = root.AddChild("Brackets", new(0, AboveTurretPads, 0));
        frame.Transform.LocalAngles = new(90, 0, 0);
        frame.Add(new WorldSprite { Sprite = Brackets, Size = new(2.35f) });
        // Grows to 1.12 and shrinks back, 0.45 seconds each way, so that each round ends at the
        // size where the next begins.
        frame.Add(new UISequencer
        {
            Steps = chain => chain.Then(frame.Transform.ScaleTo(1.12f, 0.45f).Ease(EaseKind.InOutSine).Loop(2, LoopKind.BackAndForth)),
            Loops = true,
            PlaysOnEnable = true,
        });
        return root.Transform;
    }

    /// <summary>
    /// Offset, pitch and scale sit on the inner Shape, so that whoever moves the returned Model
    /// leaves them alone. The mesh has its tip at its origin, so the tip lands on the given offset
    /// whatever the pitch and scale.
    /// </summary>
    static Transform ArrowModel(SceneObject root, Vector3 at, float pitch, float scale)
    {
        var model = root.AddChild("Model");
        var shape = model.AddChild("Shape", at).Transform;
        (shape.LocalAngles, shape.LocalScale) = (new(pitch, 0, 0), new(scale));
        Arrow.AddTo(shape.Owner);
        return model.Transform;
    }

    static void Chevron(Sketch sketch) => sketch.Rod("M20 65 L50 35 L80 65", 25, Palette.Gold);

    static void FourCorners(Sketch sketch)
    {
        // One corner is inked at 0, 90, 180 and 270 degrees; 360 would ink the first again.
        for (int turn = 0; turn < 360; turn += 90)
            sketch.Place(corner => corner.Rod("M7 26 V16 Q7 7 16 7 H26", 7, Palette.Gold), turn: turn);
    }
}
