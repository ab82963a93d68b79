namespace Korvel.Engine;

/// <summary>The game's only source of chance: the <see cref="Engine.Dice"/> that the runtime was seeded with.</summary>
public static class Chance
{
    static Dice Dice => Runtime.Current.Dice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    public static Vector2 InCircle => Dice.InCircle;

    public static Vector3 OnSphere => Dice.OnSphere;

    public static Vector3 InSphere => Dice.InSphere;

    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int limit) => Dice.Range(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => Dice.Pick(choices);
}
