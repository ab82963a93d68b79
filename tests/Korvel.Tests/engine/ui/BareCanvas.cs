namespace Korvel.Tests;

/// <summary>A screen canvas in the default window, where one unit is half a pixel.</summary>
public abstract class BareCanvas : BareRuntime
{
    protected BareCanvas() => Screen = Stage.Spawn("Screen").Add<UICanvas>().Owner;

    protected SceneObject Screen { get; }

    protected static SceneObject Square(SceneObject parent, float size = 100, Vector2 at = default) =>
        parent.AddPinned("Square", Anchor.Centre, at, new Vector2(size));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
