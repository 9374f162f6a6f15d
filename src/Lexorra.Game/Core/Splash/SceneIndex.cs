namespace Corvantis.Lexorra.Core;

/// <summary>The numbers under which the scenes are registered.</summary>
public static class SceneIndex
{
    public const int Splash = 0;
    public const int Main = 1;
    public const int Loading = 2;
}
