using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Lexorra.Platform.Tests;

/// <summary>One run of the device services on an entered stage, with a clock and a server that the test controls.</summary>
internal sealed class DeviceRun : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    private readonly Stage.Scope _scope;

    /// <param name="freeBytes">The room left on a folder's disk, in place of the system's; null if not known.</param>
    public DeviceRun(AppSettings settings, HttpMessageHandler? handler = null, Func<string, long?>? freeBytes = null)
    {
        Stage = new Stage(Clock, seed: 1, Path.Combine(AppContext.BaseDirectory, "resources"));
        Stage.Logged += Logged.Add;
        var host = new DeviceHost(handler ?? Server) { OpenAddress = Opened.Add, ShowNotification = Shown.Add };
        if (freeBytes is not null)
            host = host with { FreeBytes = freeBytes };
        Services = new DeviceServices(settings, Stage, host);
        _scope = Stage.Enter();
    }

    public Stage Stage { get; }
    public DeviceServices Services { get; }
    public FakeTimeProvider Clock { get; } = new(Start);
    public StubServer Server { get; } = new();
    public List<LogEntry> Logged { get; } = [];
    public List<Uri> Opened { get; } = [];
    public List<LocalNotification> Shown { get; } = [];

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.WaitForTrackedWork();
            Stage.Frame(1f / 60);
        }
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Fault);
    }

    /// <summary>Asks, and checks that the answer comes once and not inside the call.</summary>
    public T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        Assert.Empty(answers);
        Frame();
        return Assert.Single(answers);
    }

    public void Await(Action<Action> ask) => Answer<bool>(answer => ask(() => answer(true)));

    /// <summary>Clicks where the label is, once a dialog that was asked for has had time to open.</summary>
    public void Press(string label)
    {
        Frame();
        var place = Stage.Root.FindAll<Label>().Single(shown => shown.Text == label).Node.CanvasPosition;
        var pixel = Screen.CanvasToScreen(place);
        Stage.Inputs.Press(pixel);
        Stage.Inputs.Release(pixel);
        Frame(3);
    }

    public void Dispose()
    {
        Services.Dispose();
        _scope.Dispose();
    }
}
