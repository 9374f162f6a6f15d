namespace Corvantis.Lexorra.Platform;

/// <summary>How the last fetch of the remote configuration went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>Text values by key that are fetched and then activated.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }
    DateTime LastFetchTime { get; }

    /// <summary>The activated values, and the defaults for every other key.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);
    void Fetch(Action done);
    void Activate(Action done);
}
