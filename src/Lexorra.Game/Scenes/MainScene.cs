namespace Corvantis.Lexorra.Scenes;

/// <summary>The scene of every page and popup. The player's progress is ready before it is built.</summary>
internal static class MainScene
{
    public static Node Build() => new Node().Named(ConstantStrings.MAIN_SCENE).Stretched();
}
