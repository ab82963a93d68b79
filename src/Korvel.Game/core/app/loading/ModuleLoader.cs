namespace Korvel;

/// <summary>How every manager of plug-in modules loads them.</summary>
public static class ModuleLoader
{
    /// <summary>Creates and loads each registered module in turn. Those that fail are destroyed.</summary>
    public static IEnumerator<Wait> LoadAllCR<TRegister, TModule>(
        Transform manager, Action<TModule> onLoaded, List<string> failedNames, Func<TModule, bool>? skip = null)
        where TRegister : ModuleElementRegister<TModule>
        where TModule : ModuleElement
    {
        foreach (var template in Assets.All<TRegister>().SelectMany(register => register.elementsToLoad))
        {
            if (skip?.Invoke(template.Prototype) == true)
                continue;

            var module = template.Instantiate(manager);
            module.Load();
            while (!module.loadingProcessFinished)
                yield return Wait.Frame;

            if (module.loadingState == LoadingState.Loaded)
            {
                onLoaded(module);
            }
            else
            {
                failedNames.Add(template.Name);
                module.Owner.Destroy();
            }
        }
    }
}
