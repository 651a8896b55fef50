namespace Pelmora.Rules;

/// <summary>An option or action button of the talk panel, and the entry of the talk table that it stands for.</summary>
public sealed class ButtonDialouges : Behaviour
{
    public int OptionIndex, ActionIndex;

    /// <summary>This action's button stays hidden when the action starts.</summary>
    public bool actionNotNeeded;

    public void showPlayer_Dialouge() => Crowd.ChooseOption(Crowd._player_NPC_OptionsDialouge[OptionIndex]);

    public void showNPC_Dialouge() => Crowd.RepeatReply(Crowd._player_NPC_OptionsDialouge[ActionIndex]);
}
