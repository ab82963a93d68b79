/*
 * Gives the entity's other modules access to its humanoid model.
 */
namespace Korvel;

public class HumanoidVisualEM : VisualEM
{
    internal HumanoidVisual? m_visual;

    public HumanoidVisual? visual => m_visual;
}
