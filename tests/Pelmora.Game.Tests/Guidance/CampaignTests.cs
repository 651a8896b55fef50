/*
 * Starts marketing campaigns and checks how they change the flow of customers, the cash and the
 * campaign panel. Flow gathers the customer count, the gap between customers and the text on the
 * panel into one tuple, read afresh at each use, so an assertion sees whether the three agree. In
 * the expected values the count times the gap is 600: 15 × 40, 20 × 30, 30 × 20 and 25 × 24.
 */
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class CampaignTests
{
    static (int Customers, float Gap, string Added) Flow =>
        (Campaigns.CustomersAfterCampaign, Customers._defultTime, CampaignManager.Panel.AddedCustomers.Text);

    [Fact]
    public void Campaigns_add_up_to_a_limit_and_each_takes_its_customers_back_with_the_panel_closed()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 2000 });
        Assert.Equal((15, 40, "+0"), Flow);
        cafe.Player.StartCampaign(CampaignsType.RV);
        Assert.Equal(((20, 30, "+5"), 2000), (Flow, Wallet.Cash));

        var billboard = CampaignOf(CampaignsType.option6);
        cafe.Player.StartCampaign(CampaignsType.option6);
        Assert.Equal(((30, 20, "+15"), 2000 - billboard.CampaignPrice), (Flow, Wallet.Cash));
        Assert.Equal(("08:00", false), (billboard._coolDownTimetext.Text, billboard.thisButton.Interactable));

        // By now the first campaign's five customers are gone and the second's ten remain. After
        // 300 seconds more both have ended, and with 485 seconds passed the eight-minute cooldown
        // is over, so option6 can be started again.
        cafe.Wait(185);
        Assert.Equal((25, 24, "+10"), Flow);
        cafe.Wait(300);
        Assert.Equal((15, 40, "+0"), Flow);
        cafe.Player.StartCampaign(CampaignsType.option6);
        Assert.Contains("CE_Select_Campaign_6", cafe.Events);
        Assert.DoesNotContain("CE_Select_Campaign_0", cafe.Events);
    }

    [Fact]
    public void A_campaign_shortens_the_running_countdown()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.Press(UI.CampaignBtn);
        // Set by hand so that the countdown is known to be well above the new gap; the campaign
        // must cut it at once instead of letting it run out.
        Customers._genrationTime = 35;
        cafe.Player.Press(CampaignOf(CampaignsType.option7));
        Assert.InRange(Customers._genrationTime, 14, 15);
    }

    [Fact]
    public void Neither_too_little_cash_nor_a_drag_on_the_bar_brings_customers()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 99 });
        cafe.Player.Press(UI.CampaignBtn);
        cafe.Player.Press(CampaignOf(CampaignsType.option1));
        Assert.Equal("You don't have enough money to start this campaign. ", cafe.Player.DismissMessage());

        var bar = CampaignManager.Panel.GreenBar;
        cafe.Player.Drag(bar.Node.Rect.WorldCenter, bar.Node.Rect.WorldCenter + new Vector2(300, 0));
        Assert.Equal(((15, 40, "+0"), 99, 0.5f), (Flow, Wallet.Cash, bar.Value));
    }
}
