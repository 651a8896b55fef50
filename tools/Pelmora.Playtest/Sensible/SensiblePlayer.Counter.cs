namespace Pelmora.Playtest;

// Guests, and the money that they bring.
public sealed partial class SensiblePlayer
{
    const int FullTipJar = 200;

    /// <summary>What each further PC lets the cafe take on, in guests a period.</summary>
    const int GuestsPerPc = 2;

    static bool IsAtCounter => (References._FPController.Node.Position - FloorPlan.PlayerChat.Position).Flat().Length() < 1.5f;

    static bool HasQuestToClaim => Quests.QuestSystem.Any(quest =>
        quest is { notNeeded: false, _questState: not QuestStates.Claimed } && quest._target.X >= quest._target.Y
        && (int)quest.gamecatogery <= Level.gameCategoriesAvailable);

    static bool TipsAreWorthIt => Wallet.Tips > 0 && Wallet.Tips >= Math.Min(FullTipJar, Wallet.Cash / 4);

    /// <summary>One who has a seat, or who holds up the line for a seat that will not come in time.</summary>
    CustomerModel? GuestToAnswer => new[] { ScriptedPlayer.WaitingGuest, ScriptedPlayer.FrontGuest }
        .FirstOrDefault(guest => guest is not null && (ScriptedPlayer.HasSeatFor(guest) || IsHopeless(guest)));

    /// <summary>The one that brings the most guests among those that the cafe can seat and pay for.</summary>
    CampaignDetails? NextCampaign
    {
        get
        {
            var room = Math.Min(CampaignManager.MostCustomers, Campaigns.campaign3xCustomers + GuestsPerPc * WorkingPcs.Count())
                - Campaigns.CustomersAfterCampaign;
            if (room <= 0 || Needs.Any())
                return null;
            return UI.CampaignPanel.AllInTree<CampaignDetails>()
                .Where(campaign => campaign.thisButton.Interactable && campaign.numberOfCustomers <= room)
                .Where(campaign => campaign._campaignsType == CampaignsType.RV ? WatchesVideos : campaign.CampaignPrice <= Wallet.Cash / 3)
                .MaxBy(campaign => campaign.numberOfCustomers);
        }
    }

    static bool CouldBeSeatedLater(CustomerModel guest) =>
        guest.WantsArcade ? Owns(Catalogue.ArcadeMachines[guest._customer.gameIndex])
        : Shop.FindGame(guest.GameName)!._Status.isBaughted && (guest.WantsGamingMachine || WorkingPcs.Count() >= guest.Party.Length);

    bool IsHopeless(CustomerModel guest) => !CouldBeSeatedLater(guest) && !Level.tarnycHacked && !Needs.Any(need => need.Cost <= Wallet.Cash);

    void AnswerGuest()
    {
        player.TalkTo(GuestToAnswer!);
        Decide();
    }

    void Decide()
    {
        if (ScriptedPlayer.CanAccept)
            player.Accept();
        else
            player.Refuse();
    }

    void GoToCounter() => player.TryWalkTo(FloorPlan.PlayerChat.Position, giveUp: () => NeedsPointer.All.Count > 0 || !HasControls);

    void CollectTips()
    {
        player.Press("Tips");
        player.Press(new TipJarView(UI.TipCollectPanel).tipClaimBtn);
    }

    void StartCampaign()
    {
        var campaign = NextCampaign!;
        if (campaign._campaignsType != CampaignsType.RV)
        {
            player.StartCampaign(campaign._campaignsType);
            return;
        }
        player.Press(UI.CampaignBtn);
        player.WatchVideo(campaign.Node);
    }
}
