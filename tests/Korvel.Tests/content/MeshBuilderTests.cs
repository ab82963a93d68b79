/*
 * Checks solids drawn by MeshBuilder through their volume. Each named recipe is drawn together
 * with its mirror image, and the signed volumes of the tetrahedra from the origin to each triangle
 * are added up. Closed, outward-facing surfaces give twice the volume listed beside the recipe.
 */
using Korvel.Content;

namespace Korvel.Tests;

public class MeshBuilderTests
{
    static readonly Color Any = Color.White;
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the shapes: the four-sided cone has a base of area 2, so 2 * 3 / 3 =
    /// 2, and the L outline covers 3, so a depth of 2 gives 6.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), Any, turn: new(10, 20, 30)), 6),
        ["bevelled box"] = (b => b.BevelledBox(new(2), 0.1f, Any), 7.885f),
        ["prism"] = (b => b.Prism(new(2, 1, 3), Any), 3),
        ["cone"] = (b => b.Cone(1, 3, Any, sides: 4), 2),
        ["ball"] = (b => b.Ball(Vector3.One, Any, sides: 4, bands: 2), 4 / 3f),
        ["blob"] = (b => b.Blob(default, 1, Any, roughness: 0, fine: true), 3.659f),
        ["beam along x"] = (b => b.Beam(default, new(-3, 0, 0), 1, Any), 6),
        ["concave extrusion"] = (b => b.Extrude(Ell, 2, Any), 6),
        ["extrusion drawn the other way"] = (b => b.Extrude([.. Enumerable.Reverse(Ell)], 2, Any), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Away from the origin, a hole or a face turned inward changes the sum.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outward(string name)
    {
        var (draw, expected) = Solids[name];
        var corners = new MeshBuilder().Mirrored(side => side.Group(draw, at: new(3, 4, 5))).Build().Positions;

        // A mirror image whose winding was not flipped would count as negative and cancel the
        // first solid.
        var volume = corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6);

        Assert.Equal(2 * expected, volume, tolerance: 0.01f);
    }
}
