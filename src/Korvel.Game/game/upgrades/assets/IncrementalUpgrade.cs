/*
 * Price and value grow by a fixed step for each level: base 100 and step 50 cost 200 at level 2.
 */
namespace Korvel;

public class IncrementalUpgrade : AUpgradeAsset
{
    internal ulong m_incrementalPrice = 0;
    internal float m_incrementalValue = 0;

    public override ulong GetPrice(int level) => m_basePrice + m_incrementalPrice * (ulong)level;

    public override float GetValue(int level) => m_baseValue + m_incrementalValue * level;
}
