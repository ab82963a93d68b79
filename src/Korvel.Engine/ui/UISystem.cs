namespace Korvel.Engine;

/// <summary>Knows the canvases and layouts that are switched on, and keeps them fitted to the window.</summary>
public sealed class UISystem : RuntimeSystem
{
    readonly List<UICanvas> screenCanvases = [];
    readonly List<UICanvas> worldCanvases = [];
    readonly List<UICanvas> screenLayers = [];
    readonly List<UILayout> layouts = [];
    readonly List<UIKeepClear> keptClear = [];
    Vector2 fittedWindow;

    public UISystem()
    {
        // The queue hooks into the frame first, so the router sees this frame's touches.
        var router = new PointerRouter(Runtime.Use<InputQueue>(), this);
        On(FramePhase.Input, router.Deliver);
        On(FramePhase.Layout, Arrange);
    }

    internal List<UICanvas> WorldCanvases => worldCanvases;

    /// <summary>Fills the list with the window pixels of every element kept clear that can be seen now.</summary>
    public void FindKeptClear(List<Rect> areas)
    {
        areas.Clear();
        foreach (var element in keptClear)
        {
            if (element.TryGetArea(out var area))
                areas.Add(area);
        }
    }

    /// <summary>The topmost element that the pointer would hit at a window pixel.</summary>
    public SceneObject? HitAt(Vector2 pixel)
    {
        var layers = SortScreenLayers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest.Topmost(layers[i], pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The screen canvases to draw, back to front. The list is reused by the next call.</summary>
    internal List<UICanvas> SortScreenLayers()
    {
        screenLayers.Clear();
        foreach (var canvas in screenCanvases)
        {
            if (!canvas.IsLayer || !canvas.IsShown)
                continue;
            int place = screenLayers.Count;
            while (place > 0 && (screenLayers[place - 1].SortOrder ?? 0) > (canvas.SortOrder ?? 0))
                place--;
            screenLayers.Insert(place, canvas);
        }

        return screenLayers;
    }

    internal void Add(UICanvas canvas) => (canvas.Root.Space == CanvasSpace.Screen ? screenCanvases : worldCanvases).Add(canvas);

    internal void Remove(UICanvas canvas)
    {
        if (!screenCanvases.Remove(canvas))
            worldCanvases.Remove(canvas);
    }

    internal void Add(UIKeepClear element) => keptClear.Add(element);

    internal void Remove(UIKeepClear element) => keptClear.Remove(element);

    internal void Add(UILayout layout) => layouts.Add(layout);

    internal void Remove(UILayout layout) => layouts.Remove(layout);

    void Arrange()
    {
        var window = Display.Size;
        if (window != fittedWindow)
        {
            fittedWindow = window;
            foreach (var canvas in screenCanvases)
                canvas.FitWindow();
        }

        foreach (var layout in layouts)
        {
            if (UICanvas.Around(layout.Transform) is { IsShown: true })
                layout.Arrange();
        }
    }
}
