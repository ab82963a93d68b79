namespace Korvel.Engine;

/// <summary>Blends for particular pairs of virtual cameras, by the names of their objects.</summary>
public sealed class BlendTable(params BlendTable.Entry[] entries)
{
    /// <summary>Stands for every camera's name.</summary>
    public const string AnyCamera = "**ANY CAMERA**";

    public readonly record struct Entry(string From, string To, CameraBlend Blend);

    /// <summary>The blend of the entry that names the pair most exactly.</summary>
    public CameraBlend? Find(string from, string to) =>
        Exactly(from, to) ?? Exactly(AnyCamera, to) ?? Exactly(from, AnyCamera) ?? Exactly(AnyCamera, AnyCamera);

    CameraBlend? Exactly(string from, string to)
    {
        foreach (var entry in entries)
        {
            if (entry.From == from && entry.To == to)
                return entry.Blend;
        }

        return null;
    }
}
