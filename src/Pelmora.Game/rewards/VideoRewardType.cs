/*
 * Names the reward that a request carries from the video button to RewardManager.Grant, which
 * picks the effect by it.
 */
namespace Pelmora.Rules;

/// <summary>What a video is watched for.</summary>
public enum VideoRewardType
{
    Cash,
    Game,
    Discount,
    customerWait,
    Arcade,
    TipCollect,
    BuyGame,
    Furniture,
    freeCash,
    Accessories,
    ComputerParts,
    PlayerRevive,
    Booster,
    Mascots,
    GameBM,
    ShowCode,
    OfflineRewardCashRV,
    Campaign,
    Upgrade,
}
