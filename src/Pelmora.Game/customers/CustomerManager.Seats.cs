namespace Pelmora.Rules;

// Which seats could take a customer.
public sealed partial class CustomerManager
{
    internal static IEnumerable<DeskView> CompleteDesks => DeskView.All.Where(desk => desk.Parts.isPartsCompleted);

    internal static IEnumerable<ArcadeView> CompleteArcades => ArcadeView.All.Where(arcade => arcade.Set._partsStatus.isPartsCompleted);

    static IEnumerable<DeskView> FreeDesks =>
        CompleteDesks.Where(desk => !desk.Set.isSlotNotAvailable && desk.Economy._PCworkingStatus == PcWorkingStatus.Working);

    static IEnumerable<ArcadeView> FreeArcades =>
        CompleteArcades.Where(arcade => arcade.Set is { isSlotNotAvailable: false, _ArcadeWorkingStatus: PcWorkingStatus.Working });

    public bool isPcSetCompleted() => CompleteDesks.Any();

    public bool isArcadeComplete() => CompleteArcades.Any();

    /// <summary>The free, working seats of the kind that the customer being served wants.</summary>
    public int GetAvailablePcCount() => FreeSeatCount(GetCurrentActiveCustomerMode());

    public bool isGameInstallInAvailablePC(string _gameName) => FreeDesksWith(_gameName).Any();

    public int isGameInstallInAllAvailablePC(string _gameName) => FreeDesksWith(_gameName).Count();

    public bool isArcadeAvailable(int _gameID) => FreeArcadesWith(_gameID).Any();

    public bool ArcadeCheckItemSpaceisFull(int ArcadeIndex) =>
        Shop._StoreItemsCount[Shop._Arcade_StoreItems[ArcadeIndex].TablePosition] >= Arcades.ArcadeMaxCounterForEach[ArcadeIndex];

    public bool checkgamePurchased(string _gameName) =>
        Shop._Games.FirstOrDefault(game => game.GameName == _gameName)?._Status.isBaughted == true;

    public bool checkAnyPcBroken() => CompleteDesks.Any(desk => desk.Economy._PCworkingStatus == PcWorkingStatus.OutOfOrder);

    internal static int FreeSeatCount(bool arcade) => arcade ? FreeArcades.Count() : FreeDesks.Count();

    static IEnumerable<int> FreeDesksWith(string title) =>
        FreeDesks.Where(desk => desk.Set._installedGameName.Contains(title)).Select(desk => desk.Slot);

    static IEnumerable<int> FreeArcadesWith(int title) =>
        FreeArcades.Where(arcade => arcade.Set._ArcadeMachineIndex == title).Select(arcade => arcade.Slot);

    /// <summary>The first seat that fits a wish. The gaming machine has no number of its own and borrows 0.</summary>
    static int? FindSeat(CustomerModel customer)
    {
        if (customer.WantsGamingMachine)
            return 0;
        var seats = customer.WantsArcade ? FreeArcadesWith(customer._customer.gameIndex) : FreeDesksWith(customer.GameName);
        return seats.Cast<int?>().FirstOrDefault();
    }
}
