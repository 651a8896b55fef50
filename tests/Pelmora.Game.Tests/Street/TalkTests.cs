/*
 * Holds conversations between the scripted player and the people of the street in a running cafe,
 * and checks the tables from which those people talk. A played talk follows one path: Meet or
 * CallAlertBoy supplies the person, Player.TalkTo opens the talk, Player.Say or Player.Press picks
 * a button, and the cafe then lets game time run until ScriptedPlayer.IsInTalk turns false. The
 * cafe, the player and the closing asserts are shared through the StreetTest base. Two tests play
 * nothing and read StreetFolk.All instead, so a badly written entry fails there without a talk
 * having to reach it.
 */
namespace Pelmora.Game.Tests;

public class TalkTests : StreetTest
{
    /// <summary>
    /// A row holds the person, the button, the seconds from that button to the end of the talk, and
    /// the change in cash.
    /// </summary>
    [Theory]
    [InlineData("Mina", PlayerOptions.GoodBye, 8, 0)]
    [InlineData("Old Barnaby", PlayerOptions.GiveMoney, 15.5f, -20)]
    [InlineData("Old Barnaby", PlayerOptions.Refuse, 14, 0)]
    [InlineData("Granny Pim", PlayerOptions.Compliment, 21.5f, 100)]
    [InlineData("Officer Lane", PlayerOptions.Bribe, 19, 0)]
    [InlineData("Big Rocco", PlayerOptions.Tackle, 15.5f, 0)]
    [InlineData("Tourist Ted", PlayerOptions.Warn, 12.5f, 0)]
    [InlineData("Tourist Ted", PlayerOptions.AskForHelp, 12.5f, 0)]
    [InlineData("Disco Dee", PlayerOptions.OneTimeHelp, 25.5f, 0)]
    public void A_talk_types_its_lines_runs_its_course_and_gives_the_controls_back(string name, PlayerOptions option, float seconds, int cash)
    {
        var passerBy = Meet(name);
        // Single throws when the person has no entry for this option or more than one, so a wrong
        // row fails here.
        var entry = passerBy._player_NPC_OptionsDialouge.Single(entry => entry.playerOptions == option);
        Player.TalkTo(passerBy);
        Player.Say(option);

        // The clock starts after Say, so the approach and greeting are not timed. The empty text
        // is put in beforehand because an entry may leave a line empty, and no bubble need show
        // that one.
        var (start, read) = (Time.Now, new HashSet<string> { "" });
        cafe.WaitUntil(() =>
        {
            // Bubbles come and go, so their texts are gathered at each poll. One that has not
            // reached full width is passed over until it has.
            read.UnionWith(Crowd.ChatBox.Where(bubble => bubble.LocalScale.X == 1).Select(bubble => new ChatBubbleView(bubble).Text.Text));
            return !ScriptedPlayer.IsInTalk;
        });

        Assert.InRange(Time.Now - start, seconds - 0.2f, seconds + 0.2f);
        // The first argument is the larger set: each line of the entry must have been read, while
        // other texts, such as a greeting, may have been read too.
        Assert.Subset(read, new HashSet<string> { entry.playerDialouge, entry.NPC_Reply, entry.playerDialouge2, entry.NPC_Reply2 });
        // The purse starts at 500, so giving money leaves 480 and the compliment 600.
        Assert.Equal(500 + cash, Wallet.Cash);
        AssertPlayerIsFree();
        AssertWalksOn(passerBy);
    }

    [Fact]
    public void Every_line_fits_its_bubble_and_every_table_has_a_way_out()
    {
        // One real bubble's label measures the lines in turn, so its box stays the same and just
        // the text changes.
        var label = new ChatBubbleView(Crowd.ChatBox[0]).Text;
        Assert.All(StreetFolk.All.PassersBy.Append(StreetFolk.All.AlertBoy), person =>
        {
            foreach (var line in person.Talk.SelectMany(entry => new[] { entry.Line, entry.Reply, entry.SecondLine, entry.SecondReply }).Concat(person.Greetings))
            {
                label.Text = line;
                Assert.False(label.Overflows, line);
            }
            // The equality works both ways: people with these two statuses must offer GoodBye, and
            // people with another status must not.
            Assert.Equal(person.Status is NPCstatus.interactable or NPCstatus.OutageAlert, person.Talk.Any(entry => entry.Option == PlayerOptions.GoodBye));

            // Entries that shared a button would get each other's replies.
            Assert.Distinct(person.Talk.Select(entry => entry.Option));
            Assert.Distinct(person.Talk.Select(entry => entry.Action));
        });
    }

