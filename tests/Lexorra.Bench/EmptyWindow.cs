namespace Corvantis.Lexorra.Bench;

/// <summary>The floor of the published game's figures: its window and frame loop around a stage with nothing on it.</summary>
internal static class EmptyWindow
{
    public const string Argument = "--empty-window";

    /// <summary>Starts it as a process of its own and returns when its first picture is up.</summary>
    public static ChildProcess Open()
    {
        var child = new ChildProcess(Environment.ProcessPath!, Argument);
        child.WaitForOutput();
        return child;
    }

    public static int Run()
    {
        var stage = new Stage(TimeProvider.System, seed: 0, TestGame.ResourceFolder);
        using var scope = stage.Enter();
        using var window = new GameWindow(WindowedGame.Title, WindowedGame.IconPath);
        window.Fit(stage);
        window.Show(stage);
        Console.WriteLine("open");
        new FrameLoop(stage, window).Run();
        return 0;
    }
}
