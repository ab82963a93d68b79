using Korvel.Content;

namespace Korvel.Playtest;

/// <summary>Reads every table before the game does, in whose start-up a mistake would lie buried under a stack trace.</summary>
static class TableCheck
{
    public static TableException? FirstMistake()
    {
        try
        {
            _ = (EnemyStats.All, Waves.Load(MapLayout.Campaign), TurretLevels.For(territory: 0, prices: [1]));
            _ = (HeroLevels.OfHero(), HeroLevels.OfWeapon());
            return null;
        }
        catch (Exception failure) when (failure.GetBaseException() is TableException mistake)
        {
            return mistake;
        }
    }
}
