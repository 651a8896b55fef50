namespace Pelmora.Rules;

/// <summary>Tells whether a loaded save describes a cafe that this game can build, once its old indices are migrated.</summary>
public static class SaveCheck
{
    /// <summary>To be asked before anything is restored, while the managers hold their scene values.</summary>
    public static bool CanBePlaced(SaveableData data) =>
        Every(data._CompletePCSet, IsSound)
        && Every(data._CompletePC_Economy, IsSound)
        && FaultsAreOnCompletePcs(data)
        && Every(data._CompleteArcadeSet, IsSound)
        && (data._BigMachine is null || IsSound(data._BigMachine))
        && Every(data._GameStatus, _ => true)
        && Every(data._questState, Enum.IsDefined)
        && Every(data._StoreItemsCount, count => count >= 0)
        && Every(data._DeliveryBoxes, stored => Indexing.IsComputerPart(OldSaves.BoxIndex(stored, data.Layout)))
        && DecorationsFit(data)
        && data.gameCategoriesAvailable >= 0
        && IsIndex(data.lastFurnitureCutScenePoint, CutScenes.FurnitureScene._positions)
        && IsIndex(data.lastArcadeCutScenePoint, CutScenes.ArcadeScene._positions);

    static bool IsSound(CompletePCSet set) =>
        set is { _pcName: not null, _partsStatus: { } parts, _parts3DPath: not null, _positionIndex: not null }
        && AreTitles(set._installedGameName)
        && set._parts3DPath.Count == set._positionIndex.Count
        && ItemsFit(set, parts)
        && (!parts.isPartsCompleted || parts is { isChairPlaced: true, isCPUPlaced: true, isLcdPlaced: true })
        && IsIndex(set._cpuSpriteIndex, UI.receiptCpu) && IsIndex(set._cpuSpriteIndex, UI.installingCpu)
        && IsIndex(set._lcdSpriteIndex, UI.receiptLcd) && IsIndex(set._lcdSpriteIndex, UI.installingLcd);

    /// <summary>
    /// Each placed part has one item, and each item stands on a placed part, with a model that belongs there; without a
    /// table, only a chair may stand. Counted in loops, as every save of a full cafe asks this of each desk.
    /// </summary>
    static bool ItemsFit(CompletePCSet set, PartsStatus parts)
    {
        var (placed, standing) = (0, 0);
        for (var anchor = 0; anchor < DeskAnchor.Count; anchor++)
            placed |= parts[anchor] ? 1 << anchor : 0;
        for (var i = 0; i < set._positionIndex.Count; i++)
        {
            var (anchor, path) = (DeskAnchor.Of(set._positionIndex[i]), set._parts3DPath[i]);
            if (anchor is < 0 or >= DeskAnchor.Count || (standing & 1 << anchor) != 0)
                return false;
            standing |= 1 << anchor;
            if (path is null || !BelongsOn(anchor, OldSaves.ModelPath(path)) || (!parts.isTablePlaced && anchor != DeskAnchor.Chair))
                return false;
        }
        return standing == placed;
    }

    static bool IsSound(CompletePC_Economy economy) =>
        Enum.IsDefined(economy._PCworkingStatus) && Enum.IsDefined(economy._PCqualityTitle) && Enum.IsDefined(economy._BrokenPartStatus)
        && economy.BrokenCounter is >= 0 and <= (int)BrokenPartStatus.GPU_Broken
        && economy.PartsDetails is not null
        && economy.PartsDetails.TrueForAll(part =>
            PartKind.All.ElementAtOrDefault(part.Kind)?.Grading is { } grading && IsIndex(part.Tier, grading.Quality))
        && PartsAddUp(economy.PartsDetails);

    static bool IsSound(CompleteArcadeSet set) =>
        set._partsStatus is { } parts && parts.isTablePlaced == parts.isPartsCompleted
        && Enum.IsDefined(set._ArcadeWorkingStatus)
        && IsIndex(set._ArcadeMachineIndex, Shop._Arcade_StoreItems);

    static bool IsSound(BigMachines machine) =>
        machine._pcName is not null && AreTitles(machine._installedGameName)
        && (!machine.isBigMachinesPlaced || machine._parts3DPath == BigMachines.ModelPath);

    static bool FaultsAreOnCompletePcs(SaveableData data) => (data._CompletePC_Economy ?? []).Index().All(entry =>
        entry.Item._BrokenPartStatus == BrokenPartStatus.Fine
        || data._CompletePCSet?.ElementAtOrDefault(entry.Index)?._partsStatus.isPartsCompleted == true);

    static bool BelongsOn(int anchor, string path)
    {
        foreach (var item in Shop._StoreItems)
            if (item._3DObjectsPath == path && DeskAnchor.Of(item.TablePosition) == anchor)
                return true;
        return false;
    }

    static bool DecorationsFit(SaveableData data)
    {
        var airConditioners = data._AccessoriesItems?.ToList();
        if (data.Layout == SaveLayout.Oldest)
            airConditioners?.Remove(OldSaves.OldestVendingMachine);
        // Vending entries are left as they are once the gaming machine stands, so any value is harmless there.
        return Fit(DecorationKind.AirConditioner, airConditioners)
            && Fit(DecorationKind.RoofLight, data._lightsCount)
            && Fit(DecorationKind.Plant, data._PlantsCount)
            && Fit(DecorationKind.Poster, data._PosterCount)
            && Fit(DecorationKind.NeonLight, data._NeonlightsCount)
            && Fit(DecorationKind.Sofa, data._SofaCount);

        bool Fit(DecorationKind kind, IReadOnlyList<int>? stored) => stored is null
            || (stored.Count <= kind.Places.Count && stored.All(index => kind.Holds(OldSaves.DecorationIndex(index, kind, data.Layout))));
    }

    /// <summary>A desk's prices and points are added up, in any selection.</summary>
    static bool PartsAddUp(List<PricedPart> parts)
    {
        var (prices, points) = (0L, 0L);
        foreach (var part in parts)
            (prices, points) = (prices + Math.Abs((long)part.Price), points + Math.Abs((long)part.Points));
        return prices <= int.MaxValue && points <= int.MaxValue;
    }

    /// <summary>An absent array is sound, since it restores nothing; an absent entry is not.</summary>
    static bool Every<T>(T[]? entries, Func<T, bool> isSound) => entries?.All(entry => entry is not null && isSound(entry)) ?? true;

    static bool AreTitles(List<string>? names) => names?.TrueForAll(name => name is not null) == true;

    static bool IsIndex<T>(int index, IReadOnlyCollection<T> items) => index >= 0 && index < items.Count;
}
