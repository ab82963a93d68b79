using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>The quads of the visible UI in drawing order, in world space. Kept and refilled from frame to frame.</summary>
public sealed class UIDrawList
{
    const float InvisibleAlpha = 1 / 512f;
    internal const float LargeShareOfScreen = 1 / 40f;

    /// <summary>In canvas units: how near a label comes to an element kept clear as it fades out. It is gone before it touches.</summary>
    const float GiveWayDistance = 40;

    readonly List<UIVertex> vertices = [];
    readonly List<UIBatch> batches = [];
    readonly List<(int Order, float Nearness, UICanvas Canvas)> worldLayers = [];
    readonly List<Rect> keptClear = [];
    readonly UIOverdraw overdraw = new();
    readonly UIRegroup regroup = new();
    readonly UIPen pen;
    UIMask? mask;
    bool depthTested;

    public UIDrawList() => pen = new UIPen(this);

    /// <summary>Four for each quad, going round it.</summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Of a screen list: the areas of the window, in pixels, that its large opaque quads paint over whole.</summary>
    public ReadOnlySpan<Rect> Covers => overdraw.Covers;

    /// <summary>Fills the list with the screen canvases, whose world space is window pixels.</summary>
    /// <param name="underWorldLabels">Takes only those drawn under the world's labels, instead of only the others.</param>
    public void CollectScreen(bool underWorldLabels = false)
    {
        Clear();
        foreach (var layer in Runtime.Use<UISystem>().SortScreenLayers())
        {
            if (layer.Root.UnderWorldLabels == underWorldLabels)
                AddLayer(layer);
        }

        overdraw.Trim(vertices, batches);
        regroup.Sort(vertices, batches);
    }

    /// <summary>Fills the list with the world canvases that a camera may see, far to near.</summary>
    /// <param name="labels">Takes only those sorted from <see cref="UICanvas.LabelOrder"/> on, or only the others; without it, all.</param>
    public void CollectWorld(Camera camera, bool? labels = null)
    {
        Clear();
        worldLayers.Clear();
        foreach (var canvas in Runtime.Use<UISystem>().WorldCanvases)
        {
            if ((camera.LayerMask & (1 << canvas.Owner.Layer)) == 0 || !canvas.IsLayer || !canvas.IsShown
                || (labels is { } wanted && wanted != (canvas.SortOrder ?? 0) >= UICanvas.LabelOrder))
            {
                continue;
            }

            // A canvas's content may reach far beyond its own rectangle, so only one a screen away is left out.
            var place = camera.WorldToViewport(canvas.Transform.Position);
            if (place is { Z: > 0, X: > -1 and < 2, Y: > -1 and < 2 })
                worldLayers.Add((canvas.SortOrder ?? 0, -place.Z, canvas));
        }

        worldLayers.Sort(static (a, b) => (a.Order, a.Nearness).CompareTo((b.Order, b.Nearness)));
        Runtime.Use<UISystem>().FindKeptClear(keptClear);
        foreach (var layer in worldLayers)
        {
            int first = vertices.Count;
            AddLayer(layer.Canvas);
            if (layer.Canvas.GivesWayToScreens)
                GiveWay(CollectionsMarshal.AsSpan(vertices)[first..], layer.Canvas.GiveWayMeasure, camera);
        }
    }

