namespace Pelmora.Rules;

/// <summary>One kind of decoration: what the market sells of it, what the player owns, and where it goes.</summary>
public sealed class DecorationKind
{
    public static readonly DecorationKind AirConditioner = new(
        "AirConditioner", () => Indexing.ACIndex, () => Computers._AccessoriesItems, () => References._AccessoriesPositions[0].Children,
        Siting.NextPlace, cap: 3, firstPose: 0);

    public static readonly DecorationKind VendingMachine = new(
        "VendingMachine", () => Indexing.VendingMachineIndex, () => Computers._VendingCount, () => [GamingMachineView.VendingPlace],
        Siting.SingleEntry, cap: 1, firstPose: 3, lift: 3.5f);

    public static readonly DecorationKind RoofLight = new(
        "RoofLights", () => Indexing.RoofLightsIndex, () => Computers._lightsCount, () => References._RoofLightsPositions,
        Siting.NextPlace, cap: 4, firstPose: 4);

    public static readonly DecorationKind Plant = new(
        "Plants", () => Indexing.PlantsIndex, () => Computers._PlantsCount, () => References._PlantsPositions,
        Siting.NextPlace, cap: 4, firstPose: 8);

    public static readonly DecorationKind Poster = new(
        "Posters", () => Indexing.PoasterIndex, () => Computers._PosterCount, () => References._PostersPositions,
        Siting.OwnPlace, cap: 10, firstPose: 12);

    public static readonly DecorationKind NeonLight = new(
        "NeonLights", () => Indexing.NeonLightsIndex, () => Computers._NeonlightsCount, () => References._NeonLightsPositions,
        Siting.OwnPlace, cap: 2, firstPose: 22);

    public static readonly DecorationKind Sofa = new(
        "Sofa", () => Indexing.SofaIndex, () => Computers._SofaCount, () => References._SofaPositions,
        Siting.SingleEntry, cap: 1, firstPose: 24);

    public static readonly IReadOnlyList<DecorationKind> All = [AirConditioner, VendingMachine, RoofLight, Plant, Poster, NeonLight, Sofa];

    readonly Func<Vector3> range;
    readonly Func<List<int>> owned;
    readonly Func<IReadOnlyList<Node>> places;
    readonly Siting siting;

    DecorationKind(
        string word, Func<Vector3> range, Func<List<int>> owned, Func<IReadOnlyList<Node>> places,
        Siting siting, int cap, int firstPose, float lift = 1)
    {
        (this.range, this.owned, this.places, this.siting) = (range, owned, places, siting);
        (PurchaseEvent, Cap, FirstPose, Lift) = ($"_Purchased_{word}", cap, firstPose, lift);
    }

    /// <summary>Whether units fill the places in turn, or each entry has its own, or there is just the one entry.</summary>
    enum Siting { NextPlace, OwnPlace, SingleEntry }

    public Vector3 Range => range();

    /// <summary>The store indices of the placed units, in the order of their arrival.</summary>
    public List<int> Owned => owned();

    public IReadOnlyList<Node> Places => places();
    public string PurchaseEvent { get; }
    public int Cap { get; }

    /// <summary>The delivery camera's pose for the first place; the other places' poses follow it.</summary>
    public int FirstPose { get; }

    /// <summary>The height from which a delivered unit sinks.</summary>
    public float Lift { get; }

    public static DecorationKind? Of(int storeIndex) => All.FirstOrDefault(kind => kind.Holds(storeIndex));

    public bool Holds(int storeIndex) => siting == Siting.SingleEntry ? storeIndex == Range.First : Range.Holds(storeIndex);

    public int PlaceNumber(int storeIndex, int unitsBefore) => siting == Siting.NextPlace ? unitsBefore : storeIndex - Range.First;

    public IEnumerable<int> SoldOutEntries() => siting switch
    {
        Siting.OwnPlace => Owned.Where(Holds),
        _ when Owned.Count >= Cap => Enumerable.Range(Range.First, Cap).Where(Holds),
        _ => [],
    };
}
