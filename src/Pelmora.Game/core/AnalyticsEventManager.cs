/*
 * Turns steps of play into event names and hands each name to two logging services. Every sender
 * ends in the static LogEvent, either with a name it builds from its arguments and the current
 * game state, or with one picked by number. The longer SendEvent overloads pass their numbers on
 * through the public fields, which the one-argument overload reads, so those fields must be set
 * before it runs and keep their values afterwards.
 */
namespace Pelmora.Rules;

/// <summary>Reports the steps of play. An event is only a name, with its numbers written into it.</summary>
public sealed partial class AnalyticsEventManager : Singleton<AnalyticsEventManager>
{
    public int gameCategory, gameNo, variable;

    /// <summary>Tells both services. A failure of either is printed and goes no further.</summary>
    public static void LogEvent(string eventName)
    {
        var services = Service<AnalyticsServices>.Current;
        Tell(services.First, "LogEvent ");
        Tell(services.Second, "CustomEvent ");

        void Tell(IEventLog service, string failurePrefix)
        {
            // Guarded per service, so a throw from the first still lets the second be told.
            // Trimming inside the guard means a null name is logged as an error too.
            try
            {
                service.LogEvent(eventName.Trim());
            }
            catch (Exception failure)
            {
                Log.Error(failurePrefix + failure.Message);
            }
        }
    }

    public void SendEvent(int eventIndex)
    {
        // An install event is logged from the stored fields, and the lookup below still runs after
        // it; a null name there sends nothing more.
        if (eventIndex is GameEvent.GameInstalledOnPc or GameEvent.GameInstalledOnBigMachine)
            send_GameInstalledEvents(eventIndex == GameEvent.GameInstalledOnBigMachine, gameNo, variable);
        if (NameOf(eventIndex, Level.levelNumber, Level.currentPCIndex, Arcades.CurrentArcadeMachine) is { } name)
            LogEvent(name);
    }

    public void SendEvent(int eventIndex, int value)
    {
        variable = value;
        SendEvent(eventIndex);
    }

    /// <summary>
    /// The last argument ends up in the variable field, which an install event reads as its PC
    /// slot: game 5 on PC 1 gives Slot_1_Installed_ and ends in _Game5.
    /// </summary>
    public void SendEvent(int eventIndex, int category, int gameNo, int pcNo)
    {
        (gameCategory, this.gameNo) = (category, gameNo);
        SendEvent(eventIndex, pcNo);
    }

    public void SendEvent(string eventString) => LogEvent(eventString);

    public void SendError(string text) => LogEvent(text);

    public void SendCustomerCaegoryEvent(string text) => LogEvent(text);

    public void SendArcadeMiniGameEvent(int arcadeIndex, string eventString) => LogEvent($"Arcade_{arcadeIndex}_{eventString}");

    public void SendHackingMiniGameEvent(bool sendNumberEvent, string eventString, int number) =>
        LogEvent(sendNumberEvent ? $"Hacking_{eventString}_{number}" : $"Hacking_{eventString}");

    /// <summary>
    /// No separator is added after the level, so the text must bring its own: "_Bonus" at level 4
    /// gives RV_L4_Bonus.
    /// </summary>
    public void sendRVevents(string eventString) => LogEvent($"RV_L{Level.levelNumber}{eventString}");

    public void sendRVevents(string partName, int itemIndex, string Status) => sendRVevents($"_{partName}_{itemIndex}_{Status}");

    public void sendRefuseEvents(string refusedReason) => LogEvent($"C_{Customers.customerGenerationCount}{refusedReason}");

    public void sendNonPayingCustomerEvents(string eventString) => LogEvent($"CE_L{Level.levelNumber}_NonPayingCustomer_{eventString}");

    public void sendAccessoriesEvents(string eventString, int itemIndex) => LogEvent($"L{Level.levelNumber}{eventString}_{itemIndex + 1}");

    public void sendPC_EconomyEvents(int pcSlot, string eventString) => LogEvent($"PC{pcSlot + 1}{eventString}");

    /// <summary>
    /// Slot and item both count from 0 and are written from 1: slot 0, "_Fan", item 2 gives
    /// PC1_Fan_3.
    /// </summary>
    public void sendPC_PartUpgradeEvents(int pcSlot, string eventString, int itemIndex) =>
        sendPC_EconomyEvents(pcSlot, $"{eventString}_{itemIndex + 1}");

    public void sendCP_PartPurchsedEvents(string eventString, int itemIndex, int itemGlobalIndex)
    {
        var purchase = $"_Purchased_{eventString}_{itemIndex + 1}";
        LogEvent($"CP_L{Level.levelNumber}{purchase}");
        // The global index finds the store item, whose table position picks the count; the other
        // index only goes into the name.
        LogEvent($"Slot_{Shop._StoreItemsCount[Shop._StoreItems[itemGlobalIndex].TablePosition]}{purchase}");
    }

    public void send_GameInstalledEvents(bool BM, int gameNo, int pcSlot) =>
        LogEvent($"{(BM ? "BM" : $"Slot_{pcSlot}")}_Installed_GC{(int)Shop._Games[gameNo]._Category + 1}_Game{gameNo}");

    public void SendQuestEvent(int eventIndex, int questIndex)
    {
        // The last quest with this id wins; an unknown id falls back to the first quest, so the
        // list must not be empty.
        var quest = Quests.QuestSystem.LastOrDefault(candidate => candidate.questID == questIndex) ?? Quests.QuestSystem[0];
        var subject = $"CE_QuestPC_{quest.pcSlot + 1}_" + quest._questType switch
        {
            QuestType.BuyFurniture => "Furniture",
            QuestType.AssembleParts => "PartsAssembly",
            QuestType.GameInstall => $"GC_{(int)quest.gamecatogery}",
            _ => "",
        };
        // The order is the numbering: 1 to 7 ignore the quest, 8 to 10 name it.
        LogNumbered(eventIndex, "T_Quest_Enter", "T_Quest_Completed", "T_Quest_Claimed", "T_Quest_Exit", "T_QuestPopup_Okay",
            "CE_Quest_Enter", "CE_Quest_Exit", $"{subject}_Started", $"{subject}_Finished", $"{subject}_Claimed");
    }

    public void SendCustomersCampaignEvent(int eventIndex, int CampaignIndex) => LogNumbered(eventIndex,
        "T_CustomersCampaign_Enter", "T_Tap_Next", $"T_Select_Campaign_{CampaignIndex}",
        "CE_CustomersCampaign_Enter", $"CE_Select_Campaign_{CampaignIndex}", "CE_CustomersCampaign_Exit");

    /// <summary>Sends one of a list of names, counted from 1.</summary>
    static void LogNumbered(int number, params string[] names)
    {
        // Number 1 takes the first name; 0, a negative or one past the end logs nothing.
        if (names.ElementAtOrDefault(number - 1) is { } name)
            LogEvent(name);
    }
}
