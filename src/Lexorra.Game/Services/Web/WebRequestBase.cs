/*
 * Carries one request from a pool through its life. Initialize must run before Execute, and it
 * overwrites every field because the component is reused. Execute builds the call and sends it;
 * OnApiResponse later turns the reply into a status and a text through Read and Open, and runs the
 * callbacks. Both the refused and the answered path end by giving the component back to the pool,
 * after which its fields belong to the next request.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>One request in flight: sends it, reads the reply, sets the server clock from it and calls back.</summary>
internal sealed class WebRequestBase : Component
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private string mUrl = "";
    private string? mJsonForm;
    private object? mUserData;
    private bool mGetDirectResponse;
    private WebServiceEventHandler? onComplete;
    private Action? onSuccess;

    public void Initialize(
        string url,
        string? json,
        WebServiceEventHandler? callback,
        bool directResponse,
        object? userData,
        Action? successCallback
    )
    {
        mUrl = url;
        mJsonForm = json;
        mUserData = userData;
        mGetDirectResponse = directResponse;
        onComplete = callback;
        onSuccess = successCallback;
    }

    public void Execute(WebRequestType webRequestType, IReadOnlyDictionary<string, string> headers)
    {
        if (BuildCall(webRequestType) is { } call)
        {
            Device.Http.Send(AddHeaders(call, headers) with { Timeout = Timeout }, OnApiResponse);
            return;
        }

        // Reached for a type without a call, such as NONE. Neither callback runs on this path.
        Refuse("::WebRequestBase::Execute::Incorrect Web Request Type");
        Refuse("::WebRequestBase::Execute::Web Request Null Reference Exception");
        WebRequestHandler.ReturnToPool(this);
    }

    private static HttpCall AddHeaders(HttpCall web, IReadOnlyDictionary<string, string> headers) =>
        web with
        {
            Headers = headers,
        };

    private static void Refuse(string reason)
    {
        Logger.Log($"<color=red>{reason}</color>");
        CloudServicesManager.LogException(reason);
    }

    /// <summary>
    /// A POST with JSON sends that JSON. Without it, the user data is sent as a form if it is a
    /// sequence of text pairs, else the form is empty. The same user data object is also handed
    /// back to the callback.
    /// </summary>
    private HttpCall? BuildCall(WebRequestType webRequestType) =>
        webRequestType switch
        {
            WebRequestType.GET => HttpCall.Get(mUrl),
            WebRequestType.POST when !string.IsNullOrEmpty(mJsonForm) => HttpCall.PostJson(mUrl, mJsonForm),
            WebRequestType.POST => HttpCall.PostForm(
                mUrl,
                mUserData as IEnumerable<KeyValuePair<string, string>> ?? []
            ),
            _ => null,
        };

    private void OnApiResponse(HttpReply reply)
    {
        var (status, text) = Read(reply);
        Logger.Log("::WebRequestBase::OnApiResponse::ResponseData::\n", text);
        // The component goes back only after the callbacks, so a request started inside one takes
        // another component and cannot overwrite these fields. The finally returns it even if a
        // callback throws; if onComplete throws, onSuccess is skipped.
        try
        {
            onComplete?.Invoke(status, text, mUserData, reply.Headers);
            onSuccess?.Invoke();
        }
        finally
        {
            WebRequestHandler.ReturnToPool(this);
        }
    }

    private (WebServiceStatus, string?) Read(HttpReply reply)
    {
        var body = reply.Text;
        Logger.Log("::WebRequestBase::OnApiResponse::\n", body);
        // Comes before the direct-response test, so a blank body is an ERROR in both modes.
        if (string.IsNullOrWhiteSpace(body))
        {
            Logger.LogError("::WebRequestBase::OnApiResponse::\nResponse is null or empty");
            return (WebServiceStatus.ERROR, "Response is null or empty");
        }
        // The raw body counts as DONE whatever reply.Succeeded says, and the server clock is not
        // updated.
        if (mGetDirectResponse)
            return (WebServiceStatus.DONE, body);

        try
        {
            return Open(ReplyEnvelope.Parse(body), reply.Succeeded);
        }
        catch (JsonException error)
        {
            Logger.LogError($"::WebRequestBase::OnApiResponse::\nData :\nError : {error.Message}");
            return (WebServiceStatus.ERROR, null);
        }
    }

    private static (WebServiceStatus, string?) Open(ReplyEnvelope envelope, bool succeeded)
    {
        // Comes before the outcome is judged, so a failed reply with a valid time also sets the
        // clock.
        if (envelope.ServerTime is { } now)
            ServerTimeService.Instance.UpdateTimer(now);

        // DONE needs both a successful reply and a data member. A data member of JSON null is read
        // as "", so it still gives DONE with an empty text; a missing one gives ERROR with the
        // envelope's error, which may be null.
        if (succeeded && envelope.Data is not null)
        {
            Logger.Log("::WebRequestBase::Progress Data Pushed Successfully:responseData: ", envelope.Data);
            return (WebServiceStatus.DONE, envelope.Data);
        }

        Logger.Log(
            succeeded ? "::WebRequestBase::Error Message In Response" : "::WebRequestBase::Failed To Push Progress Data"
        );
        return (WebServiceStatus.ERROR, envelope.Error);
    }
}
