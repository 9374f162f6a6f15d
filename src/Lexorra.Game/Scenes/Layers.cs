namespace Corvantis.Lexorra.Scenes;

/// <summary>The sorting orders of the main scene, back to front. The device's own dialogs lie above them all.</summary>
public static class Layers
{
    public const int Background = 0;
    public const int HomePage = 100;
    public const int MapPage = 200;
    public const int LevelPage = 300;
    public const int Hud = 400;
    public const int Overlays = 500;
    public const int Popups = 600;
    public const int Messages = 700;
    public const int Tutorial = 800;

    /// <summary>Above a tutorial, or the two would block each other.</summary>
    public const int AppUpdate = 850;

    /// <summary>Above a tutorial, which would hide it: the player hears that the progress is not being saved.</summary>
    public const int SaveRefused = 850;
    public const int Rewards = 900;
    public const int Toasts = 1000;
    public const int Tester = 1100;
}
