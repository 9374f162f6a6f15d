/*
 * Reads the version and id of the build from a bundled JSON asset and shares them through
 * Instance.
 */
namespace BuildInfoUtility;

/// <summary>What a build says about itself.</summary>
public sealed class BuidRuntimeInfo
{
    private const string Resource = "BuildRuntimeInfoSettings.json";

    public string Version = "";
    public string BuildId = "";

    /// <summary>
    /// Only a loaded record is kept; after a null, the next access calls Load again and repeats its
    /// error.
    /// </summary>
    public static BuidRuntimeInfo? Instance => field ??= Load();

    private static BuidRuntimeInfo? Load()
    {
        if (Assets.Exists("text/" + Resource))
            return Assets.Text(Resource).FromJson<BuidRuntimeInfo>();
        Log.Error(
            "You need create asset file before build from context menu \"Assets/Create/Build runtime info settings\""
        );
        return null;
    }
}
