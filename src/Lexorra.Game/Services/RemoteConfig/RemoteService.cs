namespace Corvantis.Lexorra.Services;

/// <summary>The one store of remote values: those fetched at start-up, over the built-in defaults.</summary>
public sealed class RemoteService : BaseSingleton<RemoteService>
{
    private DefaultConfigSO defaultConfig = new([]);
    private Dictionary<string, string>? remoteData;

    public DefaultConfigSO GetDefaultConfig => defaultConfig;

    public void Initialize(DefaultConfigSO defaultData)
    {
        Initialize();
        defaultConfig = defaultData;
    }

    public void PopulateDictionary(IReadOnlyDictionary<string, string>? values)
    {
        // Values cached by another version may not suit this one, and offline they cannot be renewed.
        var version = Device.Info.AppVersion;
        var hasVersionChanged = Device.Prefs.GetString(PlayerPrefKeys.LAST_RC_VERSION_KEY) != version;
        if (values is null || (hasVersionChanged && !Device.Network.IsReachable))
        {
            remoteData = null;
            return;
        }

        remoteData = new Dictionary<string, string>(values);
        if (remoteData.Count > 0)
            Device.Prefs.SetString(PlayerPrefKeys.LAST_RC_VERSION_KEY, version);
    }

    /// <summary>The remote text, even an empty one; else the built-in default; else null.</summary>
    public string? GetValue(string key)
    {
        Logger.Log("::RemoteService::Searching Key... " + key);
        if (remoteData is not null && remoteData.TryGetValue(key, out var remote))
        {
            Logger.Log($"::RemoteService::Found Remote Key : {key} || Value : ", remote);
            return remote;
        }

        var builtIn = defaultConfig.Find(key);
        if (builtIn is not null)
            Logger.Log($"::RemoteService::Found Default Key : {key} || Value : ", builtIn);
        return builtIn;
    }

    public T? GetValue<T>(string key) => GetValue(key) is { } text ? (T)Convert.ChangeType(text, typeof(T)) : default;

    /// <summary>The JSON record under a key; null when it is empty, or unreadable and reported behind the prefix.</summary>
    public T? Read<T>(string key, string errorPrefix)
        where T : class => GetValue(key).ReadOrReport<T>(errorPrefix);
}
