namespace Korvel;

/// <summary>Keeps a camera's framing on screens whose shape differs from the one that it was authored for.</summary>
public abstract class AResizer<TCamera> : Component where TCamera : Component
{
    internal Vector2 targetAspectRatio = new(9, 16);
    internal bool inAnimation = false;
    internal TCamera? camera;

    public (int Width, int Height) screenSize { get; private set; }
    public int ScreenWidth => screenSize.Width;
    public int ScreenHeight => screenSize.Height;

    /// <summary>The field of view or orthographic size wanted on a screen of the target shape.</summary>
    protected abstract ref float TargetValue { get; }

    protected abstract ref bool Changed { get; }

    /// <summary>The camera's own field of view or orthographic size.</summary>
    protected abstract float Value { get; set; }

    protected override void OnAuthor()
    {
        if (camera is not null)
            return;

        camera = Owner.Get<TCamera>();
        if (camera is not null)
            TargetValue = Value;
    }

    protected override void OnCreate() => Resize();

    protected override void OnFrame()
    {
        if (screenSize != (Display.Width, Display.Height) || inAnimation || Changed)
            Resize();
    }

    protected override void OnDestroy()
    {
        if (camera.Exists())
            Value = TargetValue;
    }

    protected void SetTargetValue(float value)
    {
        TargetValue = value;
        Changed = true;
    }

    /// <param name="widening">The screen's aspect ratio over the target's: above 1 on a wider screen.</param>
    protected abstract void Fit(float widening);

    void Resize()
    {
        Changed = false;
        if (!camera.Exists() || Display.Height == 0)
            return;

        screenSize = (Display.Width, Display.Height);
        var current = Display.Width / (float)Display.Height;
        var target = targetAspectRatio.X / targetAspectRatio.Y;
        Fit(Maths.Near(current, target) ? 1 : current / target);
    }
}
