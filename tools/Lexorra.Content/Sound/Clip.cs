namespace Corvantis.Lexorra.Content;

/// <summary>A sound resource: its name and how to make its samples.</summary>
internal sealed record Clip(string Name, Func<float[]> Render)
{
    /// <summary>A sound effect that peaks at the given share of full scale.</summary>
    public static Clip Effect(string name, double peak, Func<Track, Track> compose) =>
        new(name, () => compose(new Track()).OneShot(peak));
}
