using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Lexorra.Tests;

/// <summary>A stage and a device with no game on them, for classes that need neither a manager nor a screen.</summary>
internal sealed class BareStage : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexorra-").FullName;
    private readonly Stage.Scope _scope;

    public BareStage()
    {
        Stage = new Stage(Clock, seed: 1, TestGame.ResourceFolder);
        _scope = Stage.Enter();
        Device = new DeviceServices(
            new AppSettings { DataDir = _folder, Offline = true },
            Stage,
            new DeviceHost(new HttpClientHandler())
        );
    }

    public FakeTimeProvider Clock { get; } = new();
    public Stage Stage { get; }
    public DeviceServices Device { get; }

    public void Dispose()
    {
        Device.Dispose();
        _scope.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
