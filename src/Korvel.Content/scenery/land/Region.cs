namespace Korvel.Content;

/// <summary>A point of a coastline.</summary>
/// <param name="Z">Counted from the territory's frontier.</param>
/// <param name="Rim">How far the land reaches beyond the walkable ground.</param>
/// <param name="Beach">From 0 for a cliff to 1 for a beach.</param>
readonly record struct CoastMark(float Z, float Rim, float Beach = 0);

/// <summary>The character of one theme: its colours, its coasts and all that stands on it.</summary>
abstract class Region
{
    public abstract Color Dry { get; }
    public abstract Color Lush { get; }
    public abstract Color Rock { get; }
    public virtual Color Soil => Turf.Plain;
    public abstract CoastMark[] WestCoast { get; }
    public abstract CoastMark[] EastCoast { get; }

    public static Region Of(Theme theme) => theme switch
    {
        Theme.Meadow => new Meadow(),
        Theme.OliveGrove => new OliveGrove(),
        Theme.Dunes => new Dunes(),
        Theme.Ruins => new Ruins(),
        Theme.PinePass => new PinePass(),
        Theme.Citadel => new Citadel(),
    };

    /// <summary>Flat things are laid one over another in the order given; scattered things avoid all that came before.</summary>
    public abstract void Dress(Landscape land);
}
