namespace Corvantis.Lexorra.Tests.Core;

/// <summary>
/// A process that starts the device services on the data folder that it is given, stores a word list, and ends: a
/// test starts this assembly so and watches what it asks of the system.
/// </summary>
internal static class FirstStart
{
    public static void Main(string[] args)
    {
        var stage = new Stage(TimeProvider.System, seed: 1, TestGame.ResourceFolder);
        using var scope = stage.Enter();
        stage.Logged += entry => Console.Error.WriteLine(entry.Message);
        using var handler = new HttpClientHandler();
        using (
            new DeviceServices(new AppSettings { DataDir = args[0], Offline = true }, stage, new DeviceHost(handler))
        )
            Console.WriteLine(WordListFile.Write("1.0.3", """["RAT"]""") ? "written" : "refused");
    }
}
