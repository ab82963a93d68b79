namespace Korvel.UI;

/// <summary>Pushes one palette, and whether it is greyed, to its colour changers.</summary>
public class ColorChangerManager : Component
{
    public ColorChangerPreset? colorPreset;
    public List<AColorChanger> list = [];

    public bool IsCurrentlyBlackVeil => list is [{ IsBlackVeil: true }, ..];

    public void UpdateColors()
    {
        foreach (var changer in list)
            changer.UpdateColors(colorPreset);
    }

    public void UpdateColors(bool isInteractable)
    {
        foreach (var changer in list)
            changer.UpdateColors(colorPreset, !isInteractable);
    }

    /// <summary>Authoring aid: lists every changer on and below its object. It does nothing once that is on the stage.</summary>
    public void FillList()
    {
        if (!Owner.IsPlaced)
            list = Owner.GetAllInChildren<AColorChanger>(includeInactive: true);
    }
}
