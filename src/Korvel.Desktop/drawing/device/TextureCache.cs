using Silk.NET.OpenGL;
using Texture = Korvel.Engine.Texture;

namespace Korvel.Desktop;

/// <summary>Gives each texture its copy on the device, when it is first used.</summary>
public sealed unsafe class TextureCache(GL gl)
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    // Leaning toward the larger of two sizes keeps shrunken pictures crisp.
    const float SharpeningBias = -0.5f;

    readonly Dictionary<Texture, uint> uploaded = [];

    /// <summary>Binds the texture to the active unit.</summary>
    public void Bind(Texture texture) => gl.BindTexture(Flat, NameOf(texture));

    /// <summary>The device's name for the texture. An upload, where one is due, leaves it bound to the active unit.</summary>
    public uint NameOf(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var name))
            return name;

        uploaded[texture] = name = gl.GenTexture();
        gl.BindTexture(Flat, name);
        Upload(texture);
        return name;
    }

    /// <summary>Drops the device's copy, which the next use makes again, as of a camera's target that has changed its size.</summary>
    public void Forget(Texture texture)
    {
        if (uploaded.Remove(texture, out var name))
            gl.DeleteTexture(name);
    }

    void Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels);
        }

        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var shrink = (int)(texture.IsCameraTarget ? GLEnum.Linear : GLEnum.LinearMipmapLinear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, shrink);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, SharpeningBias);
        if (!texture.IsCameraTarget)
            gl.GenerateMipmap(Flat);
    }
}
