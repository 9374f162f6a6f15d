namespace Corvantis.Lexorra.Platform;

/// <summary>A photo for an app's own story kit.</summary>
public sealed record StoryContent(string? PhotoPath, string AttachmentLink, string Caption = "");

/// <summary>The way to the other apps on the device.</summary>
public interface ISharing
{
    /// <summary>Another app has sent the player back with this address.</summary>
    event Action<string>? LinkActivated;

    bool IsAppInstalled(string package);
    void RunOnUiThread(Action action);

    /// <summary>The address under which other apps can read a file of the cache.</summary>
    string GetUriForFile(string authority, string path);
    void GrantUriPermission(string package, string uri, int flags);

    /// <exception cref="InvalidOperationException">No app takes the intent.</exception>
    void StartActivity(Intent intent, int? requestCode = null);
    void ShowToast(string message);

    /// <param name="done">Gets the error, or null.</param>
    void StartStoryKit(string package, Action<string?> done);

    /// <param name="done">Gets the error, or null.</param>
    void ShareStory(string package, StoryContent content, Action<string?> done);
}
