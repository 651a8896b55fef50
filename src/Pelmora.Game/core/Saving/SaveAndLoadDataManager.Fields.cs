/*
 * Copies the game's state between the live managers and the save record, one method for each
 * direction. SaveData fills a record here and then encodes it; LoadData hands over a decoded one.
 * A value that must survive a restart needs a line in both methods. Cash, RP, boosters and tips
 * are written but not restored here, since TakeBackLostProgress takes them back only when the
 * preferences were lost.
 */
namespace Pelmora.Rules;

public sealed partial class SaveAndLoadDataManager
{
    public void FillDataForSave(SaveableData data)
    {
        data.playerLevel = Level.levelNumber;
        data.customerGenerationCount = Customers.customerGenerationCount;
        data.currentCompleteOrders = Customers.currentCompleteOrders;
        data.gameCategoriesAvailable = Level.gameCategoriesAvailable;
        data.availablePCCount = Computers.availablePCCount;
        data.availableArcadeCount = Arcades.availableArcadeCount;
        data.lastFurnitureCutScenePoint = Level._lastFurnitureCutScenePoint;
        data.lastArcadeCutScenePoint = Level._lastArcadeCutScenePoint;
        data.cashAmount = CashCounter.Instance.cashAmount;
        data.tipAmount = Wallet.Tips;
        // The record shares these arrays with the live managers, while the spreads below copy
        // theirs. It is therefore a true snapshot only until play goes on, and SaveData encodes it
        // within the same call.
        data._CompletePCSet = Computers._CompletePCSet;
        data._CompletePC_Economy = Computers._CompletePC_Economy;
        data._CompleteArcadeSet = Arcades._CompleteArcadeSet;
        // Statuses are stored by position alone, without a name, so reordering the games would
        // hand old saves' values to the wrong ones. The same holds for the quests and install
        // counts.
        data._GameStatus = [.. Shop._Games.Select(game => game._Status)];
        data._BigMachine = Computers._BigMachine;
        data._questTarget = [.. Quests.QuestSystem.Select(quest => quest._target)];
        data._questState = [.. Quests.QuestSystem.Select(quest => quest._questState)];
        data._MarketItemSelected = [.. Level._MarketItemSelected];
        data._DeliveryBoxes = [.. Computers._DeliveryBoxes];
        data._StoreItemsCount = Shop._StoreItemsCount;
        data._ArcadeStoreItemsCount = Shop._Arcade_StoreItemsCount;
        data._AccessoriesItems = [.. Computers._AccessoriesItems];
        data._GameInstallCount = [.. Shop._Games.Select(game => game.InstallCount)];
        data._lightsCount = [.. Computers._lightsCount];
        data._PlantsCount = [.. Computers._PlantsCount];
        data._PosterCount = [.. Computers._PosterCount];
        data._NeonlightsCount = [.. Computers._NeonlightsCount];
        data._SofaCount = [.. Computers._SofaCount];
        data._VendingCount = [.. Computers._VendingCount];
        data._storeItemListCount = Shop._StoreItems.Count;
        data.tarnycHacked = Level.tarnycHacked;
        // A wallet also marks the record as one that must carry a content hash: decoding refuses a
        // save that has a wallet but no hash.
        data.wallet = new() { cash = Wallet.Cash, rp = Wallet.Rp, boosters = Level.GetBoosterValue() };
    }

    public void FillDataForGameLoad(SaveableData? data)
    {
        if (data is null)
            return;
        Level._globalLevelNumber = data.playerLevel;
        Customers.currentCompleteOrders = data.currentCompleteOrders;
        Customers.customerGenerationCount = data.customerGenerationCount;
        Level.gameCategoriesAvailable = data.gameCategoriesAvailable;
        // A save without the machine leaves the scene's own in place.
        Computers._BigMachine = data._BigMachine ?? Computers._BigMachine;
        Level.tarnycHacked = data.tarnycHacked;
        Computers.availablePCCount = data.availablePCCount;
        Arcades.availableArcadeCount = data.availableArcadeCount;
        Level._lastFurnitureCutScenePoint = data.lastFurnitureCutScenePoint;
        Level._lastArcadeCutScenePoint = data.lastArcadeCutScenePoint;
        CashCounter.Instance.cashAmount = data.cashAmount;

        // The scene's arrays are overwritten in place, not replaced. With 4 saved sets and 6 in
        // the scene, the first 4 are overwritten and the last 2 stay; a null array changes
        // nothing.
        CopyInto(Computers._CompletePCSet, data._CompletePCSet);
        CopyInto(Computers._CompletePC_Economy, data._CompletePC_Economy);
        // Only a first arcade set with its parts completed lifts the lock; a null or empty array
        // does not match the pattern.
        if (data._CompleteArcadeSet is [{ _partsStatus.isPartsCompleted: true }, ..])
            Arcades.ArcadeLockCollider(false);
        CopyInto(Arcades._CompleteArcadeSet, data._CompleteArcadeSet);
        CopyInto(Shop._Arcade_StoreItemsCount, data._ArcadeStoreItemsCount);
        Restore(Shop._Games, data._GameStatus, (game, status) => game._Status = status);
        Restore(Quests.QuestSystem, data._questTarget, (quest, target) => quest._target = target);
        Restore(Quests.QuestSystem, data._questState, (quest, state) => quest._questState = state);
        Restore(Shop._Games, data._GameInstallCount, (game, count) => game.InstallCount = count);

        // These lists are appended to, not replaced, so they must be empty beforehand: loading
        // twice would double their entries.
        Level._MarketItemSelected.AddRange(data._MarketItemSelected ?? []);
        Computers._DeliveryBoxes.AddRange(data._DeliveryBoxes ?? []);
        Computers._AccessoriesItems.AddRange(data._AccessoriesItems ?? []);
        Computers._VendingCount.AddRange(data._VendingCount ?? []);
        Computers._lightsCount.AddRange(data._lightsCount ?? []);
        Computers._NeonlightsCount.AddRange(data._NeonlightsCount ?? []);
        Computers._SofaCount.AddRange(data._SofaCount ?? []);
        Computers._PlantsCount.AddRange(data._PlantsCount ?? []);
        Computers._PosterCount.AddRange(data._PosterCount ?? []);

        Level.isOldUser = data.Layout == SaveLayout.Oldest;
        Level.isOldUserWithLessUpdatedAssets = data.Layout == SaveLayout.FewerAssets;
        // LoadData sets the same marker when it gets no usable save.
        if (Level.isOldUserWithLessUpdatedAssets)
            Preferences.SetInt(PreferenceKeys.CatalogueMigrated, 1);
        CopyInto(Shop._StoreItemsCount, data._StoreItemsCount);
    }

    // Both run over the shorter side: what a save lacks keeps its scene value.
    static void CopyInto<T>(T[] scene, T[]? saved) => saved.AsSpan(0, Math.Min(scene.Length, saved?.Length ?? 0)).CopyTo(scene);

    static void Restore<TOwner, TValue>(IEnumerable<TOwner> owners, TValue[]? saved, Action<TOwner, TValue> restore)
    {
        // Zip pairs by position and stops at the shorter side, so 3 saved values for 5 games reach
        // the first 3.
        foreach (var (owner, value) in owners.Zip(saved ?? []))
            restore(owner, value);
    }
}
