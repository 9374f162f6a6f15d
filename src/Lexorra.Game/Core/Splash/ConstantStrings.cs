namespace Corvantis.Lexorra.Core;

/// <summary>The names of the scenes' root nodes.</summary>
public static class ConstantStrings
{
    public const string SPLASH_SCENE = "Splash";
    public const string MAIN_SCENE = "Main";
    public const string LOADING_SCENE = "Loading";
}
