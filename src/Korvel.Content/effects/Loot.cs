namespace Korvel.Content;

public static class Loot
{
    /// <summary>Hops out of a fallen enemy, hangs for a moment, then darts into the hero.</summary>
    public static readonly Template<AnimatedCollectible> Coin = new("Dropped coin", root =>
    {
        // Tipped back to show its face to the camera.
        var model = root.AddChild("Model", new(0, 0.3f, 0));
        model.Transform.LocalAngles = new(45, 0, 0);
        CoinModel.Build(model).CastsShadow = false;
        return root.Add(new AnimatedCollectible
        {
            m_onDoneBehavior = AnimatedCollectible.OnDoneBehavior.Destroy,
            m_collectDuration = 0.95f,
            m_targetOffset = Vector3.UnitY,
            m_followCurve = Curve.Smooth((0, 0), (0.45f, 0), (0.75f, 0.25f), (1, 1)),
            m_scaleRatioCurve = Curve.Smooth((0, 0.7f), (0.2f, 1.05f), (0.8f, 1), (1, 0.5f)),
            m_heightCurve = Curve.Smooth((0, 0), (0.25f, 1), (0.55f, 0.75f), (1, 0)),
            m_heightCurveMult = 1.9f,
            m_heightRandomOffset = 0.4f,
            m_randomRotationCurve = Curve.Linear((0, 0), (1, 1)),
            m_randomXZOffsetCurve = Curve.Smooth((0, 0), (0.45f, 1), (1, 0)),
            m_xzMaxOffset = 0.9f,
        });
    });
}
