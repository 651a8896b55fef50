namespace Pelmora.Rules;

/// <summary>One arcade place: its record and, once delivered, the model that holds every cabinet.</summary>
public readonly struct ArcadeView(int slot)
{
    public static IEnumerable<ArcadeView> All =>
        Enumerable.Range(0, Arcades._CompleteArcadeSet.Length).Select(each => new ArcadeView(each));

    public int Slot => slot;
    public CompleteArcadeSet Set => Arcades._CompleteArcadeSet[slot];
    public Node Place => References._ArcadeMachinePositions[slot];
    public Node Model => Place[0];
    public Node Cabinet => Model[Set._ArcadeMachineIndex];
    public AnimateSpriteSheet Screen => Cabinet.FindInTree<AnimateSpriteSheet>()!;

    /// <summary>Stands the recorded machine on the place.</summary>
    public void CreateMachine()
    {
        Place.CreateModel(Arcades._arcadePath);
        Place.DisableBoxCollider();
        Cabinet.Show();
        Arcades.CurrentArcadeMachine = Set._ArcadeMachineIndex;
    }

    public void ShowFaultEffects(bool shown)
    {
        Model[6].SetActive(shown);
        Model[7].SetActive(shown);
    }
}
