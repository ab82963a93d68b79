using Silk.NET.OpenGL;

namespace Korvel.Desktop;

/// <summary>A multisampled picture with depth, and the plain picture that it is smoothed into.</summary>
sealed class DrawingSurface : IDisposable
{
    const int WantedSamples = 4;

    readonly GL gl;
    readonly uint sampled;
    readonly uint smoothed;
    readonly List<uint> storage = [];

    /// <param name="texture">The device texture that takes the smoothed picture, if any.</param>
    public DrawingSurface(GL gl, int width, int height, uint? texture = null)
    {
        (this.gl, Width, Height) = (gl, width, height);
        var samples = Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothed = gl.GenFramebuffer());
        if (texture is { } name)
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, name, 0);
        else
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);
    }

    public int Width { get; }
    public int Height { get; }

    public DeviceRect Whole => new(0, 0, Width, Height);

    /// <summary>
    /// Of a picture that is painted again only where it changes: outside this part, painted in the last frame, it holds
    /// nothing but the background. None until it has been painted whole.
    /// </summary>
    public (DeviceRect Drawn, DeviceRect Viewport, Engine.Color Background)? LastPainted { get; set; }

    /// <summary>What <see cref="Smooth"/> copies; the whole picture when none.</summary>
    public DeviceRect? Changed { get; set; }

    public void BindSampled() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);

    /// <param name="own">The surface's own plain picture; otherwise the window's, which must be of the same size.</param>
    public void BindSmoothed(bool own = true)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, own ? smoothed : 0);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <param name="own">Into the surface's own plain picture; otherwise into the window's, which must be of the same size.</param>
    /// <param name="only">Whole pixels to smooth; none for <see cref="Changed"/>, or else the whole picture.</param>
    public void Smooth(bool own = true, ReadOnlySpan<Rect> only = default)
    {
        if (only.IsEmpty)
            Copy(sampled, own ? smoothed : 0, Changed ?? Whole);
        foreach (var part in only)
            Copy(sampled, own ? smoothed : 0, DeviceRect.Of(part).Intersection(Whole));
    }

    public void CopyToWindow() => Copy(smoothed, 0, Whole);

    /// <summary>The smoothed picture as RGBA bytes, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        BindSmoothed();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(sampled);
        gl.DeleteFramebuffer(smoothed);
        storage.ForEach(gl.DeleteRenderbuffer);
    }

    void Copy(uint from, uint to, DeviceRect area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        if (area.IsEmpty)
            return;
        var (x, y, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        gl.BlitFramebuffer(x, y, right, top, x, y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        storage.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
