namespace Corvantis.Lexorra.Puzzle;

/// <summary>The short sideways shake with which the level page says no.</summary>
internal static class HeadShake
{
    public static void ShakeSideways(this IElement element)
    {
        element.KillTweens(complete: true);
        element.ShakePosition(new Vector2(50, 0), 0.1f);
    }
}
