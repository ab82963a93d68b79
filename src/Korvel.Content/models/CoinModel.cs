using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>A thick coin with a star on both sides, standing on its edge, its middle at the origin.</summary>
public static class CoinModel
{
    public static readonly Mesh Mesh = new MeshBuilder()
        .Around(2, side => side
            .Lathe(
                [(0.3f, 0, DeepGold), (0.3f, 0.05f, DeepGold), (0.23f, 0.065f, PaleGold), (0, 0.065f, Gold)], turn: new(90, 0, 0), sides: 10)
            .Mark(Polygon.Star(5, 0.17f, 0.08f), DeepGold, at: new(0, 0, 0.07f)))
        .Build();

    public static MeshRenderer Build(SceneObject root) => root.Add(new MeshRenderer { Mesh = Mesh });
}
