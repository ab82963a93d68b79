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

    internal void Begin(Camera camera, Vector3 sunDirection, StaticScenery scenery, ReadOnlySpan<Rect> hiddenAreas)
    {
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

    internal bool Shows(in Box box) => frustum.Touches(box) && !IsHidden(box);

    /// <summary>Whether the box lies, on the screen, wholly inside one of the areas that are painted over afterwards.</summary>
    bool IsHidden(in Box box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (hidden.Count == 0 || !Encloses(box, ref min, ref max))
            return false;

        foreach (var area in hidden)
        {
            if (min.X >= area.X && min.Y >= area.Y && max.X <= area.Max.X && max.Y <= area.Max.Y)
                return true;
        }

        return false;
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
        if (box.Extents == Vector3.Zero || !(Shows(box) || (item.CastsShadow && ShowsShadowOf(box))))
            return;

        if (item.Material.Blending == Blending.Opaque)
        {
            Opaque.Add(new(item, 0, DepthOf(box)));
        }
        else if (item.Look.Tint.W > 0)
        {
            // One depth for all of a renderer's items keeps them together, and so in one draw call.
            submitterDepth ??= DepthOf(box);
            Blended.Add(new(item, item.Material.Order + submitter.Order, submitterDepth.Value));
        }
    }
}

internal readonly record struct QueuedItem(DrawItem Item, int Order, float Depth);
