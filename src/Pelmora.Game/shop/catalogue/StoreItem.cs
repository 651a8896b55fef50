namespace Pelmora.Rules;

/// <summary>The families of goods; the first four are also the market's tabs.</summary>
public enum MarketCategories { Furniture, ComputerParts, Accessories, Arcade, Lights, Plants, Posters, NeonLights }

/// <summary>What the cart needs to know of anything that the market sells.</summary>
public abstract class MarketEntry
{
    public string ProductName = "";
    public MarketCategories _Categories;
    public Sprite itemIcon;
    public Sprite listicon;
    public int itemPrice;
    public string _3DObjectsPath = "";

    /// <summary>The count slot; see <see cref="DeskAnchor.Of"/> for a desk item's place.</summary>
    public int TablePosition;
}

/// <summary>A desk, a chair, a computer part or a decoration. Its kind follows from its index in the market list.</summary>
public sealed class StoreItem : MarketEntry
{
    public int ProductID;
    public int HandPosition;
    public int BoxPosition;

    /// <summary>The picture of a CPU or a monitor in the install panels.</summary>
    public int SpriteIndex;
}

/// <summary>An arcade machine of the market. Its index is also its cabinet in the arcade model.</summary>
public sealed class ArcadeStoreItem : MarketEntry;
