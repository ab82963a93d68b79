namespace Korvel.Content;

/// <summary>
/// A small 3D scene that a screen shows as a picture of <paramref name="width"/> by <paramref name="height"/> canvas units. It
/// stands far from the world, before a camera of its own, which draws it at the size it takes in the window.
/// </summary>
sealed class Diorama(int place, int width, int height)
{
    readonly Texture picture = Texture.ForCamera(width, height);

    /// <summary>Adds the empty scene, whose camera runs for as long as it is active.</summary>
    public SceneObject Build(SceneObject parent, string name, Vector3 from, Vector3 lookAt)
    {
        var scene = parent.AddChild(name, new(-600 - 50 * place, 0, 0));
        scene.Layer = Layers.UI;
        var camera = scene.AddChild("Camera", from);
        camera.Transform.Forward = lookAt - from;
        camera.Add(new Camera
        {
            Target = picture,
            FieldOfView = 24,
            Far = 30,
            LayerMask = Layers.Mask(Layers.UI),
            Background = Color.Clear,
        });
        return scene;
    }

    /// <summary>A framed view of the scene, in front of a sky and of whatever <paramref name="behind"/> adds.</summary>
    public SceneObject Show(SceneObject parent, At at, Tone sky, Action<SceneObject>? behind = null)
    {
        var frame = parent.Shape("Diorama", Color.White, at, corner: 36, outline: 6);
        frame.Gradient = ShapeGradient.Vertical(sky.Main, sky.Light);
        frame.Owner.Add(new UIMask { Inset = 6 });
        behind?.Invoke(frame.Owner);
        var view = frame.Owner.Box("Picture", At.Fill());
        view.Add(new UITextureView { Texture = picture });
        view.Add(new SharpPicture { Picture = picture });
        return frame.Owner;
    }
}
