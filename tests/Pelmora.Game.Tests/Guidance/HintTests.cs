/*
 * Checks which hint the bar shows, when it comes and goes, and whether its text fits the screen.
 * The tests prepare a cafe that calls for a certain hint or ask for one through
 * Hints.ShowInstrucion, then let game time pass and look at the index, the bar and the shown
 * texts. The index alone does not prove that anything is visible, which is why BarIsUp is often
 * checked with it.
 */
namespace Pelmora.Game.Tests;

public class HintTests
{
    /// <summary>
    /// An active panel may still be folded to zero height, so its scale counts too; a missing panel
    /// gives false. Transparency is left out: a bar hidden under an open panel is still up.
    /// </summary>
    static bool BarIsUp => Hints._InstructionPanel is { ActiveInHierarchy: true, LocalScale.Y: > 0 };

    [Theory]
    [InlineData(0, 0, Hint.BuildMorePcs)]
    [InlineData(1, 3, Hint.BuyGame)]
    [InlineData(1, 4, Hint.BuildMorePcs)]
    [InlineData(9, 0, Hint.CafeFull)]
    public void A_quiet_moment_brings_the_hint_that_the_cafe_needs(int pcs, int titles, int hint)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = pcs, Titles = titles });

        // A prepared save does not say which titles are on sale; the shop works that out.
        cafe.Player.OpenShop();
        cafe.Player.CloseShop();
        cafe.WaitUntil(() => Hints._ShowingIndex == hint && BarIsUp, limit: 60);
        Assert.Contains(Hints.instructionsText[hint], ScriptedPlayer.ShownTexts);
    }

    /// <summary>The door opens by itself at every start, which must not bring back the advice for a cafe that has just opened.</summary>
    [Theory]
    [InlineData(1, 0, Hint.DoorOpened)]
    [InlineData(9, 4100, Hint.CafeFull)]
    public void Every_start_brings_the_first_hint_that_suits_the_cafe(int pcs, int rp, int hint)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = pcs, Rp = rp });
        // The second pass looks at the cafe after a restart and must find the same hint, not the
        // one for opening the door.
        for (var start = 0; start < 2; start++)
        {
            cafe.WaitUntil(() => Door.IsOpen);
            Assert.Equal((hint, true), (Hints._ShowingIndex, BarIsUp));
            cafe.Reopen();
        }

        // The player who opens it does hear that the cafe is open.
        cafe.WaitUntil(() => Door.IsOpen);
        // The door already stands open, so the first use closes it and the second opens it by the
        // player's own hand.
        cafe.Player.Use(References._CafeDoor[0]);
        cafe.Player.Use(References._CafeDoor[0]);
        Assert.Equal(Hint.DoorOpened, Hints._ShowingIndex);
    }

    /// <summary>The advice to build more PCs comes while parts wait in their boxes too, and must not have them bought twice.</summary>
    [Fact]
    public void The_advice_to_build_more_PCs_sends_the_player_to_the_boxes_first()
    {
        var computer = Catalogue.ShelfOf(GoodsKind.Case).Products[0];
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Edit = save => save._DeliveryBoxes = [computer.StoreIndex] });
        cafe.WaitUntil(() => Hints._ShowingIndex == Hint.BuildMorePcs && BarIsUp, limit: 60);
        var advice = Hints.instructionsText[Hint.BuildMorePcs];
        Assert.Contains(advice, ScriptedPlayer.ShownTexts);
        // IndexOf gives -1 for a missing word, so "boxes" is tested for presence first. If "order"
        // were missing, no position could be below -1 and the check would fail as well.
        Assert.True(advice.IndexOf("boxes", StringComparison.Ordinal) is >= 0 and var boxes && boxes < advice.IndexOf("order", StringComparison.Ordinal), advice);
    }

    [Fact]
    public void A_hint_stays_ten_seconds_from_its_own_start_and_never_shows_outside()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Wait(5);
        // Starts five seconds into the game, so a count left over from an earlier hint would end
        // this one too soon. It must be there after 9.5 seconds and gone after 10.5.
        Hints.ShowInstrucion(99);
        cafe.Wait(9.5f);
        Assert.Contains("Have Fun!", ScriptedPlayer.ShownTexts);
        cafe.Wait(1);
        Assert.False(BarIsUp);

        cafe.Player.WalkTo(Spot.At(3.4f, -2.5f));
        // TryWaitUntil gives false when the time runs out, which is the wanted result: 25 seconds
        // outside without a bar.
        Assert.False(cafe.TryWaitUntil(() => BarIsUp, limit: 25));
    }

    [Fact]
    public void A_tutorial_hint_stays_until_the_next_step_replaces_it()
    {
        using var cafe = Cafe.Open();
        Assert.Equal(TutorialHint.WalkToLaptop, Hints._ShowingIndex);
        // Well past the ten seconds after which an ordinary hint goes away.
        cafe.Wait(25);
        Assert.Equal(TutorialHint.WalkToLaptop, Hints._ShowingIndex);
        Assert.True(BarIsUp);
        Assert.Contains(Hints.tutorialInstructions[TutorialHint.WalkToLaptop], ScriptedPlayer.ShownTexts);
    }

    [Fact]
    public void A_hint_keeps_out_of_sight_under_an_open_panel_and_is_back_when_it_closes()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        Hints.ShowInstrucion(Hint.BuildMorePcs);
        cafe.WaitUntil(() => BarIsUp);
        var looks = Hints._InstructionPanel.Get<CanvasGroup>();
        Assert.Equal(1, looks.Alpha);

        cafe.Player.Press(UI.Questbtn);
        // A frame has to pass before the bar's transparency follows the panel.
        cafe.Step();
        Assert.Equal((true, 0f), (BarIsUp, looks.Alpha));
        cafe.Player.DismissPanels();
        cafe.Step();
        Assert.Equal((true, 1f), (BarIsUp, looks.Alpha));
    }

    [Fact]
    public void Every_hint_fits_on_the_screen()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        // Joins the two lists so that one index reaches the tutorial's texts as well in an
        // ordinary cafe.
        Hints.instructionsText = [.. Hints.instructionsText, .. Hints.tutorialInstructions];
        for (var hint = 0; hint < Hints.instructionsText.Length; hint++)
        {
            Hints.ShowInstrucion(hint);
            // The new text must be laid out by a frame before its faults and width can be
            // measured.
            cafe.Step();
            Assert.Empty(ContentCheck.ScreenFaults());
            Assert.InRange(Hints._InstructionPanel.Rect.Size.X, 200, 1000);
        }
    }
}
