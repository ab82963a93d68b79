namespace Korvel;

public class PlayerVisual : HumanoidVisual
{
    /// <summary>Two skins with the same index count as the same.</summary>
    public int skinIndex;
}
