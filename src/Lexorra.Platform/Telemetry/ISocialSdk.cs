namespace Corvantis.Lexorra.Platform;

/// <summary>The social network's app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }
    bool AutoLogAppEvents { get; set; }
    void Initialize(Action done);
    void ActivateApp();
    void LogAppEvent(string name, EventValues? values = null);
}

/// <summary>Writes app events to a journal.</summary>
internal sealed class RecordedSocialSdk(Stage stage, Journal journal) : ISocialSdk
{
    public bool IsInitialized { get; private set; }
    public bool AutoLogAppEvents { get; set; }

    public void Initialize(Action done) =>
        stage.Post(() =>
        {
            IsInitialized = true;
            done();
        });

    public void ActivateApp() => journal.Add("activate_app");

    public void LogAppEvent(string name, EventValues? values = null) => journal.Add(name, values);
}
