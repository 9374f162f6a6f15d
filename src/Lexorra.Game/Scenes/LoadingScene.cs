namespace Corvantis.Lexorra.Scenes;

/// <summary>The scene between the splash and the main scene, in the splash screen's new loading mode.</summary>
internal static class LoadingScene
{
    public static Node Build() => SplashLayout.BuildLoading().Named(ConstantStrings.LOADING_SCENE);
}
