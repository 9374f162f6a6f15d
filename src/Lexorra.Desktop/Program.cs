using System.Runtime.InteropServices;
using System.Text;
using Corvantis.Lexorra.Backend;
using Corvantis.Lexorra.Scenes;

namespace Corvantis.Lexorra.Desktop;

/// <summary>Joins settings, device services, back end, window and game, and runs them until the player quits.</summary>
internal static class Program
{
    private const string Title = "Lexorra";

    private static readonly string ResourceFolder = Path.Combine(AppContext.BaseDirectory, "resources");

    internal static int Main(string[] args)
    {
        WriteUtf8();
        if (SettingsLoader.WantsHelp(args))
        {
            Console.WriteLine(SettingsLoader.HelpText);
            return 0;
        }
        try
        {
            Run(SettingsLoader.Load(args));
            return 0;
        }
        catch (Exception error) when (error is SettingsException or WindowException)
        {
            Console.Error.WriteLine(Terminal.Cut(error.Message));
            return 1;
        }
    }

    /// <summary>
    /// Lets the terminal show every letter of a message, such as a folder's name: a Windows console starts on a code
    /// page of its own.
    /// </summary>
    private static void WriteUtf8()
    {
        if (!OperatingSystem.IsWindows())
            return;
        try
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without a console of its own the output goes where it was sent, as it was.
        }
    }

    private static void Run(AppSettings settings)
    {
        ProcessTuning.ReturnFreedMemory();
        ProcessTuning.Introduce(Title);
        var stage = new Stage(TimeProvider.System, Random.Shared.Next(), ResourceFolder);
        stage.Logged += Terminal.Print;
        using var scope = stage.Enter();
        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        LexorraGame.LoadAhead();

        var backendAddress = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var http = new LocalBackendHandler(backendAddress.Task);
        using var device = new DeviceServices(settings, stage, DesktopShell.CreateHost(http));
        ProcessTuning.CompileAhead(settings.DataDir);
        using var backend = settings.UsesLocalBackend ? StartBackend(device.Settings, stage) : null;
        if (backend is not null)
            backendAddress.SetResult(new Uri(backend.Address));

        using var sound = SoundDevice.TryOpen(stage.Mixer);
        LexorraGame.Start();
        var icon = Assets.PathOf("pictures/AppIcon.png");
        using var window = HeadStart.While(stage, sizeChosen => new GameWindow(Title, icon, sizeChosen));
        window.Fit(stage);
        new FrameLoop(stage, window).Run();
    }

    internal static BackendHost StartBackend(AppSettings settings, Stage stage)
    {
        var told = new HashSet<string>();
        return BackendHost.Start(
            new BackendOptions(
                settings.DataDir,
                ResourceFolder,
                settings.GameSecret,
                settings.ContentSecret,
                stage.TimeProvider
            )
            {
                OnFault = fault => stage.Write(BackendFault(fault, told)),
            }
        );
    }

    /// <summary>
    /// The terminal gets what failed, once a run for each message: a full disk fails every request the same way. The
    /// log file gets each fault with its trace.
    /// </summary>
    private static LogEntry BackendFault(Exception fault, HashSet<string> told)
    {
        bool isNew;
        lock (told)
            isNew = told.Add(fault.Message);
        return new LogEntry(isNew ? LogLevel.Error : LogLevel.Warning, $"Back end: {fault.Message}", fault);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                stage.Post(stage.RequestQuit);
            }
        );
}
