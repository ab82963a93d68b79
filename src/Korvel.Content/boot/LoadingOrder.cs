/*
 * Turns an ordered list of managers into templates that the loading code can build one by one.
 * Each Entry pairs a name with a build function, and InOrder converts its place in the list into a
 * priority. Nothing is built here: the functions run when a template is instantiated, by which
 * time the assets they look up must be registered.
 */
using Korvel.ExchangeTool;

namespace Korvel.Content;

/// <summary>The managers, in the order in which they load. Each may rely on those above it.</summary>
static class LoadingOrder
{
    public static LoadingElementRegister Create() => InOrder(
    [
        Module<ApplicationManager>(BuildApplicationManager),

        Module(SaveLimits.Build),

        Module<VersionManager>(),

        Module<NetworkManager>(),

        Module(root => root.Add(new GDPRManager { gdprPopupTemplate = ConsentScreen.Template })),

        Module<NotificationManager>(),

        Module<AnalyticsManager>(),

        Module<AdsManager>(),

        Module<CommonEventsManager>(),

        Module<GraphicsManager>(),

        Module(SoundDesk.Build),

        Module(GameCamera.Build),

        Module(Controls.Build),

        Module(Screens.Build),

        Module(TutorialModule.Build),

        Module<InteractableManager>(),

        Module<ObjectExchangeManager>(),

        Module<NextSceneLoader>(),
    ]);

    static ApplicationManager BuildApplicationManager(SceneObject root) => root.Add(new ApplicationManager
    {
        m_gameConfig = Assets.All<GameConfig>().Single(),
        m_gameAssets = Assets.All<GameAssets>().Single(),
        m_gameDatas = Assets.All<GameDatas>().Single(),
    });

    static Entry Module<T>() where T : Component, new() => Module(root => root.Add<T>());

    /// <summary>
    /// The entry takes its name from the component type, whatever the build function is called.
    /// </summary>
    static Entry Module<T>(Func<SceneObject, T> build) where T : Component => new(typeof(T).Name, build);

    /// <summary>
    /// Earlier entries get higher priorities. With the 18 entries above, the first gets 10 * (18 -
    /// 0) = 180 and the last 10 * (18 - 17) = 10, so moving a line is enough to change the order.
    /// </summary>
    static LoadingElementRegister InOrder(Entry[] entries) => new()
    {
        elementsToLoad = [.. entries.Select((entry, place) => entry.ToTemplate(priority: 10 * (entries.Length - place)))],
    };

    sealed record Entry(string Name, Func<SceneObject, Component> Build)
    {
        public Template<LoadingElement> ToTemplate(float priority) => new(Name, root =>
        {
            // The template yields the loading element, not the manager; the manager sits beside it
            // on the same object.
            var element = root.Add(new LoadingElement { m_priority = priority });
            Build(root);
            return element;
        });
    }
}
