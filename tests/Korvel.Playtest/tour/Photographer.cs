/*
 * Turns shots into PNG files in one folder. Await queues them; Watch turns each one whose
 * condition holds into an exposure, counts its seconds down and takes its frames, and the last
 * frame writes the sheet and ends the exposure. Snap bypasses the queue and saves at once. Both
 * ways draw through Capture, which also records faults in the drawing of the world.
 */
using Korvel.Desktop;
using SkiaSharp;

namespace Korvel.Playtest;

/// <summary>Watches a game for the moments on its list, and draws a frame only then.</summary>
sealed class Photographer(GameWindow window, string folder, TextWriter output)
{
    const int FramesInARow = 4;
    const float CloseUpShare = 0.3f;

    readonly List<Shot> awaited = [];
    readonly List<Exposure> exposures = [];
    readonly HashSet<string> saved = [];
    readonly Dictionary<string, string> faults = [];

    public bool WantsStillness => exposures.Exists(exposure => exposure.Shot.Pauses);

    /// <summary>
    /// A shot stays listed until its last frame is taken, so a caller can play on until the name is
    /// gone.
    /// </summary>
    public IEnumerable<string> Missing => awaited.Concat(exposures.Select(exposure => exposure.Shot)).Select(shot => shot.Name);

    /// <summary>Of the pictures taken: where the world, drawn only where the screen leaves it in view, was wrong.</summary>
    public IEnumerable<string> Faults => faults.Select(fault => $"In \"{fault.Key}\" the world, drawn only where the screen leaves it in view, differs from it drawn everywhere: {fault.Value}.");

    public void Await(params IEnumerable<Shot> shots) => awaited.AddRange(shots);

    /// <summary>Call after every frame.</summary>
    public void Watch(float frameLength)
    {
        foreach (var shot in awaited.FindAll(shot => shot.When()))
        {
            awaited.Remove(shot);
            // The added frame length cancels the subtraction below in this same call, so that a
            // shot with After 0 is taken in the very frame its condition first holds.
            exposures.Add(new(shot) { SecondsLeft = shot.After + frameLength });
        }

        foreach (var exposure in exposures.ToArray())
        {
            // Half a frame of tolerance picks the frame nearest the due time: with frames of 0.03
            // s and After 0.1, the rest runs 0.1, 0.07, 0.04, 0.01, and the picture comes at 0.09
            // s.
            if ((exposure.SecondsLeft -= frameLength) <= frameLength / 2)
                TakeFrame(exposure);
        }
    }

    /// <summary>Takes a picture now, in place of an earlier one of that name.</summary>
    public void Snap(string name)
    {
        using var picture = Capture(name);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(PathOf(name), png.ToArray());
        Announce(name);
    }

    /// <summary>
    /// Near a border the square is shifted inward, not shrunk, so that the frames of a strip keep
    /// one size. Its side exceeds neither dimension of the picture, or Math.Clamp would throw.
    /// </summary>
    static SKRectI SquareAround(Vector3 point, SKBitmap picture)
    {
        var pixel = Camera.Main!.WorldToScreen(point + Vector3.UnitY);
        int side = Math.Min((int)(picture.Height * CloseUpShare), picture.Width);
        return SKRectI.Create(
            Math.Clamp((int)pixel.X - side / 2, 0, picture.Width - side),
            Math.Clamp(picture.Height - (int)pixel.Y - side / 2, 0, picture.Height - side),
            side,
            side);
    }

    void TakeFrame(Exposure exposure)
    {
        var shot = exposure.Shot;
        using var picture = Capture(shot.Name);
        var crop = shot.CloseUpOf is { } subject ? SquareAround(subject(), picture) : picture.Info.Rect;
        using var whole = SKImage.FromBitmap(picture);
        // The image in whole is disposed on return, so an uncropped frame needs one of its own to
        // last until the sheet is saved.
        exposure.Frames.Add(crop == picture.Info.Rect ? SKImage.FromBitmap(picture) : whole.Subset(crop));
        // Adding to the remainder, rather than resetting it, keeps the rounding to whole frames
        // from piling up over a strip.
        exposure.SecondsLeft += shot.SecondsApart;
        if (exposure.Frames.Count < shot.Frames)
            return;

        exposures.Remove(exposure);
        SaveSheet(shot.Name, exposure.Frames);
        exposure.Frames.ForEach(frame => frame.Dispose());
    }

    void SaveSheet(string name, List<SKImage> frames)
    {
        var (width, height) = (frames[0].Width, frames[0].Height);
        int columns = Math.Min(frames.Count, FramesInARow);
        // The row count rounds up: 10 frames give 4 columns and (10 + 3) / 4 = 3 rows, the last
        // holding two.
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * ((frames.Count + columns - 1) / columns)));
        foreach (var (index, frame) in frames.Index())
            sheet.Canvas.DrawImage(frame, index % columns * width, index / columns * height, SKSamplingOptions.Default);

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(PathOf(name), png.ToArray());
        Announce(name);
    }

    SKBitmap Capture(string name)
    {
        var picture = KeptPicture.Capture(window, out var difference);
        // A strip captures many times under one name; only its first difference is kept.
        if (difference is not null)
            faults.TryAdd(name, difference);
        return picture;
    }

    void Announce(string name)
    {
        if (saved.Add(name))
            output.WriteLine(PathOf(name));
    }

    string PathOf(string name) => Path.Combine(folder, name + ".png");

    sealed class Exposure(Shot shot)
    {
        public Shot Shot => shot;
        public List<SKImage> Frames { get; } = [];
        public float SecondsLeft { get; set; }
    }
}
