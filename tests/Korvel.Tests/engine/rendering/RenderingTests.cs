/*
 * Tests how a camera's view becomes draw calls, together with the projection and shadow fitting
 * behind it. The constructor sets up one camera, Put spawns meshes, and plan.Build sorts them into
 * Opaque, Blended and ShadowCasters batches, whose counts, clips and vertices are compared with
 * expected figures. Tests that alter the scene build again before they look at the plan. The pixel
 * figures rest on a display of 540 by 960.
 */
namespace Korvel.Tests;

public sealed class RenderingTests : BareRuntime
{
    readonly FramePlan plan = new();
    readonly Camera camera;

    /// <summary>
    /// The camera stands 20 up and 14 back and looks down at the origin, so on screen +X is right
    /// and +Z is up. What the tests take for near, far or out of view follows from this.
    /// </summary>
    public RenderingTests()
    {
        camera = Stage.Spawn("Camera").Add(new Camera { IsMain = true, FieldOfView = 40 });
        camera.Transform.Position = new(0, 20, -14);
        camera.Transform.LookAt(Vector3.Zero);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_camera_says_and_a_ray_finds_it_again(bool orthographic)
    {
        (camera.IsOrthographic, camera.Viewport) = (orthographic, new(0, 0.1f, 1, 0.8f));
        var point = new Vector3(2, 0, 3);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenRay(screen.AsVector2());

        Assert.True(screen.X > 270 && screen.Y > 480, "Right and far are right and up.");
        // The viewport spans the full width and the middle 80% of the height: half of 540 is 270
        // and half of 0.8 * 960 is 384, about the centre (270, 480).
        Assert.Equal(270 + 270 * clip.X / clip.W, screen.X, 0.01f);
        Assert.Equal(480 + 384 * clip.Y / clip.W, screen.Y, 0.01f);
        // The ray meets the ground, y = 0, at the distance -Origin.Y / Direction.Y.
        Assert.True(Vector3.Distance(point, ray.At(-ray.Origin.Y / ray.Direction.Y)) < 0.001f);
        // Twice the camera's own position lies behind it, which a negative Z tells.
        Assert.True(camera.WorldToScreen(new(0, 40, -28)).Z < 0);
    }

    [Fact]
    public void A_crowd_of_different_meshes_and_tints_is_one_draw_call_and_planning_it_allocates_nothing()
    {
        var block = new PropertyBlock();
        for (var i = 0; i < 750; i++)
        {
            block.SetFloat(ShaderProperty.Brightness, i / 750f);
            Put(new(i % 7 - 3, 0, i % 11 - 5), i % 2 == 0 ? Mesh.Quad : Mesh.GroundQuad).WriteProperties(block);
        }
        Put(Vector3.Zero).Material = Material.Transparent;
        Put(Vector3.One).Material = Material.Transparent;
        // This build may allocate while buffers grow; only the next one, of the same scene, is
        // measured.
        plan.Build(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        plan.Build(camera);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Six indices a quad, 4500 in all; the two transparent quads are not among them.
        Assert.Equal(750 * 6, Assert.Single(plan.Opaque).IndexCount);
        Assert.Single(plan.ShadowCasters);
    }

    [Fact]
    public void What_the_screen_paints_over_whole_is_dropped_but_still_casts_its_shadow()
    {
        Put(Vector3.Zero).IsStatic = true;
        Put(new(0.5f, 0, 0)).CastsShadow = false;
        var middle = camera.WorldToScreen(Vector3.Zero).AsVector2();

        plan.Build(camera, [new Rect(middle - new Vector2(100), new Vector2(200))]);
        Assert.Empty(plan.Opaque);
        Assert.Single(plan.ShadowCasters);

        // The same square less its lower right quarter, in two covers. Neither quad lies within a
        // single cover, so both are drawn, the static one and the moving one in a batch each.
        plan.Build(camera, [new Rect(middle - new Vector2(100), new Vector2(100, 200)), new Rect(middle, new Vector2(100))]);
        Assert.Equal(2, plan.Opaque.Count);
    }

    /// <summary>A pixel lies in one part, so each part must draw what reaches it, only that, and in the order of the whole.</summary>
    [Fact]
    public void Kept_to_the_parts_in_view_each_part_draws_only_what_reaches_it_and_in_the_order_of_the_whole()
    {
        Put(new(-4, 0, 0));
        Put(new(4, 0, 0));
        Put(Vector3.Zero).IsStatic = true;
        foreach (var (x, z) in new[] { (0f, 3f), (-4f, -3f) })
            Put(new(x, 0, z), Mesh.Quad).Material = Material.Transparent;
        var split = MathF.Round(camera.WorldToScreen(Vector3.Zero).X);
        Rect[] parts = [new(0, 0, split, Display.Height), new(split, 0, Display.Width - split, Display.Height)];

        plan.Build(camera, shown: parts);

        // Moving objects share one geometry, opaque or blended, so an opaque batch with another
        // geometry is static scenery.
        var moving = plan.Blended[0].Geometry;
        var (scenery, things) = (plan.Opaque.Where(batch => batch.Geometry != moving), plan.Opaque.Where(batch => batch.Geometry == moving));
        Assert.Equal([0, 1], scenery.Select(PartOf));
        Assert.Equal([(0, 6), (1, 6)], things.Select(batch => (PartOf(batch), batch.IndexCount)));
        // The far quad at x = 0 straddles the split and is drawn in both parts, the near one at x
        // = -4 only in the left: 12 indices there, 6 on the right.
        Assert.Equal([(0, 12), (1, 6)], plan.Blended.Select(batch => (PartOf(batch), batch.IndexCount)));
        Assert.Equal(Indices(plan.Blended[1]), Indices(plan.Blended[0])[..6]);
        // Shadows are not split by part: the two moving ground quads stay in one batch of 2 * 6.
        Assert.Equal(12, plan.ShadowCasters.Single(batch => batch.Geometry == moving).IndexCount);

        plan.Build(camera);
        Assert.All(plan.Opaque.Concat(plan.Blended), batch => Assert.Null(batch.Clip));

        // Gives -1 for a batch with no clip, with an empty one, or with one that crosses a part's
        // border.
        int PartOf(Batch batch) => Array.FindIndex(parts, part => batch.Clip is { Width: > 0, Height: > 0 } clip
            && clip.X >= part.X && clip.Y >= part.Y && clip.Max.X <= part.Max.X && clip.Max.Y <= part.Max.Y);
        static int[] Indices(Batch batch) => batch.Geometry.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray();
    }

    /// <summary>The fog's shader moves its vertices, drifting and sinking as it lifts, off the box that its mesh gives.</summary>
    [Fact]
    public void Kept_to_the_parts_in_view_fog_is_drawn_in_the_whole_of_each_part_that_it_reaches()
    {
        Put(Vector3.Zero, Mesh.Quad).Material = new Material(Shading.Fog);
        Rect[] parts = [new(0, 0, Display.Width, Display.Height / 2), new(0, Display.Height / 2, Display.Width, Display.Height / 2)];

        plan.Build(camera, shown: parts);

        // The clip must equal the part itself, not a tighter box about the quad. A missing clip
        // becomes an empty Rect and fails.
        Assert.Equal(parts, plan.Blended.Select(batch => batch.Clip ?? default));
    }

    [Fact]
    public void A_picture_for_the_UI_knows_the_part_of_it_that_its_objects_can_touch()
    {
        var (near, far) = (Put(new(-1, 0, -2)), Put(new(2, 0, 3)));
        far.IsStatic = true;
        plan.Build(camera);
        Assert.Null(plan.Reach);

        camera.Target = Texture.ForCamera(800, 400);
        plan.Build(camera);
        var reach = plan.Reach!.Value;
        Assert.True(reach.Width * reach.Height < 0.25f * 800 * 400, $"{reach} is most of the picture.");
        // Opposite corners of the two unit quads, half a unit either side of their centres.
        foreach (var corner in (Vector3[])[new(-1.5f, 0, -2.5f), new(-0.5f, 0, -1.5f), new(1.5f, 0, 2.5f), new(2.5f, 0, 3.5f)])
        {
            var pixel = camera.WorldToScreen(corner);
            Assert.True(pixel.X >= reach.X && pixel.X <= reach.Max.X && pixel.Y >= reach.Y && pixel.Y <= reach.Max.Y, $"{pixel} is outside {reach}.");
        }

        (near.Enabled, far.Enabled) = (false, false);
        plan.Build(camera);
        // Nothing to draw gives an empty Rect, which differs from null, where there is no bound at
        // all.
        Assert.Equal(default(Rect), plan.Reach);

        // Reaching behind the camera, it bounds nothing.
        near.Enabled = true;
        near.Transform.Position = camera.Transform.Position;
        plan.Build(camera);
        Assert.Null(plan.Reach);
    }

    [Fact]
    public void What_is_out_of_view_is_dropped_unless_its_shadow_falls_into_view()
    {
        // 20 units from the origin towards the sun, so that the shadow falls on the origin, in
        // view.
        var upSun = -Daylight.Default.Direction * 20;
        Put(new(0, 0, 100)).IsStatic = true;
        Put(new(40, 0, 0));
        Put(Vector3.Zero).Owner.Layer = 9;
        Put(upSun).IsStatic = true;
        camera.LayerMask = 1;

        plan.Build(camera);

        Assert.Empty(plan.Opaque);
        // Only the quad towards the sun is left. The mask shuts out the one on layer 9, though it
        // lies in view, and the other two cast their shadows out of view.
        Assert.Equal(6, Assert.Single(plan.ShadowCasters).IndexCount);
    }

    [Fact]
    public void Scenery_is_merged_once_yet_follows_tints_moves_and_switches()
    {
        var (ground, tree) = (Put(new(1, 0, 1)), Put(new(2, 0, 2)));
        ground.IsStatic = tree.IsStatic = true;
        var version = Planned().Version;
        Assert.Equal(version, Planned().Version);

        tree.Owner.SetActive(false);
        ground.Transform.Position = new(-2, 0, -2);
        ground.OwnMaterial.Color = new(0, 1, 0);

        Assert.Equal(4, Planned().Vertices.Length);
        // The first corner is half a unit left of the new centre at -2, and the tint is packed
        // into the vertices.
        Assert.Equal((-2.5f, new Color(0, 1, 0).Pack()), (Planned().Vertices[0].Position.X, Planned().Vertices[0].Color));
        // The tint went to the renderer's own material, so the shared one stays white.
        Assert.Equal(Color.White, Material.Toon.Color);
    }

    [Fact]
    public void Blended_surfaces_go_by_order_and_then_from_far_to_near()
    {
        foreach (var (z, order) in new[] { (0, 0), (4, 1), (2, 0), (-3, -1) })
        {
            var renderer = Put(new(0, 0, z), Mesh.Quad);
            (renderer.Material, renderer.Order) = (Material.Transparent, order);
        }

        plan.Build(camera);

        var vertices = Assert.Single(plan.Blended).Geometry.Vertices.ToArray();
        // Order goes first: -3 has order -1, then 2 and 0 share order 0 and go from far to near,
        // and 4, though farthest, has order 1. Distinct keeps the order of first appearance.
        Assert.Equal([-3f, 2, 0, 4], vertices.Select(vertex => vertex.Position.Z).Distinct());
    }

    [Fact]
    public void Blend_shapes_add_up_and_a_mirrored_mesh_still_faces_outward()
    {
        var quad = Mesh.GroundQuad;
        BlendShape Raise(float height) => new("Raise", [.. quad.Positions.Select(_ => Vector3.UnitY * height)]);
        var renderer = Put(Vector3.Zero, new(quad.Positions, quad.Normals, quad.Colors, quad.Indices, null, [Raise(1), Raise(2)]));
        renderer.Transform.LocalScale = new(-1, 1, 1);
        renderer.SetBlendWeight(0, 50);
        renderer.SetBlendWeight(1, 100);

        var geometry = Planned();
        Vector3 Corner(int i) => geometry.Vertices[geometry.Indices[i]].Position.AsVector3();

        // Weights are percentages: half of 1 plus all of 2 is 2.5.
        Assert.Equal(2.5f, Corner(0).Y);
        // Mirroring reverses the winding, so the indices must be turned round for the triangle's
        // normal to point up.
        Assert.True(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)).Y > 0);
    }

