/*
 * Creates the service managers in two sets: ForMenu returns a separate node with analytics,
 * reviews, reminders, adverts and a connection canvas, while Build adds remote configuration,
 * clock, reviews and a connection check to the game scene. Each set builds its own connection
 * panel.
 */
namespace Pelmora.Content;

/// <summary>The managers that speak to the services.</summary>
static class ServicesSetup
{
    /// <summary>The adverts and the connection canvas outlive the menu; a later menu's copies remove themselves.</summary>
    public static Node ForMenu()
    {
        // Texts and days are both drawn from this one list in the same order, so entry i of one
        // belongs to entry i of the other.
        var reminders = RewardTuning.Values.Reminders;
        // Held in a variable because it is used twice: as the panel that PersistentCanvas controls
        // and as a child of that canvas.
        var offline = ConnectionPanel.Build();
        return new Node("Services")
            .With(new AnalyticsInitilize())
            .With(new AndroidReviewManager())
            .With(new MobileNotification
            {
                myNotifications = [.. reminders.Select(reminder => reminder.Text)],
                myDays = [.. reminders.Select(reminder => reminder.Days)],
            })
            .With(
                Adverts(),
                new Node("Connection canvas").With(new ScreenCanvas(Depth.Offline)).With(new PersistentCanvas { noInternetPanel = offline }).With(offline));
    }

    public static void Build(CafeScene cafe)
    {
        cafe.AddManager(new RemoteConfigManager());
        cafe.AddManager(new NetworkClock());
        cafe.AddManager(new AndroidReviewManager());
        cafe.AddManager(new CheckConnection { noInternet = cafe.AddPanel(ConnectionPanel.Build(), Depth.Offline, staysInMiniGames: true) });
    }

    static Node Adverts()
    {
        // One handler both sits on the node and receives the manager's events, so the callbacks
        // reach the instance that is in the scene.
        var response = new AdsRespnseHandle();
        return new Node("Adverts").With(response).With(new AdManager
        {
            isTestMode = false,
            rewardedAdIdAndroid = "cafe-trailers",
            OnRewardedAdLoadedEvent = response.RewardedAdLoadedEvent,
            OnRewardedAdFailedToLoadEvent = response.RewardedAdFailToLoadEvent,
            OnRewardedAdOpenEvent = response.RewardedAdOpenEvent,
            OnRewardedAdClosedEvent = response.RewardedAdCloseEvent,
            OnUserEarnedRewardEvent = response.RewardedAdEarnRewardEvent,
        });
    }
}
