namespace Korvel;

/// <summary>Lists plug-in modules of one kind for their manager to load.</summary>
public class ModuleElementRegister<T> : DataAsset where T : ModuleElement
{
    public List<Template<T>> elementsToLoad = [];
}
