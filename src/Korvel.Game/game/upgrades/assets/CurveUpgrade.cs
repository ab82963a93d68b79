/*
 * Adds a point on a curve to the base price and value.
 */
namespace Korvel;

public class CurveUpgrade : AUpgradeAsset
{
    internal Curve m_priceCurve = Curve.Constant(0);
    internal Curve m_valueCurve = Curve.Constant(0);

    /// <summary>
    /// The curve may go below zero: base 10 with -15 gives 0 instead of wrapping around to a huge
    /// price.
    /// </summary>
    public override ulong GetPrice(int level) => ulong.CreateSaturating((Int128)m_basePrice + (long)m_priceCurve.Evaluate(level));

    public override float GetValue(int level) => m_baseValue + m_valueCurve.Evaluate(level);
}
