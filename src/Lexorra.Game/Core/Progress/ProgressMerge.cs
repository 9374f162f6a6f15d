namespace Corvantis.Lexorra.Core;

/// <summary>Chooses between the device's and the server's progress: by level at login, then by save time.</summary>
public static class ProgressMerge
{
    /// <summary>The record that a good login hands to the progress keeper.</summary>
    public static PlayerDataVO AtLogin(PlayerDataVO? local, PlayerDataVO server)
    {
        if (local is null || local.CurrentLevelId < server.CurrentLevelId)
            return server;
        local.PlayerId = server.PlayerId;
        return local;
    }

    /// <summary>The record to play on. A migrated one exists nowhere else, so lacking an id does not lose it.</summary>
    public static PlayerDataVO AtSetup(PlayerDataVO local, PlayerDataVO downloaded, bool isMigrated)
    {
        if (local.PlayerId is null && (!isMigrated || downloaded.CurrentLevelId > local.CurrentLevelId))
            return downloaded;

        var isOlder = local.PlayerId is not null && downloaded.LastSaveTime > local.LastSaveTime;
        if (isOlder)
            return downloaded;

        // The server accepts pushes only under the id it has just given, also when that has changed.
        if (downloaded.HasId || !local.HasId)
            local.PlayerId = downloaded.PlayerId;
        if (string.IsNullOrEmpty(local.PlayerName))
            local.PlayerName = downloaded.PlayerName;
        return local;
    }
}
