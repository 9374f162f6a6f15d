/*
 * Defines the social network's app events and share dialog, with an implementation that journals
 * events and shares. Its answers come back through callbacks that it posts to the stage, so a
 * caller must go on from the callback and not from the return of the call. Initialize itself
 * leaves no journal entry.
 */
namespace Corvantis.Lexorra.Platform;

public enum ShareDialogMode
{
    Automatic,
    Native,
    Web,
    Feed,
}

/// <summary>How the social network's share dialog ended.</summary>
public sealed record ShareResult(bool Cancelled = false, string? PostId = null, string? Error = null);

/// <summary>The social network's app events and share dialog.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }
    bool AutoLogAppEvents { get; set; }
    ShareDialogMode ShareDialogMode { get; set; }
    void Initialize(Action done);
    void ActivateApp();
    void LogAppEvent(string name, EventValues? values = null);
    void ShareLink(string link, string title, string description, Action<ShareResult?> done);
}

/// <summary>Writes app events to a journal.</summary>
internal sealed class RecordedSocialSdk(Stage stage, Journal journal) : ISocialSdk
{
    public bool IsInitialized { get; private set; }
    public bool AutoLogAppEvents { get; set; }
    public ShareDialogMode ShareDialogMode { get; set; }

    public void Initialize(Action done) =>
        stage.Post(() =>
        {
            // Set before the callback, so that done already finds IsInitialized true.
            IsInitialized = true;
            done();
        });

    public void ActivateApp() => journal.Add("activate_app");

    public void LogAppEvent(string name, EventValues? values = null) => journal.Add(name, values);

    public void ShareLink(string link, string title, string description, Action<ShareResult?> done)
    {
        journal.Add(
            "share_link",
            ("link", link),
            ("title", title),
            ("description", description),
            ("mode", ShareDialogMode)
        );
        // The posted result is a success: Cancelled stays false, Error stays null and the post id
        // is "local".
        stage.Post(() => done(new ShareResult(PostId: "local")));
    }
}
