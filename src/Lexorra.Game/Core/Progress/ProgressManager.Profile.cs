/*
 * Keeps the player's public profile in step with the server. Fetching and sending both end in
 * TakeProfile, which stores the reply, copies its name into the progress record and saves. The
 * avatar lives in the profile reply alone, whereas the name is read from the record first.
 */
namespace Corvantis.Lexorra.Core;

public sealed partial class ProgressManager
{
    /// <summary>The last profile reply; null until there has been one.</summary>
    public UserProfileUpdateDataVO? userProfileData;

    /// <summary>The chosen name, else the one the server made up, else a new "Player#123" at every read.</summary>
    public string PlayerName
    {
        get
        {
            // The length test passes over an empty name as well as a missing one.
            if (PlayerProgress?.PlayerName is { Length: > 0 } chosen)
                return chosen;
            Logger.Log("::ProgressManager::PlayerName : The player has no name");
            return userProfileData?.fantasy_name is { Length: > 0 } madeUp
                ? madeUp
                : $"Player#{Chance.Range(100, 1000)}";
        }
        // Does nothing while there is no record, and does not save; the caller has to do that.
        set => PlayerProgress?.PlayerName = value;
    }

    public string? PlayerAvatarId
    {
        get => userProfileData?.client_image_id;
        // Without a profile reply there is nothing to hold the id, so the assignment is dropped.
        set => userProfileData?.client_image_id = value;
    }

    /// <summary>Fetches the profile; <paramref name="then"/> runs afterwards whether or not one came.</summary>
    public void GetUserProfileData(Action? then = null)
    {
        var url = ApiVariables.Profile(SaveManager.Instance.PlayerID);
        Logger.Log(url);
        WebRequestHandler.Get(url, OnUserProfileDataFetchSuccessfullyResponse, then);
    }

    public void SendUserProfileUpdatedData(string userId, string name, string avatarId)
    {
        var form = new Dictionary<string, string>
        {
            ["data[user_id]"] = userId,
            ["data[full_name]"] = name,
            ["data[client_image_id]"] = avatarId,
        };
        // Nothing changes locally until the reply arrives, so a failed request leaves the old name
        // and avatar in place.
        WebRequestHandler.PostForm(ApiVariables.USER_PROFILE_API, form, OnUserDataSentSuccessfullyResponse);
    }

    private void OnUserProfileDataFetchSuccessfullyResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        if (status == WebServiceStatus.DONE)
            TakeProfile(data);
        else
            Log.Info("[FBF]: " + data);
    }

    private void OnUserDataSentSuccessfullyResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        // Listeners hear of an update only if the reply was also usable; a finished request
        // without a profile id stays silent.
        if (status == WebServiceStatus.DONE && TakeProfile(data))
            GameEvents.InvokeOnPlayerProfileUpdateSuccess();
    }

    private bool TakeProfile(string? data)
    {
        Logger.Log(data);
        var profile = data.ReadOrReport<UserProfileUpdateDataVO>(
            "::OnUserProfileDataFetchSuccessfullyResponse::\nError: "
        );
        // An unreadable reply or one without an id must not replace the profile already held.
        if (profile?.id is null)
            return false;

        userProfileData = profile;
        // Set before the save so that the push carries the new name. An empty full_name makes
        // PlayerName fall back to the server's fantasy_name.
        PlayerProgress?.PlayerName = profile.full_name;
        SavePlayerData(push: true);
        return true;
    }
}
