namespace Pelmora.Rules;

/// <summary>Where each kind lies in the market list: X is its first index, Y its last, Z its shift since the oldest saves.</summary>
public sealed class StoreItemIndexing : Singleton<StoreItemIndexing>
{
    public Vector3 TableIndex;
    public Vector3 ChairIndex;
    public Vector3 CPUIndex;
    public Vector3 LCDIndex;
    public Vector3 KeyBoardIndex;
    public Vector3 MouseIndex;
    public Vector3 GraphicIndex;
    public Vector3 HeadPhonesIndex;
    public Vector3 MousePadIndex;
    public Vector3 ACIndex;
    public Vector3 VendingMachineIndex;
    public Vector3 RoofLightsIndex;
    public Vector3 PlantsIndex;
    public Vector3 PoasterIndex;
    public Vector3 NeonLightsIndex;
    public Vector3 SofaIndex;

    public bool IsComputerPart(int storeIndex) => CPUIndex.First <= storeIndex && storeIndex <= MousePadIndex.Last;

    public bool TakesDeskSpace(int storeIndex) => storeIndex <= MousePadIndex.Last;
}

/// <summary>Reads the ranges of <see cref="StoreItemIndexing"/>.</summary>
public static class StoreRanges
{
    extension(Vector3 range)
    {
        public int First => (int)range.X;
        public int Last => (int)range.Y;
        public int OldSaveShift => (int)range.Z;

        public bool Holds(int storeIndex) => range.X <= storeIndex && storeIndex <= range.Y;
    }
}