    [Fact]
    public void A_band_on_the_ground_meets_itself_at_a_bend_and_its_pattern_runs_on_round_it()
    {
        var band = Stage.Spawn("Band").Add(new GroundBand
        {
            Material = new(Shading.Unlit, Blending.Alpha) { Texture = new Texture(4, 4, new byte[64]) },
            Width = 1,
            Height = 0.1f,
            RepeatLength = 0.5f,
        });
        band.Points.AddRange([new(0, 0, -4), new(0, 0, 0), new(3, 0, 4)]);

        plan.Build(camera);

        var vertices = Assert.Single(plan.Blended).Geometry.Vertices.ToArray();
        Vector3 At(int i) => vertices[i].Position.AsVector3() - new Vector3(0, 0.1f, 0);
        Assert.Equal(6, vertices.Length);
        // Vertices 2 and 3 belong to the bend and must lie half the width, 0.5, from the lines of
        // both legs. The first leg runs along Z, so |X| is that distance; for the second, the
        // cross product with its direction gives it.
        foreach (var joint in (int[])[2, 3])
        {
            Assert.Equal(0.5f, MathF.Abs(At(joint).X), 0.001f);
            Assert.Equal(0.5f, Vector3.Cross(Vector3.Normalize(new(3, 0, 4)), At(joint)).Length(), 0.001f);
        }
        // The legs are 4 and 5 long and the pattern is counted back from the last point: 9 / 0.5 =
        // 18 at the start, 5 / 0.5 = 10 at the bend, 0 at the end.
        Assert.Equal([18f, 18, 10, 10, 0, 0], vertices.Select(vertex => MathF.Round(vertex.Uv.Y, 3)));
    }

