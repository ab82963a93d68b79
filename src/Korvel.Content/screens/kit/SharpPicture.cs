namespace Korvel.Content;

/// <summary>
/// Keeps a camera's picture at the size it is shown at in window pixels, so that it is drawn once for each pixel it covers
/// and a larger window gets a sharper picture. A tween that scales the screen for a moment leaves the size alone.
/// </summary>
sealed class SharpPicture : Component
{
    public required Texture Picture { get; init; }

    protected override void OnAfterFrame()
    {
        if (Owner.GetInParents<UICanvas>() is not { } canvas)
            return;
        var shown = UIRect.Of(Owner).Size * canvas.ScaleFactor;
        var (width, height) = (Math.Max(1, (int)MathF.Round(shown.X)), Math.Max(1, (int)MathF.Round(shown.Y)));
        if ((width, height) != (Picture.Width, Picture.Height))
            Picture.Resize(width, height);
    }
}
