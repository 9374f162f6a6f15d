namespace Corvantis.Lexorra.Engine;

/// <summary>The run's one seeded source of chance.</summary>
public static class Chance
{
    private static Random Source => Stage.Current.Random;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
