namespace Corvantis.Lexorra.Platform.Tests;

/// <summary>A process that writes frames of preferences, each with one number under every key, until it is killed.</summary>
internal static class EndlessWriter
{
    public const int FramesBeforeReport = 30;

    public static readonly string[] Keys = [.. Enumerable.Range(0, 200).Select(index => $"key{index}")];

    public static void Main(string[] args)
    {
        using var run = new DeviceRun(new AppSettings { DataDir = args[0] });
        for (var frame = 1; frame < 100_000; frame++)
        {
            foreach (var key in Keys)
                Device.Prefs.SetInt(key, frame);
            if (frame % 10 == 0)
                Device.Prefs.Flush();
            run.Frame();
            if (frame == FramesBeforeReport)
                Console.WriteLine("flushed");
        }
    }
}
