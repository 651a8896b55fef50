/*
 * Translates each video button into a reward type and an amount for ShowRewardedVideo, which holds
 * the pair until the video is earned and then hands it unchanged to Grant. The Announce overloads
 * send a start event first; other methods go straight to ShowRewardedVideo, and some report
 * afterwards.
 */
namespace Pelmora.Rules;

public sealed partial class RewardManager
{
    /// <summary>
    /// Kept beside the request because the amount is an int and can't carry the button; Grant reads
    /// it when a campaign video pays out.
    /// </summary>
    CampaignDetails? pressedBtn;

    public void PlayCashVideo() => Announce(GameEvent.OutOfCashStarted, VideoRewardType.Cash, Level.RVCash);

    public void PlayVideoToCrackTheCode() => Announce(GameEvent.OutOfCashStarted, VideoRewardType.ShowCode);

    public void PlayVideoForGame(int gameId) => Announce(GameEvent.InstantInstallStarted, VideoRewardType.Game, gameId);

    public void PlayVideoForGameBM(int gameId) => Announce(GameEvent.InstantInstallStarted, VideoRewardType.GameBM, gameId);

    /// <summary>
    /// The sum is fixed at the request, with any fraction dropped by the cast, so levelling up
    /// during the video doesn't change it.
    /// </summary>
    public void PlayFreeCashRewardedVideo() => Announce("_FreeCash_Started", VideoRewardType.freeCash, (int)Level.GetRV_ValueAsPerLevel());

    public void PlayRewardedVideoForOfflineRewardCashRV() => Announce("_ORCashRV_Started", VideoRewardType.OfflineRewardCashRV);

    public void PlayRewardedVideoForDiscountOnTotal() => Announce("_Discount_Started", VideoRewardType.Discount);

    public void PlayRewardedVideoForPlayerRevive() => Announce("_Revive_Started", VideoRewardType.PlayerRevive);

    public void PlayRewardedVideoForCustomerWaitRequest() => Announce("_CustWait_Started", VideoRewardType.customerWait);

    public void PlayVideoForBuyGames(int category) => Announce($"_GameCat_{category}_Started", VideoRewardType.BuyGame, category);

    public void PlayVideoForArcade() => ShowRewardedVideo(0, VideoRewardType.Arcade);

    public void PlayVideoForCollectTip(int multiplier) => ShowRewardedVideo(multiplier, VideoRewardType.TipCollect);

    public void PlayVideoForFurniture(int storeIndex) => ShowRewardedVideo(storeIndex, VideoRewardType.Furniture);

    public void PlayVideoForAccessories(int storeIndex) => ShowRewardedVideo(storeIndex, VideoRewardType.Accessories);

    public void PlayVideoForComputerParts(int storeIndex) => ShowRewardedVideo(storeIndex, VideoRewardType.ComputerParts);

    public void PlayVideoItemsUpgrade(int storeIndex) => ShowRewardedVideo(storeIndex, VideoRewardType.Upgrade);

    public void PlayVideoForBooster(int value)
    {
        ShowRewardedVideo(value, VideoRewardType.Booster);
        Analytics.sendRVevents("_BoosterRV_Started");
    }

    public void PlayVideoForMascots(int value)
    {
        ShowRewardedVideo(value, VideoRewardType.Mascots);
        Analytics.sendRVevents("_MascotsRV_Started");
    }

    public void PlayVideoForCampaign()
    {
        var pressed = Input.Selected?.FindInParents<CampaignDetails>();
        ShowRewardedVideo(0, VideoRewardType.Campaign);
        // Stored only after ShowRewardedVideo, which may first grant an earlier campaign request
        // that was earned; that grant must still find its own button here.
        pressedBtn = pressed;
        Analytics.sendRVevents("_CampaignRV_Started");
    }

    void Announce(int startEvent, VideoRewardType type, int amount = 0)
    {
        Analytics.SendEvent(startEvent);
        ShowRewardedVideo(amount, type);
    }

    /// <summary>
    /// Text events go through sendRVevents, numbered ones through SendEvent above. Either is sent
    /// before the video is known to be ready.
    /// </summary>
    void Announce(string startEvent, VideoRewardType type, int amount = 0)
    {
        Analytics.sendRVevents(startEvent);
        ShowRewardedVideo(amount, type);
    }
}
