using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>A thick coin with a star on both sides, standing on its edge, its middle at the origin.</summary>
public static class CoinModel
{
    public static readonly Mesh Mesh = new MeshBuilder()
        .Around(2, side => side
            .Lathe(
                [(0.3f, 0, DeepGold), (0.3f, 0.06f, DeepGold), (0.23f, 0.065f, PaleGold), (0, 0.065f, Gold)], turn: new(90, 0, 0))
            .Mark(Polygon.Star(4, 0.19f, 0.08f), DeepGold, at: new(0, 0, 0.07f)))
        .Build();

    // Gold alone is lost on the dry ground where coins fall.
    static readonly InkedMesh Inked = new(Mesh, 0.045f, DarkWood);

    public static MeshRenderer Build(SceneObject root) => Inked.AddTo(root);
}