    /// <summary>Fades a label by how near it is, on the screen, to the nearest element kept clear.</summary>
    void GiveWay(Span<UIVertex> label, IReadOnlyList<UIRect>? measure, Camera camera)
    {
        if (label.IsEmpty || keptClear.Count == 0)
            return;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (measure is null)
        {
            foreach (ref readonly var corner in label)
                Include(corner.Position);
        }
        else
        {
            foreach (var rect in measure)
            {
                foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
                    Include(rect.Transform.ToWorld(new(corner, 0)));
            }
        }

        float nearest = float.MaxValue;
        foreach (var area in keptClear)
            nearest = MathF.Min(nearest, Vector2.Max(Vector2.Zero, Vector2.Max(area.Min - max, min - area.Max)).Length());

        float share = Math.Clamp(nearest / (GiveWayDistance * UICanvas.ScreenScale), 0, 1);
        if (share >= 1)
            return;

        foreach (ref var corner in label)
            (corner.Color, corner.OutlineColor) = (Faded(corner.Color, share), Faded(corner.OutlineColor, share));

        void Include(Vector3 point)
        {
            var pixel = camera.WorldToScreen(point);
            (min, max) = (Vector2.Min(min, new(pixel.X, pixel.Y)), Vector2.Max(max, new(pixel.X, pixel.Y)));
        }
    }

    static uint Faded(uint rgba, float share) => (rgba & 0x00FFFFFF) | ((uint)MathF.Round((rgba >> 24) * share) << 24);

    internal void AddQuad(ReadOnlySpan<UIVertex> corners, Texture? texture, GlyphAtlas? glyphs, UIDimmer? dimmer)
    {
        var brush = (UIBrush)corners[0].Brush;
        bool isLarge = AreaOf(corners) > LargeShareOfScreen * Display.Width * Display.Height;
        if (batches.Count == 0 || !CanJoin(batches[^1], texture, glyphs, dimmer) || Burdens(batches[^1], brush, isLarge))
            batches.Add(new UIBatch(vertices.Count / 4, mask, depthTested));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.Texture ??= texture;
        batch.Glyphs ??= glyphs;
        batch.Dimmer ??= dimmer;
        batch.Brushes |= brush;
        batch.HasLargeQuad |= isLarge;
        batch.QuadCount++;
        vertices.AddRange(corners);
    }

    static float AreaOf(ReadOnlySpan<UIVertex> corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position).Length();

    // Without a graphics card, every pixel of a batch pays for all its brushes. A large quad is worth a draw call to spare it that.
    static bool Burdens(in UIBatch batch, UIBrush brush, bool isLarge) => brush != batch.Brushes && (isLarge || batch.HasLargeQuad);

    static bool Agree(object? held, object? wanted) => held is null || wanted is null || held == wanted;

    bool CanJoin(in UIBatch batch, Texture? texture, GlyphAtlas? glyphs, UIDimmer? dimmer) =>
        batch.Mask == mask && batch.DepthTested == depthTested
        && Agree(batch.Texture, texture) && Agree(batch.Glyphs, glyphs) && Agree(batch.Dimmer, dimmer);

    void Clear()
    {
        vertices.Clear();
        batches.Clear();
        overdraw.Clear();
    }

    void AddLayer(UICanvas layer)
    {
        mask = null;
        depthTested = layer.DepthTested && layer.Root is { Space: CanvasSpace.World, DepthTested: true };
        AddTree(layer.Owner, layer, UIGroup.Around(layer.Transform.Parent).Alpha);
    }

    void AddTree(SceneObject element, UICanvas layer, float alpha)
    {
        if (!element.IsSwitchedOn || (element.Get<UICanvas>() is { } canvas && canvas != layer && (!canvas.Enabled || canvas.IsLayer)))
            return;
        if (element.Get<UIGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha < InvisibleAlpha || element.Transform.LocalScale is { X: 0 } or { Y: 0 })
            return;

        if (element.Get<UIGraphic>() is { Enabled: true, Color.A: >= InvisibleAlpha } graphic)
        {
            pen.Begin(graphic, alpha);
            if (element.Get<UISoftShadow>() is { Enabled: true } shadow)
                shadow.Paint(pen, graphic);
            graphic.Paint(pen);
        }

        var outerMask = mask;
        if (element.Get<UIMask>() is { Enabled: true } ownMask)
            mask = ownMask;
        foreach (var child in element.Transform.ChildSpan)
            AddTree(child.Owner, layer, alpha);
        mask = outerMask;
    }
}
