namespace Pelmora.Content;

/// <summary>The hint bar's lines, by their rows. A letter in square brackets is shown as a key cap.</summary>
public sealed record HintTables(IReadOnlyList<string> Tutorial, IReadOnlyList<string> Normal)
{
    public static HintTables Values { get; } = Table.Read<HintTables>("hints.json");
}

/// <summary>A goal that the quest book sets for every desk. The rules word an install quest's title themselves.</summary>
public sealed record DeskQuest(QuestType Type, int Target, int Reward, string Title = "", GameCategories Category = default)
{
    /// <summary>Furniture, assembly, then each category of games. Saves know quests by position.</summary>
    public static IReadOnlyList<DeskQuest> All { get; } = Table.Read<DeskQuest[]>("quests.json");
}

/// <summary>The campaigns, and the flow of customers without them.</summary>
/// <param name="DefaultCustomers">A third of the customers of a period.</param>
public sealed record CampaignTable(int DefaultCustomers, int PeriodSeconds, IReadOnlyList<CampaignOffer> Offers)
{
    public static CampaignTable Values { get; } = Table.Read<CampaignTable>("campaigns.json");
}

/// <summary>A campaign adds its customers to each period, for so many seconds.</summary>
public sealed record CampaignOffer(CampaignsType Type, string Name, int Customers, int Seconds, int Price);
