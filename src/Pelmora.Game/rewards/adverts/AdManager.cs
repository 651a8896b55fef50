/*
 * Brings the advertising service up in order: network, consent, initialisation, first video. Start
 * begins at once when online and otherwise leaves it to WaitForInternetConnection, which later
 * resumes at whichever step is missing. Awake lets the first instance live on across scene loads
 * and removes later ones.
 */
namespace Pelmora.Rules;

/// <summary>Wraps the advertising service: consent and start-up, then one rewarded video at a time. It outlives scenes.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    static readonly ProcessValue<bool> isAlreadyLoad = new(() => false);

    public string rewardedAdIdAndroid = "", attributionKey = "";
    public bool isTestMode = true;
    public List<string> TestDeviceIds = [];
    public bool isAdManagerInit;

    /// <summary>
    /// True while one routine waits, so that repeated offline requests don't stack up waiters that
    /// would each start a load.
    /// </summary>
    bool isInternetCheckingStart;

    static IAdverts Adverts => Service<IAdverts>.Current;

    public void InitializeConsentBasedAds()
    {
        // Consent that already allows requests starts the ads without waiting for the gathering
        // below.
        if (Adverts.CanRequestAds)
            InitAdManager();
        Log.Info("Gathering consent.");
        Adverts.GatherConsent(error =>
        {
            if (error is null)
                Log.Info("Consent updated.");
            else
                Log.Error($"Failed to gather consent with error: {error}");
            // Asked again even after an error, because the service may still allow requests.
            if (Adverts.CanRequestAds)
                InitAdManager();
        });
    }

    public void InitAdManager() => Adverts.Initialize(TestDeviceIds, this.OnMainThread<IReadOnlyDictionary<string, string>>(adapters =>
    {
        foreach (var (name, state) in adapters)
            Log.Info($"Adapter {name} is {state}");
        // Set before the first load and read after an outage, to tell whether start-up or just a
        // video is still owed.
        isAdManagerInit = true;
        RequestAndLoadRewardedAd();
    }));

    public IEnumerator<Wait> WaitForInternetConnection()
    {
        if (isInternetCheckingStart)
            yield break;
        isInternetCheckingStart = true;
        yield return Wait.Until(() => Network.IsReachable);
        isInternetCheckingStart = false;
        if (!isAdManagerInit)
            InitializeConsentBasedAds();
        else if (rewardedAd is not { CanShow: true })
            RequestAndLoadRewardedAd();
    }

    public void OpenAdInspectorButtonClick()
    {
        Log.Info("PQ--OpenAdInspectorButtonClick");
        Adverts.OpenInspector(error =>
        {
            if (error is not null)
                Log.Info($"PQ--Error{error}");
        });
    }

    protected override void Awake()
    {
        Log.Info($"PQ--isAlreadyLoad :{isAlreadyLoad.Value}");
        if (isAlreadyLoad.Value)
        {
            // Hidden as well, or it would start before the frame's end removes it.
            Node.Hide();
            Node.Destroy();
            return;
        }
        Scenes.KeepAcrossLoads(Node);
        isAlreadyLoad.Value = true;
    }

    protected override void Start()
    {
        if (Network.IsReachable)
            InitializeConsentBasedAds();
        else
            StartRoutine(WaitForInternetConnection());
    }
}
