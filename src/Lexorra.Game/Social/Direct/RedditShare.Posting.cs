/*
 * Posts a picture and a link to Reddit in three web calls, each started by the success of the one
 * before. AnnouncePicture asks where the picture may go, UploadPicture sends the bytes there, and
 * Submit creates the post. A failure at any step is logged and ends the chain, and the caller is
 * not told. The API calls go through CallApi, which adds the access token, so the user must have
 * signed in first.
 */
namespace Corvantis.Lexorra.Social;

public sealed partial class RedditShare
{
    /// <summary>
    /// The announcement and the upload both use this name and type, so that they describe the same
    /// file.
    /// </summary>
    private const string FileName = "image.png";
    private const string FileType = "image/png";

    public void UploadAndShareExample()
    {
        var png = Kit.Panel(Color.Rgb(0xFF0000), 0).Sized(64).ToPng(64, 64);
        Stage.Current.Post(() => ShareImageAndLink(png, "A puzzle from Lexorra", "test", SaveNameStrings.Reddit));
    }

    /// <summary>
    /// Without a token this only starts the sign-in and returns. The post is not kept, so the
    /// caller must ask again once isAuthenticated is true.
    /// </summary>
    public void ShareImageAndLink(byte[] imageBytes, string title, string subreddit, string url)
    {
        if (accessToken == "")
        {
            Log.Error("User is not authenticated. Please run AuthenticateUser first.");
            AuthenticateUser();
            return;
        }
        AnnouncePicture(asset => UploadPicture(asset, imageBytes, () => Submit(asset.asset_id, title, subreddit, url)));
    }

    private static void UploadPicture(MediaAssetResponse asset, byte[] imageBytes, Action then)
    {
        Log.Info("Uploading file to CDN...");
        // A reply without fields gives an empty form, not a failure.
        var fields = (asset.fields ?? []).Select(field => KeyValuePair.Create(field.name, field.value));
        // This call bypasses CallApi, so the bearer token does not go to the upload host; the form
        // fields from Reddit's reply go instead. The address cannot be null here, because
        // AnnouncePicture passes on only an asset with a non-empty one.
        Device.Http.Send(
            HttpCall.PostFile(asset.upload_url!, FileName, FileType, imageBytes, fields),
            reply =>
            {
                if (reply.Succeeded)
                    then();
                else
                    Log.Error($"CDN Upload Failed: {reply.Error}\nResponse: {reply.Text}");
            }
        );
    }

    /// <summary>
    /// Calls then only if the request succeeded, the reply could be read, it reports success and it
    /// names an upload address. The asset id is not checked, which is why Submit accepts null.
    /// </summary>
    private void AnnouncePicture(Action<MediaAssetResponse> then)
    {
        const string Unusable = "Failed to parse asset upload response or asset upload failed: ";
        Log.Info("Starting image asset upload...");
        CallApi(
            "/api/media/asset.json",
            new()
            {
                ["api_type"] = "json",
                ["mimetype"] = FileType,
                ["filepath"] = FileName,
            },
            reply =>
            {
                if (!reply.Succeeded)
                    Log.Error($"Asset Upload Failed: {reply.Error}\n{reply.Text}");
                else if (
                    reply.Text.ReadOrReport<MediaAssetResponse>(Unusable) is
                    { success: true, upload_url.Length: > 0 } asset
                )
                    then(asset);
                else
                    Log.Error(Unusable + reply.Text);
            }
        );
    }

    private void Submit(string? assetId, string title, string subreddit, string url)
    {
        Log.Info($"Submitting post with asset ID: {assetId} and external URL: {url}");
        // The resubmit field lets through a link that the subreddit already has.
        Dictionary<string, string> form = new()
        {
            ["api_type"] = "json",
            ["kind"] = "link",
            ["sr"] = subreddit,
            ["title"] = title,
            ["url"] = url,
            ["resubmit"] = "true",
            ["richtext_json"] = new { e = "image", id = assetId }.ToJson(),
        };
        CallApi(
            "/api/submit",
            form,
            reply =>
            {
                // Success means that the call went through. The reply is logged as it came and not
                // examined.
                if (reply.Succeeded)
                    Log.Info($"Post Submission Complete. Check Reddit for result. Raw Response: {reply.Text}");
                else
                    Log.Error($"Post Submission Failed: {reply.Error}\nResponse: {reply.Text}");
            }
        );
    }

    /// <summary>
    /// The path must begin with a slash, as it is appended directly to BaseApiUrl. The token is
    /// read at each call, so a new sign-in takes effect from the next one.
    /// </summary>
    private void CallApi(string path, Dictionary<string, string> form, Action<HttpReply> done)
    {
        var headers = new Dictionary<string, string>
        {
            ["Authorization"] = $"Bearer {accessToken}",
            ["User-Agent"] = userAgent,
        };
        Device.Http.Send(HttpCall.PostForm(BaseApiUrl + path, form) with { Headers = headers }, done);
    }
}
