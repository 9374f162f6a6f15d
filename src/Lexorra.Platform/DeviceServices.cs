/*
 * Builds the device services of a run over one data folder and ties them to the stage. The
 * constructor takes the folder lock, sets up logging, builds the services, some of them on worker
 * tasks, and registers itself with the stage last. From then on stage events drive the saving:
 * EndFrame after a frame, SaveNow on suspension, while ReportFault records logged faults. Dispose
 * saves and then calls Abandon, which unhooks the events and releases the files and the folder.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>All device services of one run, on one data folder.</summary>
public sealed class DeviceServices : IDisposable
{
    private const string PreferencesName = "preferences.db";

    private readonly Stage _stage;
    private readonly DataFolderLock _folderLock;
    private readonly DiskNotices _diskNotices;
    private readonly string _folder;
    private readonly EngineLogFile _engineLog;
    private readonly PreferenceStore _prefs;
    private readonly HttpTransport _http;
    private readonly RecordedCrashReports _crashes;
    private readonly LocalNotifications _notifications;
    /// <summary>
    /// Set by Abandon, so that a second Dispose or Abandon neither saves to disposed stores nor
    /// disposes them again.
    /// </summary>
    private bool _closed;

    /// <summary>Takes the data folder and registers the services with the stage.</summary>
    /// <exception cref="SettingsException">The folder cannot be created or written, or another game holds it.</exception>
    public DeviceServices(AppSettings settings, Stage stage, DeviceHost host)
    {
        var folder = _folder = settings.DataDir;
        _stage = stage;
        // The lock comes before the steps that read or write in the folder, so a second game on
        // the same folder stops here without touching its files.
        _folderLock = new DataFolderLock(folder);
        _diskNotices = new DiskNotices(folder, TellPlayer);
        _engineLog = new EngineLogFile(Path.Combine(folder, "logs"), stage.TimeProvider, DeviceInfo.Version, folder);
        // Hooked before the services below are built, so that what they log while starting reaches
        // the log file too.
        stage.Logged += _engineLog.Write;
        Records = new DeviceRecords(Path.Combine(folder, "logs"), stage.TimeProvider, host.RemembersRecords);
        Dialogs = new SystemDialogs(stage);
        // The first reading of each kind of file is slow, so these three are read side by side.
        var secrets = Task.Run(() => Secrets.Fill(settings, TellPlayer));
        var prefs = Task.Run(() => new PreferenceStore(Path.Combine(folder, PreferencesName), Warn, SaveRefused));
        // The task reads Dialogs and Records from its own thread, so both must be assigned before
        // it starts.
        var notifications = Task.Run(() =>
            new LocalNotifications(stage, Dialogs, Records.System, settings, host.ShowNotification, TellPlayer)
        );
        Info = new DeviceInfo(folder, TellPlayer);

        Network = new NetworkSwitch { IsReachable = !settings.Offline };
        _http = new HttpTransport(stage, host.HttpHandler, Network);
        Bundles = new BundleCache(
            stage,
            _http,
            Path.Combine(folder, "bundles"),
            settings.ContentApiUrl,
            host.FreeBytes
        );
        Cloud = new LocalCloud(stage);
        RemoteConfig = new FileRemoteConfig(stage, Network, folder, TellPlayer);
        Push = new LocalPush(stage, Records.Push);
        Consent = new LocalConsent(stage);

        Analytics = new RecordedAnalytics(Records.Analytics);
        ProductAnalytics = new RecordedProductAnalytics(Records.ProductAnalytics, Info.DeviceId);
        var attribution = new RecordedAttribution(
            stage,
            Records.Attribution,
            Network,
            Info.DeviceId,
            settings.DeepLink
        );
        Attribution = attribution;
        Social = new RecordedSocialSdk(stage, Records.Social);
        _crashes = new RecordedCrashReports(Records.Crashes);

        Ads = new PlaceholderAds(stage, Dialogs, Network, settings.AdsNoFill);
        Store = new LocalStore(stage, Dialogs, Network, attribution, folder, TellPlayer);
        Haptics = new RecordedHaptics(Records.System);
        ScreenWake = new HostScreenWake(Records.System, host.KeepAwake);
        Opener = new AddressOpener(Records.System, host.OpenAddress);
        Clipboard = host.Clipboard;
        Sharing = new LocalSharing(
            stage,
            Dialogs,
            Records.Sharing,
            Clipboard,
            settings.InstalledApps,
            Info.CacheFolder
        );
        Gallery = new FolderGallery(Records.Sharing, folder);
        Review = new LocalStoreReview(stage, Dialogs, Network, Records.Sharing);
        // Waits for the three tasks; GetResult rethrows a task's own exception instead of an
        // AggregateException. Until here Settings, _prefs and _notifications are unset, so the
        // steps above must use the settings parameter, which has not been through Secrets.Fill.
        Settings = secrets.GetAwaiter().GetResult();
        _prefs = prefs.GetAwaiter().GetResult();
        _notifications = notifications.GetAwaiter().GetResult();

        // EndFrame and SaveNow use _prefs and _notifications, so they are hooked only now that
        // both exist. Registering last keeps Device from handing out a half-built object.
        stage.FrameEnded += EndFrame;
        stage.Suspended += SaveNow;
        stage.Logged += ReportFault;
        stage.Services.Set(this);
    }

    public AppSettings Settings { get; }
    public DeviceInfo Info { get; }
    public DeviceRecords Records { get; }
    public NetworkSwitch Network { get; }
    public IPreferences Prefs => _prefs;
    public IHttp Http => _http;
    public IBundleCache Bundles { get; }
    public LocalCloud Cloud { get; }
    public IRemoteConfig RemoteConfig { get; }
    public LocalPush Push { get; }
    public IConsent Consent { get; }
    public IAnalytics Analytics { get; }
    public IProductAnalytics ProductAnalytics { get; }
    public IAttribution Attribution { get; }
    public ISocialSdk Social { get; }
    public ICrashReports Crashes => _crashes;
    public SystemDialogs Dialogs { get; }
    public PlaceholderAds Ads { get; }
    public IStore Store { get; }
    public IHaptics Haptics { get; }
    public IScreenWake ScreenWake { get; }
    public IClipboard Clipboard { get; }
    public LocalSharing Sharing { get; }
    public IGallery Gallery { get; }
    public IStoreReview Review { get; }
    public INotifications Notifications => _notifications;

    internal AddressOpener Opener { get; }

    /// <summary>Saves what is still open and gives the data folder back.</summary>
    public void Dispose()
    {
        if (!_closed)
            SaveNow();
        Abandon();
    }

    /// <summary>Gives the data folder back as a killed process would: the writes of an unfinished frame are lost.</summary>
    public void Abandon()
    {
        if (_closed)
            return;
        _closed = true;
        // Unhooking comes first, so that no later frame or suspension reaches a disposed store.
        // The folder lock goes last: given back sooner, it would let another game open files that
        // are still being closed here.
        _stage.FrameEnded -= EndFrame;
        _stage.Suspended -= SaveNow;
        _stage.Logged -= ReportFault;
        _stage.Logged -= _engineLog.Write;
        _http.Dispose();
        _prefs.Dispose();
        Records.Dispose();
        _engineLog.Dispose();
        _diskNotices.Dispose();
        _folderLock.Dispose();
    }

    private void EndFrame()
    {
        // Save follows FireDue, so that whatever firing changes is part of the same frame's save.
        _prefs.EndFrame();
        _notifications.FireDue();
        _notifications.Save();
    }

    /// <summary>
    /// Commits without waiting for the end of the frame, since no further frame may come after a
    /// suspension or a Dispose. Unlike EndFrame, it fires no due notifications.
    /// </summary>
    private void SaveNow()
    {
        _prefs.CommitNow();
        _notifications.Save();
    }

    private void Warn(string message) => _stage.Write(new LogEntry(LogLevel.Warning, message));

    // The terminal shows the log's errors, so these lines reach the player even when no log file can be written.
    private void TellPlayer(string line) => _stage.Write(new LogEntry(LogLevel.Error, line));

    /// <summary>
    /// Reports a refused save twice: a detailed line with a path through the log, and a short one
    /// without a path through the preference store. For Denied the path is that of preferences.db;
    /// for a full disk it is the folder.
    /// </summary>
    private void SaveRefused(Exception error, bool forTheRun)
    {
        var refusal = DiskNotices.RefusalOf(error, _folder);
        // A disk that takes other files leaves the preferences' own file to blame.
        var refused = refusal == DiskRefusal.Denied ? Path.Combine(_folder, PreferencesName) : _folder;
        // The file that the run could not read whole is left alone, so room that comes back brings no saves back.
        var rest = forTheRun ? "; nothing of this run will be saved, so that the file keeps what it holds" : "";
        TellPlayer($"Progress cannot be saved, because {DiskNotices.Reason(refusal, refused)}{rest}.");
        var why = refusal switch
        {
            DiskRefusal.Full => "the disk is full",
            DiskRefusal.ReadOnly => "the disk is read-only",
            DiskRefusal.Denied => "the system denies access to its file",
            _ => "its file cannot be written",
        };
        // Posted rather than called, because _prefs is still unassigned if the refusal comes while
        // the store's own constructor runs.
        _stage.Post(() => _prefs.TellRefusal($"Your progress cannot be saved: {why}."));
    }

    private void ReportFault(LogEntry entry)
    {
        // TellPlayer logs at Error level, so a refused save is not recorded as a crash.
        if (entry is { Level: LogLevel.Fault, Exception: { } exception })
            _crashes.LogUncaught(exception);
    }
}
