/*
 * Prices each finished PC from the parts on its desk. Add_PCPrice collects a PricedPart per graded
 * part, either as Assemble places it or when PriceUnevaluatedDesks rebuilds the list from the
 * placed models. SetStatusOfCompletePC then sums the list, derives title, earnings and break-even,
 * and saves. PC_EconomyAlreadySet closes the list against further parts until that routine opens
 * it again.
 */
namespace Pelmora.Rules;

// What a complete PC is worth, what it earns and when it wears out.
public sealed partial class LevelManager
{
    const int PricedKinds = 7;
    const float BreakEvenFactor = 1.5f;

    /// <summary>
    /// Points come before the price here, but PricedPart.Of takes them the other way round;
    /// itemIndex is the kind's anchor and itemStatus its tier.
    /// </summary>
    public void Add_PCPrice(int PcIndex, int itemPoints, int itmePrice, int itemIndex, int itemStatus)
    {
        var economy = Computers._CompletePC_Economy[PcIndex];
        if (!economy.PC_EconomyAlreadySet && economy.PartsDetails.Count < PricedKinds)
            economy.PartsDetails.Add(PricedPart.Of(itmePrice, itemPoints, kind: itemIndex, tier: itemStatus));
    }

    /// <summary>Prices a placed item by finding its model among the market's entries of its kind.</summary>
    public void GetItermPrice(int PcIndex, string _path, PartKind kind)
    {
        if (kind.Grading is not { } grading)
            return;
        for (var storeIndex = kind.Range.First; storeIndex <= kind.Range.Last; storeIndex++)
        {
            var (item, tier) = (Shop._StoreItems[storeIndex], kind.TierOf(storeIndex));
            if (item._3DObjectsPath == _path)
                Add_PCPrice(PcIndex, (int)grading.Quality[tier].Y, item.itemPrice, kind.Anchor, tier);
        }
    }

    public IEnumerator<Wait> SetStatusOfCompletePC(int _index)
    {
        var economy = Computers._CompletePC_Economy[_index];
        if (economy.PC_EconomyAlreadySet && economy.PartsDetails.Count >= PricedKinds)
            yield break;
        economy.PC_EconomyAlreadySet = false;
        economy.PartsDetails.Clear();
        yield return Wait.Seconds(0.1f);

        // Desks restarted together share this work: the first routine to wake prices every unset
        // desk, and the others then find their lists filled.
        if (economy.PartsDetails.Count == 0)
        {
            PriceUnevaluatedDesks();
            if (economy.PartsDetails.Count == 0)
            {
                Log.Error($"None of the items on desk {_index + 1} is in the catalogue.");
                yield break;
            }
            yield return Wait.Seconds(0.05f);
        }
        economy.TotalPoints = economy.PartsDetails.Sum(part => part.Points);
        economy.TotalPriceSpent = economy.PartsDetails.Sum(part => part.Price);
        yield return Wait.Seconds(0.05f);

        SetPCCheckList();
        (economy._PCqualityTitle, economy.AvgEarningPerMin) = QualityOf(economy.TotalPoints);
        // The cast drops the fraction: 333 spent gives 499.5, stored as 499.
        economy.BreakEvenEarning = (int)(economy.TotalPriceSpent * BreakEvenFactor);
        economy.PartsDetails = [.. economy.PartsDetails.OrderBy(part => part.Kind)];
        economy.PC_EconomyAlreadySet = true;
        saveGameInternally();
    }

    /// <summary>
    /// Each bound belongs to the title below it: 190 points are Basic and 191 Intermediate, 1030
    /// are Expert and 1031 Pro.
    /// </summary>
    static (PcQualityTitle Title, int EarningPerMinute) QualityOf(int points) => points switch
    {
        <= 0 or > 1030 => (PcQualityTitle.Pro, 354),
        > 750 => (PcQualityTitle.Expert, 304),
        > 470 => (PcQualityTitle.Advance, 259),
        > 190 => (PcQualityTitle.Intermediate, 219),
        _ => (PcQualityTitle.Basic, 184),
    };

    void PriceUnevaluatedDesks()
    {
        foreach (var desk in DeskView.All.Where(desk => !desk.Economy.PC_EconomyAlreadySet))
        {
            // Emptied before refilling, as Add_PCPrice would otherwise list the same parts twice.
            desk.Economy.PartsDetails.Clear();
            foreach (var (anchor, path) in desk.Set.Items)
                GetItermPrice(desk.Slot, ChangeString(path), PartKind.All[anchor]);
        }
    }
}
