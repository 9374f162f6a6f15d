/*
 * Stands in for the other apps of a device: a request is checked against the list of installed
 * packages, written to the journal and shown in a dialog. StartActivity and ShareStory both end in
 * ShowSheet, with NameOf choosing how the attachment is named. Callbacks and returning links go
 * through stage.Post instead of being called directly. StartActivity reports a missing app by
 * throwing, ShareStory by handing an error text to its callback.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>Records what would go to another app, and shows it on a sheet from which the text can be copied.</summary>
public sealed class LocalSharing(
    Stage stage,
    SystemDialogs dialogs,
    Journal journal,
    IClipboard clipboard,
    IReadOnlyList<string> installedApps,
    string cacheFolder
) : ISharing
{
    /// <summary>
    /// One instance for all messages, since it remembers the notice that the next one has to
    /// remove.
    /// </summary>
    private readonly SystemToast _toast = new(stage);

    public event Action<string>? LinkActivated;

    /// <summary>
    /// The event is read when the posted action runs, so the handlers called are those subscribed
    /// by then.
    /// </summary>
    public void ActivateLink(string address) => stage.Post(() => LinkActivated.Raise(address));

    public bool IsAppInstalled(string package) => installedApps.Contains(package);

    public void RunOnUiThread(Action action) => stage.Post(action);

    public string GetUriForFile(string authority, string path) =>
        $"content://{authority}/{Path.GetRelativePath(cacheFolder, path).Replace('\\', '/')}";

    public void GrantUriPermission(string package, string uri, int flags) =>
        journal.Add("grant", ("package", package), ("uri", uri), ("flags", flags));

    public void StartActivity(Intent intent, int? requestCode = null)
    {
        // Comes before the journal entry, so a refused intent leaves no trace there. An intent
        // without a package is not checked.
        if (intent.Package is { } package && !IsAppInstalled(package))
            throw new InvalidOperationException($"No activity found to handle {intent.Action}");

        // A chooser only wraps the real request, so the wrapped intent is recorded and the chooser
        // adds its title.
        var sent = intent.Extras.GetValueOrDefault(Intent.ExtraIntent) as Intent ?? intent;
        var title = intent.Extras.GetValueOrDefault(Intent.ExtraTitle) as string;
        // The extras are copied first, so a fixed key such as "action" wins over an extra of the
        // same name.
        journal.Add(
            "intent",
            new Dictionary<string, object?>(sent.Extras!)
            {
                ["action"] = sent.Action,
                ["data"] = sent.Data,
                ["type"] = sent.Type,
                ["package"] = sent.Package,
                ["activity"] = sent.Activity,
                ["flags"] = sent.Flags,
                ["chooser"] = title,
                ["request_code"] = requestCode,
            }
        );
        var attachment = sent.Extras.GetValueOrDefault(Intent.ExtraStream) as string ?? sent.Data;
        ShowSheet(
            title ?? sent.Package ?? "",
            sent.Extras.GetValueOrDefault(Intent.ExtraText) as string ?? "",
            NameOf(attachment)
        );
    }

    public void ShowToast(string message)
    {
        journal.Add("toast", ("message", message));
        _toast.Show(message);
    }

    /// <summary>
    /// Reports success without looking at the package; a missing app shows up in ShareStory.
    /// </summary>
    public void StartStoryKit(string package, Action<string?> done) => stage.Post(() => done(null));

    public void ShareStory(string package, StoryContent content, Action<string?> done)
    {
        // A null photo path also ends as "There is no photo", because File.Exists returns false
        // for null.
        var error =
            !IsAppInstalled(package) ? "The app is not installed"
            : !File.Exists(content.PhotoPath) ? "There is no photo"
            : null;
        if (error is null)
        {
            journal.Add(
                "story",
                ("package", package),
                ("photo", content.PhotoPath),
                ("link", content.AttachmentLink),
                ("caption", content.Caption)
            );
            // Trim removes the line break left over when the caption or the link is empty.
            ShowSheet(package, $"{content.Caption}\n{content.AttachmentLink}".Trim(), NameOf(content.PhotoPath));
        }
        // Posted on success and on failure alike, without waiting for the sheet to be closed.
        stage.Post(() => done(error));
    }

    // The sheet names a picture by its file alone; the folder that holds it is this machine's own.
    private static string? NameOf(string? attachment) =>
        Uri.TryCreate(attachment, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? attachment
            : Path.GetFileName(uri?.Scheme == "content" ? Uri.UnescapeDataString(uri.AbsolutePath) : attachment);

    private void ShowSheet(string title, string text, string? attachment)
    {
        // With no text there is nothing to copy, so "Done" is the only button.
        DialogChoice[] copy = text == "" ? [] : [new("Copy text", () => clipboard.Text = text)];
        dialogs.Show(new SystemDialog(title, text, [.. copy, new("Done")]) { Note = attachment });
    }
}
