namespace Corvantis.Lexorra.Core;

/// <summary>Builds the splash screen and the loading screen.</summary>
internal static class SplashLayout
{
    public static Node Build() => new Node().Stretched().With(new SplashScreen(_ => { }, _ => { }));

    public static Node BuildLoading() => new Node().Stretched().With(new LoadingScreen());
}
