namespace Korvel.Content;

/// <summary>Frequencies in hertz. Every tuned sound keeps to C major or its relative minor, so that any two can overlap.</summary>
public static class Note
{
    public const float A2 = 110.00f;
    public const float C3 = 130.81f, E3 = 164.81f, G3 = 196.00f, A3 = 220.00f, B3 = 246.94f;
    public const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, G4 = 392.00f;
    public const float C5 = 523.25f, D5 = 587.33f, E5 = 659.26f, G5 = 783.99f;
    public const float C6 = 1046.50f, E6 = 1318.51f, G6 = 1567.98f, A6 = 1760.00f;
    public const float C7 = 2093.00f;
}
