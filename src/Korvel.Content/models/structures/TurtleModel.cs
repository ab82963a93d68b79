/*
 * Models the turtle as one mesh whose blend shapes come from the same code: Turtle runs once at
 * rest and once for each shape, with that shape's argument at 1. It places the parts, and each
 * part is modelled around its own origin, so that a turn swings it about its joint. The arguments
 * may only move, turn or scale what is drawn; another number or order of vertices would leave the
 * shapes without a match in the resting mesh.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The base: a giant turtle with a fort on its shell. Its blend shapes are the pulse, the hit and the death.</summary>
public static class TurtleModel
{
    static readonly Color Belly = Color.Hex(0xF3DC8E);
    static readonly Color Spots = Color.Hex(0x3AB0AC);
    /// <summary>
    /// Stretches the shell lengthwise. The lathe and the plates both use it, so that the plates
    /// stay on the surface.
    /// </summary>
    static readonly Vector3 ShellShape = new(1, 1, 1.12f);

    internal static readonly Mesh Mesh =
        Turtle().Build(("Pulse", Turtle(pulse: 1)), ("Hit", Turtle(hit: 1)), ("Death", Turtle(death: 1)));

    public static MeshRenderer Build(SceneObject root) => root.AddChild("Turtle").Add(new MeshRenderer { Mesh = Mesh });

    // Half a pulse is a breath and a whole one a stroke of the flippers; a hit makes it duck into its shell.
    static MeshBuilder Turtle(float pulse = 0, float hit = 0, float death = 0)
    {
        // The shell, fort, head and tail follow this in full and the flippers by half, so death
        // drops the body by 0.42 but the flippers by 0.21.
        var body = new Vector3(0, 0.22f * pulse - 0.18f * hit - 0.42f * death, 0);
        // A full hit shrinks the head and the front flippers to 0.75 and the hind ones to 0.6,
        // while the head draws back by 0.7.
        var tucked = new Vector3(1 - 0.25f * hit);
        return new MeshBuilder()
            .Group(Carapace, body, scale: new(1 + 0.03f * pulse + 0.05f * hit))
            .Group(fort => Fort(fort, pulse, death), body + new Vector3(0, 1.72f + 0.08f * pulse, -0.15f),
                new(0, 0, 4 * hit - 20 * death))
            .Group(head => Head(head, shut: hit + death),
                body + new Vector3(0, 0.85f, 1.75f + 0.15f * pulse - 0.7f * hit),
                new(-8 * pulse + 8 * hit + 24 * death, 14 * death, 0), tucked)
            .Mirrored(side => side
                .Group(Flipper, body * 0.5f + new Vector3(1.25f, 0.5f, 1.15f), new(0, -30 + 34 * pulse, 22 * death - 4 * pulse),
                    tucked)
                .Group(Flipper, body * 0.5f + new Vector3(1.1f, 0.42f, -1.3f), new(0, 48 - 26 * pulse, 22 * death), tucked * 0.8f))
            .Group(at: body + new Vector3(0, 0.55f, -1.9f), turn: new(0, 24 * pulse - 8, 0), shapes: tail => tail
                .Cone(0.3f, 0.95f, Scales, turn: new(-98, 0, 0), sides: 5));
    }

    static void Carapace(MeshBuilder shell)
    {
        const int Plates = 10;
        shell.Lathe(
            [
                (0, 0.25f, Belly), (1.6f, 0.3f, Belly), (1.98f, 0.58f, Belly), (2, 0.74f, Shell), (1.8f, 0.86f, Marble),
                (1.58f, 1.36f, Shell),
                (1.15f, 1.74f, Shell), (0, 1.8f, Shell),
            ],
            sides: Plates, scale: ShellShape);
        // One plate for each side of the shell. Its lowest ring, at -0.12, sinks into the shell,
        // so that no gap shows under the rim.
        shell.Group(scale: ShellShape, shapes: plates => plates.Around(Plates, plate => plate.Lathe(
            [(0.5f, -0.12f, Shell), (0.37f, 0.1f, ShellPlate.Darker(0.08f)), (0, 0.14f, ShellPlate)],
            at: new(0, 1.26f, 1.5f), turn: new(56, 0, 0), sides: 6)));
    }

    /// <summary>
    /// At shut = 1 each eyelid has turned by 110 degrees, from -40 to 70. The sum of hit and death
    /// stays within 1 because each blend shape sets just one argument.
    /// </summary>
    static void Head(MeshBuilder head, float shut) => head
        .Beam(new(0, -0.05f, -0.3f), new(0, 0.3f, 0.8f), 0.5f, Spots, sides: 6, endRadius: 0.42f)
        .Lathe(
            [(0.44f, -0.1f, Gold), (0.56f, -0.1f, DeepGold), (0.56f, 0.1f, Gold), (0.4f, 0.1f, DeepGold)],
            at: new(0, 0.14f, 0.3f), turn: new(72, 0, 0))
        .Ball(new(0.72f, 0.56f, 0.78f), Scales, at: new(0, 0.5f, 1.1f), sides: 10, bands: 5)
        .Ball(new(0.5f, 0.28f, 0.44f), Scales, at: new(0, 0.46f, 1.62f))
        .Ball(new(0.58f, 0.26f, 0.66f), Belly, at: new(0, 0.22f, 1.34f), bands: 3)
        .Lathe(
            [(0.46f, 0, Gold), (0.44f, 0.1f, Gold), (0.32f, 0.24f, Blue), (0.07f, 0.32f, Blue), (0, 0.52f, Gold)],
            at: new(0, 0.88f, 0.92f), turn: new(-16, 0, 0))
        .Mirrored(side => side.Group(at: new(0.47f, 0.74f, 1.42f), turn: new(-25, 50, 0), shapes: eye => eye
            .Ball(new(0.23f, 0.23f, 0.17f), White)
            .Ball(new(0.15f, 0.17f, 0.09f), Black, at: new(-0.03f, 0, 0.12f), sides: 6, bands: 3)
            .Lathe(
                [(0, 0, Spots), (0.26f, 0, Spots), (0.19f, 0.18f, Spots), (0, 0.26f, Spots)], turn: new(-40 + 110 * shut, 0, 0))));

    /// <summary>
    /// Runs out along +x from the joint at the origin. The flattening scales the drop as well, so
    /// the tip's -0.58 becomes about -0.32.
    /// </summary>
    static void Flipper(MeshBuilder flipper) => flipper.Group(scale: new(1, 0.55f, 1), shapes: flat => flat
        .Tube(
        [
            (Vector3.Zero, 0.44f, Scales), (new(0.7f, -0.1f, 0.12f), 0.56f, Spots), (new(1.15f, -0.35f, 0), 0.5f, Scales),
            (new(1.5f, -0.58f, -0.42f), 0.2f, Scales),
        ]));

    /// <summary>
    /// The walls start at -0.2, which is 1.52 on the resting turtle, while the shell there is still
    /// above 1.6, so no gap opens under them. In ruin the keep sinks and tips over, and the side
    /// turrets, being mirrored, fall outward, away from each other.
    /// </summary>
    static void Fort(MeshBuilder fort, float pulse, float ruin) => fort
        .Courses(1.22f, 1.12f, from: -0.2f, to: 0.4f, count: 2, Marble)
        .Battlement(1.28f, floor: 0.5f, Marble, band: Blue, paving: DarkStone)
        .Group(at: new(0, 0.5f - 0.2f * ruin, -0.05f), turn: new(-14 * ruin, 0, -32 * ruin), shapes: keep => keep
            .Courses(0.58f, 0.52f, from: 0, to: 0.9f, count: 3, Marble)
            .Around(4, side => side.Mark(
                [new(-0.11f, 0), new(-0.11f, 0.3f), new(0, 0.4f), new(0.11f, 0.3f), new(0.11f, 0)],
                DeepBlue, at: new(0, 0.15f, 0.545f)))
            .Lathe([(0, 0.86f, Gold), (0.74f, 0.84f, Gold), (0.72f, 0.94f, Gold), (0.3f, 1.3f, Blue), (0, 1.7f, Blue)])
            .Flag(new(0, 1.6f, 0), height: 0.55f, size: 0.6f, wave: pulse))
        .Mirrored(side => side.Group(at: new(1.12f, -0.2f, -0.5f), turn: new(0, 0, -42 * ruin), shapes: turret => turret
            .Cylinder(0.32f, 1.15f, Marble, sides: 6)
            .Lathe([(0, 1.12f, Gold), (0.42f, 1.1f, Gold), (0.4f, 1.18f, Gold), (0, 1.7f, Blue)], sides: 6)));
}
