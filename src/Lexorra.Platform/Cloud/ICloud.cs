namespace Corvantis.Lexorra.Platform;

/// <summary>Whether the device has what the cloud services need.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The common ground of remote configuration, analytics, crash reports and push.</summary>
public interface ICloud
{
    void CheckDependencies(Action<DependencyStatus> done);
}

/// <summary>The local services depend on nothing.</summary>
public sealed class LocalCloud(Stage stage) : ICloud
{
    /// <summary>What the check answers; set it to try a device without the services.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> done) => stage.Post(() => done(Status));
}
