namespace Korvel;

/// <summary>Lists modules for the <see cref="LoadingManager"/> to run at start-up.</summary>
public class LoadingElementRegister : DataAsset
{
    public List<Template<LoadingElement>> elementsToLoad = [];
}
