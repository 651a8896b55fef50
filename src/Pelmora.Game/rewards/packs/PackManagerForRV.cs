/*
 * Decides which free-item buttons the web shop and the upgrade panel show, and what a press on
 * them does. The public methods build FreeItemOffer values with a price cap for the current level
 * and pass them through one of two gates: ActiveRV_Button hides a kind that the cafe owns enough
 * of, and ActiveRV_ButtonUpgradePanel hides its button during a tutorial. An offer that gets
 * through draws a random item, and the press hands that item to a video method of Rewards.
 */
namespace Pelmora.Rules;

/// <summary>Offers free items and game packs for a video, in the web shop and the upgrade panel.</summary>
public sealed partial class PackManagerForRV : Singleton<PackManagerForRV>
{
    /// <summary>A kind is no longer offered once the cafe owns more than this many of it.</summary>
    const int MostOwned = 8;

    /// <summary>Price caps for levels 1 and 2, 3 to 5, and 6 onwards.</summary>
    public int[] RV_valueForTables, RV_valueForChairs, RV_valueForComputerParts, RV_valueForPosters;

    public Node TableRVbtn, ChairRVbtn, PosterRVbtn;
    public Node CPU_RVbtn, LCD_RVbtn, GPU_RVbtn, HeadPhone_RVbtn, Mouse_RVbtn, MousePad_RVbtn, Keybrd_RVbtn;
    public Node TableRVbtnUpgrade, ChairRVbtnUpgrade;
    public Node CPU_RVbtnUpgrade, LCD_RVbtnUpgrade, GPU_RVbtnUpgrade, Mouse_RVbtnUpgrade, Keybrd_RVbtnUpgrade;

    /// <summary>
    /// Built anew on every read, so the price caps follow the player's level; a stored array would
    /// keep the caps of the level at which it was made.
    /// </summary>
    FreeItemOffer[] PartOffers =>
    [
        PartOffer(CPU_RVbtn, Indexing.CPUIndex, "_CPU"),
        PartOffer(LCD_RVbtn, Indexing.LCDIndex, "_Monitor"),
        PartOffer(Keybrd_RVbtn, Indexing.KeyBoardIndex, "_Keybord"),
        PartOffer(Mouse_RVbtn, Indexing.MouseIndex, "_Mouse"),
        PartOffer(GPU_RVbtn, Indexing.GraphicIndex, "_GPU"),
        PartOffer(HeadPhone_RVbtn, Indexing.HeadPhonesIndex, "_HeadPhone"),
        PartOffer(MousePad_RVbtn, Indexing.MousePadIndex, "_MousePad"),
    ];

    public void CloseAllItemsRVbuttons()
    {
        // Building the part offers draws no items; they serve here just as the list of part
        // buttons.
        foreach (var button in (Node[])[TableRVbtn, ChairRVbtn, PosterRVbtn, .. PartOffers.Select(offer => offer.Control)])
            button.Hide();
    }

    public void ActiveFurnitureRVbtn()
    {
        ActiveRV_Button(Offer(TableRVbtn, Indexing.TableIndex, "_Desk", RV_valueForTables), countTablePlaced(), Rewards.PlayVideoForFurniture);
        ActiveRV_Button(Offer(ChairRVbtn, Indexing.ChairIndex, "_Chair", RV_valueForChairs), countChairPlaced(), Rewards.PlayVideoForFurniture);
    }

    public void ActivePosterButton()
    {
        var placed = Computers._PosterCount;
        // Draw leaves out the posters in this list, so one that is already placed is not offered
        // again, and the length of the list doubles as the owned count.
        var offer = Offer(PosterRVbtn, Indexing.PoasterIndex, "_Poster", RV_valueForPosters) with { Excluded = placed };
        ActiveRV_Button(offer, placed.Count, Rewards.PlayVideoForAccessories);
    }

    public void GetComputerParts_withRV()
    {
        foreach (var offer in PartOffers)
        {
            // The owned count comes from the slot of the range's first item, so the items of one
            // part range have to share a slot for the limit to hold.
            var countSlot = Shop._StoreItems[offer.Range.First].TablePosition;
            ActiveRV_Button(offer, Shop._StoreItemsCount[countSlot], Rewards.PlayVideoForComputerParts);
        }
    }

    public void GetComputerParts_withRVupgrade()
    {
        ActiveRV_ButtonUpgradePanel(1, PartOffer(CPU_RVbtnUpgrade, Indexing.CPUIndex, "_CPU_Upgrade"));
        ActiveRV_ButtonUpgradePanel(2, PartOffer(LCD_RVbtnUpgrade, Indexing.LCDIndex, "_Monitor_Upgrade"));
        ActiveRV_ButtonUpgradePanel(3, PartOffer(GPU_RVbtnUpgrade, Indexing.GraphicIndex, "_GPU_Upgrade"));
        ActiveRV_ButtonUpgradePanel(4, PartOffer(Keybrd_RVbtnUpgrade, Indexing.KeyBoardIndex, "_Keybord_Upgrade"));
        ActiveRV_ButtonUpgradePanel(5, PartOffer(Mouse_RVbtnUpgrade, Indexing.MouseIndex, "_Mouse_Upgrade"));
    }

    public void GetFurniture_withRVupgrade()
    {
        ActiveRV_ButtonUpgradePanel(6, Offer(ChairRVbtnUpgrade, Indexing.ChairIndex, "_Chair_Upgrade", RV_valueForChairs));
        ActiveRV_ButtonUpgradePanel(7, Offer(TableRVbtnUpgrade, Indexing.TableIndex, "_Desk_Upgrade", RV_valueForTables));
    }

    /// <summary>
    /// Level 2 reads entry 0, level 4 entry 1 and level 6 entry 2, so a cap array needs three
    /// entries.
    /// </summary>
    public int GetPriceRange(int[] ranges) => ranges[Level.levelNumber switch { < 3 => 0, > 5 => 2, _ => 1 }];

    public void AddItemInList(int item)
    {
        // Without the clearing, items chosen earlier would stay selected beside this one.
        Level._MarketItemSelected.Clear();
        Level._MarketItemSelected.Add(item);
    }

    public int countTablePlaced() => Computers._CompletePCSet.Count(desk => desk._partsStatus.isTablePlaced);

    public int countChairPlaced() => Computers._CompletePCSet.Count(desk => desk._partsStatus.isChairPlaced);

    static void ActiveRV_Button(FreeItemOffer offer, int owned, Action<int> playVideo)
    {
        // The limit itself still passes: with 8 owned the offer is drawn, with 9 the button is
        // hidden.
        if (owned > MostOwned)
            offer.Control.Hide();
        else
            offer.Draw(playVideo);
    }

    static void ActiveRV_ButtonUpgradePanel(int partIndex, FreeItemOffer offer)
    {
        if (Tutorial.isTutorialRunning || Tutorial.isCustomerTutorialRunning)
        {
            offer.Control.Hide();
            return;
        }
        offer.Draw(pick =>
        {
            // Set at the press and not while drawing, because the upgrade buttons share this one
            // field: set earlier, it would hold the number of whichever button was drawn last.
            Level._PartIndex = partIndex;
            Rewards.PlayVideoItemsUpgrade(pick);
        });
    }

    FreeItemOffer Offer(Node button, Vector3 range, string partWord, int[] caps) => new(button, range, partWord, GetPriceRange(caps));

    FreeItemOffer PartOffer(Node button, Vector3 range, string partWord) => Offer(button, range, partWord, RV_valueForComputerParts);
}