    [Fact]
    public void Between_them_the_street_folk_show_every_reaction_status_and_talk_that_has_a_course()
    {
        var folk = StreetFolk.All.PassersBy.Append(StreetFolk.All.AlertBoy).ToList();
        Assert.True(folk.Select(person => person.Name).Distinct().Count() >= 10);
        Assert.Equal(Enum.GetValues<NPC_Type>(), folk.Select(person => person.Reaction).Distinct().Order());
        Assert.Equal(Enum.GetValues<NPCstatus>(), folk.Select(person => person.Status).Distinct().Order());

        // Each of these runs a course of its own; the others wait for their button.
        PlayerActions[] withCourse =
        [
            PlayerActions.GiveMoney, PlayerActions.EndInteraction, PlayerActions.Fight, PlayerActions.CollectCash, PlayerActions.LearnDance,
            PlayerActions.Bribing, PlayerActions.JustLeave, PlayerActions.SmallTalk, PlayerActions.OtherSmallTalk,
        ];
        // The talks form the larger set here, so an action missing from them fails, while actions
        // without a course may appear as well.
        Assert.Subset(folk.SelectMany(person => person.Talk).Select(entry => entry.Action).ToHashSet(), withCourse.ToHashSet());
        Assert.Contains(folk, person => person.HasDog);
    }

    [Fact]
    public void A_compliment_pays_once_and_the_next_talk_must_wait_ten_seconds()
    {
        var baker = Meet("Baker Rosa");
        Player.TalkTo(baker);
        Player.Say(PlayerOptions.Compliment);
        Player.FinishTalk();
        var end = Time.Now;

        Player.TalkTo(baker);
        // The time is read after TalkTo has returned, so the wait inside that call is what gets
        // measured. The limit sits 0.1 s below ten seconds.
        Assert.True(Time.Now - end > 9.9f);
        cafe.Wait(3);
        Assert.Equal([PlayerOptions.GoodBye, PlayerOptions.Steal], ScriptedPlayer.OfferedOptions);
        Player.FinishTalk();

        // Rosa is met afresh and offers the compliment again, so its use must not outlast the
        // earlier meeting.
        Player.TalkTo(Meet("Baker Rosa"));
        cafe.Wait(3);
        Assert.Contains(PlayerOptions.Compliment, ScriptedPlayer.OfferedOptions);
    }

    [Fact]
    public void A_dancer_who_is_left_finishes_alone_and_can_be_talked_to_again()
    {
        var dancer = Meet("Disco Dee");
        Player.TalkTo(dancer);
        Player.Say(PlayerOptions.OneTimeHelp);
        Player.FinishTalk();

        AssertPlayerIsFree();
        // Read straight after the player is freed, while the dance is still on; that she walks on
        // is checked afterwards.
        Assert.Equal(Clips.Action, dancer._animator.State);
        AssertWalksOn(dancer);
        Player.TalkTo(dancer);
    }

    [Fact]
    public void An_action_without_a_routine_waits_for_its_button()
    {
        Player.TalkTo(Meet("Beats"));
        Player.Say(PlayerOptions.Comply);
        // A talk that moved on or ended by itself within these ten seconds would have no Listen
        // button left to press.
        cafe.Wait(10);
        Player.Press("Listen");
        cafe.WaitUntil(() => ScriptedPlayer.ShownTexts.Contains("IT'S MY WASHING MACHINE. I ADDED DRUMS."), limit: 3);
        cafe.WaitUntil(() => !ScriptedPlayer.IsInTalk, limit: 8);
        AssertPlayerIsFree();
    }

    [Fact]
    public void The_busy_only_greet_and_the_jogger_does_not_even_stop()
    {
        Player.TalkTo(Meet("Mr Pembury"));
        // TryWaitUntil gives false when the limit passes, so success here means that no option was
        // offered in 10.2 seconds.
        Assert.False(cafe.TryWaitUntil(() => ScriptedPlayer.OfferedOptions.Any(), limit: 10.2f));
        AssertPlayerIsFree();

        var jogger = Meet("Jogging Jo");
        Player.StepUpTo(jogger);
        Assert.False(jogger._stopMoving || UI.ActionButtons.Interact.ActiveInHierarchy);
    }

    [Fact]
    public void In_an_outage_a_boy_comes_to_the_counter_and_runs_off_when_he_has_been_heard()
    {
        var boy = CallAlertBoy();
        Player.TalkTo(boy);
        cafe.Wait(5.1f);
        Assert.False(UI.gamePlayPanel.ActiveSelf);
        Player.Press("Ask For Help");
        cafe.Wait(11.2f);

        // The alert is over and the controls are back before the boy is gone; his removal is
        // awaited separately.
        Assert.True(UI.gamePlayPanel.ActiveSelf && References._FPController.Enabled && !Visitors.OutageAlertGen);
        cafe.WaitUntil(() => boy.IsDestroyed);
    }

    [Fact]
    public void The_boy_also_leaves_when_the_power_is_back()
    {
        var boy = CallAlertBoy();
        Player.FixOutage();
        cafe.WaitUntil(() => boy.IsDestroyed && !Visitors.OutageAlertGen);
    }

    /// <summary>A minute spent outside overloads the cafe.</summary>
    NPC_Handler CallAlertBoy()
    {
        // One second more than the minute, so the overload has happened before the player walks in
        // and the boy is looked up.
        cafe.Wait(61);
        Player.WalkTo(FloorPlan.PlayerChat);
        var boy = Visitors._outageAlertCharacter!.Get<NPC_Handler>();
        // Callers may talk to him at once, so he is handed over standing still.
        cafe.WaitUntil(() => boy._stopMoving);
        return boy;
    }
}
