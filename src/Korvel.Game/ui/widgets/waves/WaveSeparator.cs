/*
 * Colours its shapes by the side that holds the wave, and shows the container of its type.
 */
namespace Korvel.UI;

/// <summary>The mark of one wave on the wave gauge.</summary>
public class WaveSeparator : Component
{
    public enum Type { Wave, Boss, Flag }

    internal List<UIShape> m_imageToChangeColorList = [];
    internal List<Color> m_playerColors = [];
    internal List<Color> m_enemyColors = [];
    internal SerializableDictionary<Type, SceneObject> m_containerDictionary = [];
    internal Type m_type;

    public void SetConquered(bool playerConquered)
    {
        // Colours pair with shapes by position, so either list needs at least as many entries as
        // there are shapes.
        var colors = playerConquered ? m_playerColors : m_enemyColors;
        for (int i = 0; i < m_imageToChangeColorList.Count; i++)
            m_imageToChangeColorList[i].Color = colors[i];
    }

    public void SetType(Type type)
    {
        // Hidden before m_type changes, while the old container can still be found.
        m_containerDictionary[m_type].SetActive(false);
        m_type = type;
        m_containerDictionary[m_type].SetActive(true);
    }
}
