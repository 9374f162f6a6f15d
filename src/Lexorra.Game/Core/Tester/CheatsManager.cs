/*
 * Looks for the device id in the remote tester list, up to twice. OnWake tries the values at hand
 * and adds the panels on a match; otherwise OnStart subscribes InitCheats, which looks again after
 * the remote fetch and then adds the panels or destroys the node.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>Decides whether this device belongs to a tester, and if so gives it the tester panel and the log console.</summary>
public sealed class CheatsManager(Func<TesterUtil> cheatsTemplate, Func<LogConsole> logsTemplate)
    : ComponentSingleton<CheatsManager>
{
    public bool AreCheatsEnabled { get; set; }

    public void InitCheats()
    {
        CloudServicesManager.OnRemoteFetchComplete -= InitCheats;
        checkBuildType();
        if (AreCheatsEnabled)
            setupCheatPanels();
        else
            Node.Destroy();
    }

    protected override void OnWake()
    {
        base.OnWake();
        checkBuildType();
        if (AreCheatsEnabled)
            setupCheatPanels();
    }

    protected override void OnStart()
    {
        if (!AreCheatsEnabled)
            CloudServicesManager.OnRemoteFetchComplete += InitCheats;
    }

    private void checkBuildType()
    {
        var testers = RemoteService.Instance.Read<List<string>>(
            ConfigVariables.DEBUG_IDS,
            "::CheatsManager::Unreadable list of tester devices\nError : "
        );
        // The |= keeps an earlier true, so a later list without this device does not switch cheats
        // off. A missing list counts as no match.
        AreCheatsEnabled |= testers?.Contains(Device.Info.DeviceId) == true;
    }

    private void setupCheatPanels()
    {
        Node.SortingOrder = Layers.Tester;
        Node.Stretched().Add(cheatsTemplate(), logsTemplate());
    }
}
