/*
 * Shows a talk as speech bubbles that appear in turn while older ones rise and fade. ChooseOption
 * types the player's line and triggers the action. ShowNPClastDialouge adds the reply, and
 * ShowExtendedDialogues a second exchange before the talk goes on. Say moves the previous bubble
 * up and grows the next, and TypeText writes its letters. ResetChatBoxes undoes the growth, rises
 * and fades, so it has to come before bubbles are used again.
 */
namespace Pelmora.Rules;

public sealed partial class CrowdManager
{
    const float LineHeight = 150, OlderLineAlpha = 0.5f;
    const float TypingDelay = 1.1f, SecondsPerLetter = 0.02f;

    public Sprite NPCdialogueBG, PlayerdialogueBG;
    /// <summary>
    /// Needs at least five bubbles, in the order in which the properties below take them.
    /// </summary>
    public Node[] ChatBox;
    public Node initialPos;

    /// <summary>Each sounds when it is switched on.</summary>
    public Node NPC_chatSound, Player_chatSound;

    Image Background => PanelNPC[0].Get<Image>();
    ChatBubbleView Greeting => new(ChatBox[0]);
    ChatBubbleView PlayerLine => new(ChatBox[1]);
    ChatBubbleView Reply => new(ChatBox[2]);
    ChatBubbleView SecondPlayerLine => new(ChatBox[3]);
    ChatBubbleView SecondReply => new(ChatBox[4]);

    public void ResetChatBoxes()
    {
        foreach (var bubble in ChatBox)
            new ChatBubbleView(bubble).Reset(initialPos.Position);
    }

    public void TypeTheDialogue(string text, Label TargetText, float _delay) => StartRoutine(TypeText(text, TargetText, _delay));

    public void ChooseOption(ActionsAndDialougeNPC entry)
    {
        Player_chatSound.Restart();
        Greeting.Rise(Greeting.BaseHeight + LineHeight, 0.3f);
        PlayerLine.Grow(0.7f);
        Background.Sprite = PlayerdialogueBG;
        TypeTheDialogue(entry.playerDialouge, PlayerLine.Text, TypingDelay);
        TriggerAction(entry.playerActions);
    }

    public void RepeatReply(ActionsAndDialougeNPC entry)
    {
        Background.Sprite = NPCdialogueBG;
        TypeTheDialogue(entry.NPC_Reply, Greeting.Text, 1);
        PlayerOptionButtons.Hide();
    }

    public void ShowNPClastDialouge(PlayerActions _action)
    {
        NPC_chatSound.Restart();
        Greeting.Fade(0);
        // Two rows up, 300 above the base, because Say lifts the player's line to 150.
        Greeting.Rise(Greeting.BaseHeight + 2 * LineHeight, 0.3f);
        Say(EntryOf(_action).NPC_Reply, Reply, after: PlayerLine);
    }

    static IEnumerator<Wait> TypeText(string text, Label TargetText, float _delay)
    {
        TargetText.Text = "";
        yield return Wait.Seconds(_delay);
        Sound.typingSource.Node.Show();
        Sound.TypingSoundPlay();

        // By the clock, since a wait for each letter would round up to whole frames.
        var start = Time.Now;
        // After 0.51 seconds typed is 25 and 26 letters show. An empty text skips the loop.
        while ((int)((Time.Now - start) / SecondsPerLetter) is var typed && typed < text.Length)
        {
            TargetText.Text = text[..(typed + 1)];
            yield return Wait.NextFrame;
        }
        // A slow frame can carry the clock past the last letters, so the whole text is set at the
        // end.
        TargetText.Text = text;
        Sound.typingSource.Node.Hide();
        Sound.TypingSoundStop();
    }

    IEnumerator<Wait> ShowExtendedDialogues(PlayerActions _action)
    {
        var entry = EntryOf(_action);
        NPC_chatSound.Restart();
        Greeting.Fade(0);
        PlayerLine.Fade(0);
        Say(entry.playerDialouge2, SecondPlayerLine, after: Reply);
        // After the typing delay of 1.1 seconds, 1.9 remain, enough for about 95 letters before
        // the next bubble.
        yield return Wait.Seconds(3);
        Player_chatSound.Restart();
        // The reply makes room, as the second player line now rises to the same height.
        Reply.Fade(0);
        Say(entry.NPC_Reply2, SecondReply, after: SecondPlayerLine);
        yield return Wait.Seconds(3);
        ContinueTalk(ResumeNPCpertrolling(showLeaveBtn: true));
    }

    void Say(string line, ChatBubbleView bubble, ChatBubbleView after)
    {
        after.Fade(OlderLineAlpha);
        after.Rise(Greeting.BaseHeight + LineHeight, 0.5f);
        bubble.Grow(1);
        Background.Sprite = NPCdialogueBG;
        TypeTheDialogue(line, bubble.Text, TypingDelay);
    }
}
