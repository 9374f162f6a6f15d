namespace Corvantis.Lexorra.Puzzle;

/// <summary>The wavy lines that a firefly follows, as points in the world.</summary>
public static class FireflyPath
{
    private const float turnHeight = 0.5f;
    private const float arcPoint = 0.759f;
    private const float kQ = 0.07f;
    private const float kAmp = 0.0007f;
    private const float kAmp2 = 0.0003f;
    private const float kAmp3 = 0.0005f;
    private const float stepLength = 1.6f;
    private const float frequency = 3 * MathF.PI;

    private const float ExitOvershoot = 0.8f;
    private const float amplitude4 = 0.1f;
    private const float stepLength4 = 2.2f;

    /// <summary>Up to a turning point, a short step to the right, and on to the cell. Steeper flights wave more.</summary>
    public static List<Vector2> MakePath(Vector2 start, Vector2 end)
    {
        var way = end - start;
        var distance = way.Length();
        var angleDeg = float.RadiansToDegrees(MathF.Atan2(Math.Abs(way.Y), Math.Abs(way.X)));
        var wave = angleDeg * distance;

        var halfway = Vector2.Lerp(start, end, turnHeight);
        var turn = halfway with { X = float.Lerp(halfway.X, end.X, arcPoint) };
        var quickTurnRadius = distance * kQ;
        var afterTurn = turn with { X = turn.X + quickTurnRadius };
        return
        [
            .. DrawSinWave(start, turn, kAmp * wave, stepLength),
            .. DrawSinWave(turn, afterTurn, kAmp2 * wave, stepLength),
            .. DrawSinWave(afterTurn, end, kAmp3 * wave, stepLength),
        ];
    }

    /// <summary>From the cell out over the left edge of the screen.</summary>
    public static List<Vector2> MakeExitPath(Vector2 cell, float leftEdge) =>
        [.. DrawSinWave(cell, cell with { X = leftEdge - ExitOvershoot }, amplitude4, stepLength4)];

    private static IEnumerable<Vector2> DrawSinWave(Vector2 from, Vector2 to, float amplitude, float step)
    {
        var way = to - from;
        var length = way.Length();
        var normal = length > 1e-5f ? new Vector2(-way.Y, way.X) / length : Vector2.Zero;
        var share = Math.Max(step / length, 0.1f) / 10;
        for (var t = share; t <= 1; t += share)
            yield return from + way * t + normal * MathF.Sin(t * frequency) * amplitude;
        yield return to;
    }
}
