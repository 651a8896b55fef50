/*
 * Start asks whether the services are ready, BeginWhenOnline waits for the network if it must, and
 * InitializeRemoteServices then sets the defaults, starts the fetch and reports the consent state.
 * The services' answers come back through OnMainThread, so their handlers run in a later frame,
 * and not at all once this object is destroyed. FetchComplete activates a successful fetch and
 * applies the default hours; the other values wait for loadFetchData.
 */
namespace Pelmora.Rules;

/// <summary>Fetches the remote tuning values, which apply 1 s into a start of the game scene once they are active.</summary>
public sealed partial class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    const string ConsentPanelKey = "ATT_PanelShow";
    const string TrackingStatusKey = "IDFA_status_";
    const int TrackingAuthorized = 1, TrackingDenied = 2;

    static readonly Dictionary<string, string> Defaults = new()
    {
        ["config_test_string"] = "default local string",
        ["config_test_int"] = "1",
        ["config_test_float"] = "1.0",
        ["config_test_bool"] = "false",
    };

    public Readiness dependencyStatus;

    static IRemoteValues Remote => Service<IRemoteValues>.Current;
    static bool ConsentPanelShown => Preferences.GetInt(ConsentPanelKey) > 0;

    public void InitializeRemoteServices()
    {
        Remote.EnableAnalyticsCollection();
        Remote.SetDefaults(Defaults);
        // The result arrives later in FetchComplete; the consent events below do not wait for it.
        FetchDataAsync();
        SendingATTpanelShowEvent();
        if (ConsentPanelShown)
            SendingAccessStatus();
    }

    public void FetchDataAsync() => Remote.Fetch(this.OnMainThread<FetchResult>(FetchComplete));

    protected override void Start() => Remote.CheckReadiness(this.OnMainThread<Readiness>(BeginWhenOnline));

    static void SendingATTpanelShowEvent()
    {
        var name = ConsentPanelShown ? "ATT_Panel_shown" : "ATT_iOS_below_14";
        SendConsentEvent($"PQ-- {name}", name);
    }

    static void SendingAccessStatus()
    {
        // Only 1 and 2 are reported. With another status no event is sent.
        var status = Preferences.GetInt(TrackingStatusKey);
        if (status == TrackingDenied)
            SendConsentEvent("Denied_ATT", "ATT_Denied");
        else if (status == TrackingAuthorized)
            SendConsentEvent("ATT_Authorized", "ATT_Authorized");
    }

    /// <summary>
    /// The console line and the event name are separate because they can differ: a denied status
    /// logs "Denied_ATT" but sends "ATT_Denied".
    /// </summary>
    static void SendConsentEvent(string line, string name)
    {
        Log.Info(line);
        Service<AnalyticsServices>.Current.First.LogEvent(name);
    }

    void BeginWhenOnline(Readiness status)
    {
        // Stored before the check, so a status that stops the start can still be read from the
        // field.
        dependencyStatus = status;
        if (!AnalyticsInitilize.IsReady(status))
            return;
        if (Network.IsReachable)
        {
            InitializeRemoteServices();
            Log.Info("Reachable.");
        }
        else
        {
            Log.Info("NotReachable");
            StartRoutine(CheckInternet());
        }
    }

    IEnumerator<Wait> CheckInternet()
    {
        // Looks again each second and leaves the loop once the network is there, so this path also
        // initializes just once.
        while (!Network.IsReachable)
            yield return Wait.Seconds(1);
        InitializeRemoteServices();
    }

    void FetchComplete(FetchResult fetchTask)
    {
        Log.Info(fetchTask.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {fetchTask.Time}).",
            FetchStatus.Throttled => $"Fetch throttled until {fetchTask.Time}",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        });
        // After a throttled, pending or failed fetch nothing is activated and the default hours
        // are not applied again.
        if (fetchTask.Status != FetchStatus.Success)
            return;
        Remote.Activate();
        LoadDefaultHours();
    }
}
