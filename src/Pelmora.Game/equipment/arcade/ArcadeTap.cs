namespace Pelmora.Rules;

/// <summary>Opens the repair game of a broken arcade machine.</summary>
public sealed class ArcadeTap : Behaviour
{
    int _index;

    public void showSomeThing()
    {
        MiniGames.showArcadeUI(_index);
        Analytics.SendArcadeMiniGameEvent(_index, "TapArcade");
    }

    protected override void OnEnable() => _index = Node.Parent!.SiblingIndex;
}
