using Korvel.Content;
using Korvel.Desktop;

namespace Korvel.Playtest;

/// <summary>Photographs a piece of content on its own, in the game's light. Needs a display.</summary>
public sealed class Photo
{
    const float FrameLength = 1f / 60;

    public int Width { get; init; } = Display.DefaultWidth;
    public int Height { get; init; } = Display.DefaultHeight;
    public Vector3 From { get; init; } = new(0, 20, -14);
    public Vector3 LookAt { get; init; }
    public float FieldOfView { get; init; } = 40;

    /// <summary>How long the scene runs before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The colour of a plain floor at height 0, or null for none.</summary>
    public Color? Floor { get; init; } = Color.Hex(0x8CC152);

    /// <summary>Writes a PNG of what <paramref name="build"/> puts under a root object.</summary>
    public void Take(string path, Action<SceneObject> build)
    {
        using var window = new GameWindow((Width, Height));
        using var runtime = SetUp(build);
        for (var time = 0f; time <= Seconds; time += FrameLength)
            runtime.Step(FrameLength);
        window.SavePicture(path);
    }

    /// <summary>Starts a runtime that holds the scene, its camera and its light, for a caller with a window of its own.</summary>
    public Runtime SetUp(Action<SceneObject> build)
    {
        var runtime = Runtime.Start();
        Display.Resize(Width, Height);
        ShadingLooks.SunlitCoast().Init();

        var studio = new SceneObject("Studio");
        studio.AddChild("Camera", From).Add(new Camera { IsMain = true, FieldOfView = FieldOfView }).Transform.LookAt(LookAt);
        if (Floor is { } color)
        {
            var floor = studio.AddChild("Floor");
            floor.Transform.LocalScale = new(80);
            floor.Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = new() { Color = color }, CastsShadow = false });
        }

        var subject = new SceneObject("Subject");
        build(subject);
        Stage.Place(studio, subject);
        return runtime;
    }
}
