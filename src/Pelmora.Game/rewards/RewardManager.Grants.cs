/*
 * Carries out the reward of a request whose video was earned. CloseRequest clears the waiting
 * request and then calls Grant, which picks the effect by type and reads the amount as that type
 * needs. Furniture, accessories and computer parts share one path: OrderForFree puts the item in
 * the cart at no cost, then a cut scene starts. Furniture and parts are also reported to
 * analytics, under a word found by the range their store index falls in.
 */
namespace Pelmora.Rules;

public sealed partial class RewardManager
{
    static (Vector3 Range, string Word)[] FurnitureWords => [(Indexing.TableIndex, "_Desk"), (Indexing.ChairIndex, "_Chair")];

    static (Vector3 Range, string Word)[] PartWords =>
    [
        (Indexing.CPUIndex, "_CPU"),
        (Indexing.LCDIndex, "_LCD"),
        (Indexing.GraphicIndex, "_GPU"),
        (Indexing.KeyBoardIndex, "_KeyBoard"),
        (Indexing.MouseIndex, "_Mouse"),
        (Indexing.HeadPhonesIndex, "_Headphone"),
        (Indexing.MousePadIndex, "_MousePad"),
    ];

    static void Pay(int cash) => Economy.UpDatePlayerCash(cash, isDecrease: false, isLevelComplete: false, isAnim: true);

    /// <summary>The item takes over the cart only now, so that a video given up leaves the player's own choice alone.</summary>
    static void OrderForFree(int storeIndex)
    {
        Packs.AddItemInList(storeIndex);
        // Zeroed after the item is added, so that whatever total the cart had reached, this order
        // costs nothing.
        Level.grandTotal = 0;
    }

    static void ReportItem(int storeIndex, (Vector3 Range, string Word)[] kinds)
    {
        // The first range that holds the index gives the word. When none does, FirstOrDefault
        // yields a default tuple whose Word is null, the pattern fails and nothing is sent.
        if (kinds.FirstOrDefault(kind => kind.Range.Holds(storeIndex)).Word is { } word)
            Analytics.sendRVevents(word, storeIndex, "_Rewarded");
    }

    /// <summary>Delivers the machine that the first customer in line asks for.</summary>
    static void DeliverArcadeMachine()
    {
        // An empty line of customers ends it here, before the cut scene shows and before anything
        // is ordered.
        if (Customers.activeCustomersInGame is not [var customer, ..])
            return;
        CutScenes._ArcadeCutScene.Show();
        Packs.AddItemInList(customer._customer.gameIndex);
        // The count stops at CompleteArcadeCount: with 4 of 5 available it becomes 5, and at 5 it
        // stays, though the machine is still ordered.
        if (Arcades.availableArcadeCount < Arcades.CompleteArcadeCount)
            Arcades.availableArcadeCount++;
        CutScenes.StartArcadeCutScene();
    }

    /// <summary>
    /// The amount's meaning depends on the type: cash to pay, a game id, a store index, a tip
    /// multiplier or a game category. Types such as Discount and PlayerRevive ignore it.
    /// </summary>
    void Grant(int amount, VideoRewardType type)
    {
        switch (type)
        {
            case VideoRewardType.Cash:
                Analytics.SendEvent(GameEvent.OutOfCashCompleted);
                Pay(amount);
                Analytics.SendEvent(GameEvent.OutOfCashRewarded);
                break;
            case VideoRewardType.Game:
                Analytics.SendEvent(GameEvent.InstantInstallCompleted);
                Computers.InstantGameInstall(amount);
                break;
            case VideoRewardType.Discount:
                Level.UpdateTotalAfterDiscount();
                Analytics.sendRVevents("_Discount_Rewared");
                break;
            case VideoRewardType.customerWait:
                Analytics.sendRVevents("_CustWait_Rewarded");
                Customers.customerWait(Customers.currentCustomerIndex);
                break;
            case VideoRewardType.Arcade:
                DeliverArcadeMachine();
                break;
            case VideoRewardType.TipCollect:
                TipHandler.Instance?.CollectTip(amount);
                break;
            case VideoRewardType.BuyGame:
                Packs.BuyAvailableGames(amount);
                break;
            case VideoRewardType.Furniture:
                OrderForFree(amount);
                CutScenes.StartFurnitureCutScene();
                ReportItem(amount, FurnitureWords);
                break;
            case VideoRewardType.freeCash:
                Analytics.sendRVevents("_FreeCash_Rewarded");
                Pay(amount);
                break;
            case VideoRewardType.Accessories:
                OrderForFree(amount);
                CutScenes.StartAsseccoriesCutScene();
                break;
            case VideoRewardType.ComputerParts:
                OrderForFree(amount);
                CutScenes.StartComputerPartsDeliverCutScene();
                ReportItem(amount, PartWords);
                break;
            case VideoRewardType.PlayerRevive:
                PlayerDamage.Instance.ReviveHealth(false);
                Analytics.sendRVevents("_Revive_Completed");
                break;
            case VideoRewardType.Booster:
                OfferManager.Instance.BuyBoosters(1);
                Analytics.sendRVevents("_BoosterRV_Rewarded");
                break;
            case VideoRewardType.Mascots:
                FunCharctersModel.Instance?.HireMe();
                Analytics.sendRVevents("_MascotsRV_Rewarded");
                break;
            case VideoRewardType.GameBM:
                Analytics.SendEvent(GameEvent.InstantInstallCompleted);
                Computers.InstantGameInstallBigMachine(amount);
                break;
            case VideoRewardType.ShowCode:
                MiniGames.ShowCode();
                break;
            case VideoRewardType.OfflineRewardCashRV:
                OfflineRewardSystem.Instance?.RewardChangeAfterRV();
                break;
            // The guard needs the button that PlayVideoForCampaign stored. Without one no case
            // matches, so nothing starts and no event is sent.
            case VideoRewardType.Campaign when pressedBtn is not null:
                Campaigns.CampaignWithRV(pressedBtn);
                Analytics.sendRVevents("_CampaignRV_Rewarded");
                break;
            case VideoRewardType.Upgrade:
                (Level._NewPartIndex, Level.grandTotal) = (amount, 0);
                // Called once the part index and the zero total are in place, so that it can't run
                // with the previous part or price.
                Level.UpgradeNextBtn(true);
                break;
        }
    }
}
