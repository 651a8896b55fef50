/*
 * Keeps the shared records of the cafe's equipment, which the rebuild, the request panel and the
 * store read and change directly. Desks are addressed by slot number, while the gaming machine has
 * a record of its own and a station number behind the desks. The methods here advance the wear of
 * a PC after a play and refresh the signs and store rows that depend on these records. Start marks
 * the sold-out rows at once and updates the signs after a delay.
 */
namespace Pelmora.Rules;

/// <summary>Holds the records of the desks, the gaming machine, the waiting boxes and the decorations.</summary>
public sealed partial class ComputerManager : Singleton<ComputerManager>
{
    public int TotalSpaceInCafe;
    public int availablePCCount;
    public BigMachines _BigMachine = new();
    public CompletePCSet[] _CompletePCSet;
    public CompletePC_Economy[] _CompletePC_Economy;

    /// <summary>The store index of every delivered part that is not on a desk yet.</summary>
    public List<int> _DeliveryBoxes = [];

    public List<int> _AccessoriesItems = [], _lightsCount = [], _PlantsCount = [], _PosterCount = [];
    public List<int> _NeonlightsCount = [], _SofaCount = [], _VendingCount = [];
    public Material _BrokenLcdScreensMaterial;
    public Material[] _LcdScreensMaterial, _TowerLcdScreensMaterial;
    public int _CountCustomerPlaying;
    public int _FreeSlotsCounter = 9;
    public AudioClip[] PCgamesPlayingSounds;
    public AudioClip cpuBokenSound, lcdBokenSound, gpuBokenSound;
    public Vector3[] CPU_QualityPoints, LCD_QualityPoints, GPU_QualityPoints, KB_QualityPoints, Mouse_QualityPoints;
    public Vector3[] Table_QualityPoints, Chair_QualityPoints;

    /// <summary>The complete PCs and the gaming machine.</summary>
    public int StationCount => availablePCCount + (_BigMachine.isBigMachinesPlaced ? 1 : 0);

    /// <summary>
    /// Numbers below BigMachines.Station index the desks; that number and those above it mean the
    /// gaming machine.
    /// </summary>
    public List<string> GamesOn(int station) =>
        station < BigMachines.Station ? _CompletePCSet[station]._installedGameName : _BigMachine._installedGameName;

    /// <summary>
    /// Tells whether at least one desk is occupied; it gives no count and leaves the gaming machine
    /// out.
    /// </summary>
    public bool GetPlayingcustomerCount() => Array.Exists(_CompletePCSet, set => set.isSlotNotAvailable);

    /// <summary>After a play: a worn-out PC gets the next fault of its cycle.</summary>
    public void CheckForOutOfOrderSytems(int pcSlot)
    {
        var economy = _CompletePC_Economy[pcSlot];
        if (!economy.IsWorking)
        {
            // The counter moves one fault further with each call and stops at GPU_Broken; from
            // then on the status is left as it is, but the PC is still reported broken.
            if (economy.BrokenCounter < (int)BrokenPartStatus.GPU_Broken)
                economy._BrokenPartStatus = (BrokenPartStatus)(++economy.BrokenCounter);
            Level.callPcBroken(pcSlot);
        }
        // Also reached by a PC that still counts as working but whose status is PC_Broken.
        if (economy._BrokenPartStatus == BrokenPartStatus.PC_Broken)
            Level.callPcBroken(pcSlot);
    }

    public void ShowInstalledGamesCheckList()
    {
        var available = Shop.getAvailableGamesCounter();
        foreach (var desk in DeskView.All)
            desk.CheckList.InstalledGames.Text = $"{desk.Set._installedGameName.Count} / {available}";
        if (_BigMachine.isBigMachinesPlaced)
            GamingMachineView.InstalledGames.Text = $"{_BigMachine._installedGameName.Count} / {available}";
    }

    public void DisableOneTimePurchaseButtons()
    {
        // Store indices double as positions in marketPlaceItems, so the two must keep the same
        // order.
        foreach (var storeIndex in DecorationKind.All.SelectMany(kind => kind.SoldOutEntries()))
            new CatalogueRowView(UI.marketPlaceItems[storeIndex]).MarkPurchased();
    }

    /// <summary>
    /// If the flag stayed set, the request panel would go on calling the machine busy.
    /// </summary>
    protected override void OnEnable() => _BigMachine.isSlotNotAvailable = false;

    protected override void Start()
    {
        DisableOneTimePurchaseButtons();
        CallAfter(1.2f, ShowInstalledGamesCheckList);
    }
}
