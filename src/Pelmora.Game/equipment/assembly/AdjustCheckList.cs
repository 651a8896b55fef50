namespace Pelmora.Rules;

/// <summary>On a monitor whose desk needs its check list at another height.</summary>
public sealed class AdjustCheckList : Behaviour
{
    const int CheckListInDesk = 7;

    public float _adjustValue;

    public void Adjustchecklist()
    {
        if (Tutorial.isTutorialRunning)
            return;
        var checkList = Node.Parent!.Parent![CheckListInDesk];
        checkList.LocalPosition = checkList.LocalPosition with { Y = _adjustValue };
    }
}