    [Fact]
    public void The_shadow_map_covers_the_view_and_moves_only_by_whole_texels()
    {
        var first = Texel(Vector3.Zero);
        for (var step = 0; step < 50; step++)
        {
            camera.Transform.Position += new Vector3(0.013f, 0, 0.171f);
            var moved = Texel(Vector3.Zero) - first;
            // A shift by part of a texel would make shadow edges crawl as the camera moves.
            Assert.True(Vector2.Distance(moved, Vector2.Round(moved)) < 0.01f);
        }

        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            var ray = camera.ScreenRay(corner * Display.Size);
            var texel = Vector2.Abs(Texel(ray.At(-ray.Origin.Y / ray.Direction.Y)));
            // Texels count from the map's centre, so its edge is at half the resolution; 0.48 asks
            // for a small margin inside it.
            Assert.InRange(MathF.Max(texel.X, texel.Y), 0, ShadowView.Resolution * 0.48f);
        }

        Vector2 Texel(Vector3 point) =>
            Vector3.Transform(point, ShadowView.Fit(camera, Daylight.Default.Direction).Matrix).AsVector2() * ShadowView.Resolution / 2;
    }

    /// <summary>
    /// Asserts a single opaque batch, so it suits scenes that are all static or all moving, not a
    /// mixture.
    /// </summary>
    Geometry Planned()
    {
        plan.Build(camera);
        return Assert.Single(plan.Opaque).Geometry;
    }

    /// <summary>
    /// Without a mesh the thing is a unit square lying on the ground. It is moving, opaque and
    /// casts a shadow until the caller sets otherwise, which must come before Build.
    /// </summary>
    static MeshRenderer Put(Vector3 at, Mesh? mesh = null)
    {
        var thing = Stage.Spawn("Thing");
        thing.Transform.Position = at;
        return thing.Add(new MeshRenderer { Mesh = mesh ?? Mesh.GroundQuad });
    }
}
