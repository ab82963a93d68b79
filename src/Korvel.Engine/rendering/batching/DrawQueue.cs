namespace Korvel.Engine;

/// <summary>Collects what renderers submit for one camera, and drops what neither shows nor shades anything that does.</summary>
public sealed class DrawQueue
{
    readonly Frustum frustum = new();
    readonly List<Rect> hidden = [];
    Camera camera = null!;
    StaticScenery staticScenery = null!;
    Renderer submitter = null!;
    Vector3? shadowDirection;
    Matrix4x4 cameraRotation;
    float? submitterDepth;
    bool measures;

    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraForward => cameraRotation.Z.AsVector3();

    internal List<QueuedItem> Opaque { get; } = [];
    internal List<QueuedItem> Blended { get; } = [];

    /// <summary>Draws a mesh under a world matrix. A sprite takes the place of the material's texture.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color color, Sprite? sprite = null) =>
        Enqueue(Describe(mesh, material, matrix, color.ToVector()) with { Sprite = sprite });

    /// <summary>Draws a mesh that lies in the xy plane, such as <see cref="Mesh.Quad"/>, turned to face the camera.</summary>
    public void AddBillboard(Mesh mesh, Material material, Vector3 position, Vector2 size, float rollDegrees, Color color,
        Sprite? sprite = null)
    {
        var matrix = Matrix4x4.CreateScale(size.X, size.Y, size.X)
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(rollDegrees)) * cameraRotation;
        matrix.Translation = position;
        Add(mesh, material, matrix, color, sprite);
    }

    internal void AddBlended(Mesh mesh, Material material, in Matrix4x4 matrix, float[]? weights) =>
        Enqueue(Describe(mesh, material, matrix, Vector4.One) with { BlendWeights = weights });

    internal void AddStatic(MeshRenderer renderer, Mesh mesh) =>
        staticScenery.Keep(renderer, Describe(mesh, renderer.Material, renderer.Transform.WorldMatrix, Vector4.One));

    /// <param name="measures">Whether to tell where on the picture what is shown falls, even with no hidden areas.</param>
    internal void Begin(Camera camera, Vector3 sunDirection, StaticScenery scenery, ReadOnlySpan<Rect> hiddenAreas, bool measures)
    {
        this.measures = measures || !hiddenAreas.IsEmpty;
        Opaque.Clear();
        Blended.Clear();
        hidden.Clear();
        hidden.AddRange(hiddenAreas);
        this.camera = camera;
        frustum.Set(camera.ViewProjection);
        cameraRotation = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        shadowDirection = camera.ShowsShadows ? sunDirection : null;
        staticScenery = scenery;
        CameraPosition = camera.Transform.Position;
    }

    internal void BeginRenderer(Renderer renderer) => (submitter, submitterDepth) = (renderer, null);

    internal bool Shows(in Box box) => Shows(box, out _);

    /// <param name="area">
    /// Where on the picture, in the camera's pixels, the box falls: known only when the queue measures, and for a box wholly
    /// before the near plane.
    /// </param>
    internal bool Shows(in Box box, out Rect? area)
    {
        area = null;
        if (!frustum.Touches(box))
            return false;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (!measures || !Encloses(box, ref min, ref max))
            return true;

        // Whether it lies, on the screen, wholly inside one of the areas that are painted over afterwards.
        foreach (var cover in hidden)
        {
            if (min.X >= cover.X && min.Y >= cover.Y && max.X <= cover.Max.X && max.Y <= cover.Max.Y)
                return false;
        }

        area = new Rect(min, max - min);
        return true;
    }

    /// <summary>
    /// Widens the rectangle, in the camera's pixels, to take in where the box falls on the picture. Fails, leaving it part
    /// done, when the box reaches behind the near plane, where the picture gives it no bounds.
    /// </summary>
    internal bool Encloses(in Box box, ref Vector2 min, ref Vector2 max)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var pixel = camera.WorldToScreen(box.Centre + offset * box.Extents);
            if (pixel.Z <= camera.Near)
                return false;
            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }

        return true;
    }

    internal bool ShowsShadowOf(in Box box)
    {
        if (shadowDirection is not { } sun)
            return false;
        var drop = MathF.Max(box.Centre.Y + box.Extents.Y - ShadowView.Floor, 0);
        return frustum.Touches(box, sweep: sun * (drop / MathF.Max(-sun.Y, 0.2f)));
    }

    float DepthOf(in Box box) => Vector3.Dot(box.Centre - CameraPosition, CameraForward);

    DrawItem Describe(Mesh mesh, Material material, in Matrix4x4 matrix, Vector4 color)
    {
        var look = material == submitter.Material ? submitter.Look : submitter.LookWith(material);
        var castsShadow = submitter.CastsShadow && material is { Shading: Shading.Toon, Blending: Blending.Opaque };
        return new(mesh, material, matrix, look with { Tint = look.Tint * color }, castsShadow);
    }

    void Enqueue(in DrawItem item)
    {
        var box = item.Box;
        if (box.Extents == Vector3.Zero)
            return;
        bool shown = Shows(box, out var area);
        if (!shown && !(item.CastsShadow && ShowsShadowOf(box)))
            return;

        // What only casts a shadow falls nowhere on the picture that is seen. The fog's shader moves its vertices, drifting and
        // sinking as it lifts, off its box.
        area = !shown ? default(Rect) : item.Material.Shading == Shading.Fog ? null : area;
        if (item.Material.Blending == Blending.Opaque)
        {
            Opaque.Add(new(item, 0, DepthOf(box), area));
        }
        else if (item.Look.Tint.W > 0)
        {
            // One depth for all of a renderer's items keeps them together, and so in one draw call.
            submitterDepth ??= DepthOf(box);
            Blended.Add(new(item, item.Material.Order + submitter.Order, submitterDepth.Value, area));
        }
    }
}

/// <param name="Area">Where on the picture it falls, in the camera's pixels, if known; an empty rectangle for nowhere.</param>
internal readonly record struct QueuedItem(DrawItem Item, int Order, float Depth, Rect? Area);
