/*
 * Creates the special visitors and keeps them from overlapping. The Introduce methods check what a
 * kind needs, such as a desk to rob or bomb, and pass on to GenrateCharacter, which applies the
 * shared gates and records the newcomer. The visitors use the same desk searches again when they
 * pick their target. They also clear onlySingle when they leave, which lets the next one in.
 */
namespace Pelmora.Rules;

/// <summary>Decides whether a special visitor may come, and creates it.</summary>
public sealed class FunCharacterHandler : Singleton<FunCharacterHandler>
{
    public const string TemplateFolder = "Fun Characters/";

    /// <summary>A visitor other than the alert boy is here and has not yet turned to leave.</summary>
    public bool onlySingle;

    public bool OutageAlertGen;
    public BombEffect _bombEffect;
    public Node FunCharacterStartPos, MascotStartPos, ThiefFirstPoint, FunCharacterLootAtPos, OutageAlertBoyStartPos;
    public int[] _mascotsTriggerRP = [], _thiefTriggerRP = [], _bomberTriggerRP = [];
    public Node? _outageAlertCharacter;

    /// <summary>The visitor that came last; an earlier one may still be on its way out.</summary>
    public FunCharctersModel? LatestVisitor { get; private set; }

    public static DeskView? FirstDeskWith(int anchor) => FirstDesk(desk => desk.Parts[anchor]);

    /// <summary>
    /// A target is a fully assembled PC in an available slot that is working and has nothing
    /// broken; the first such desk in DeskView.All wins.
    /// </summary>
    public static DeskView? BombTarget() => FirstDesk(desk => desk.Parts.isPartsCompleted && !desk.Set.isSlotNotAvailable
        && desk.Economy is { IsWorking: true, _BrokenPartStatus: BrokenPartStatus.Fine });

    public bool CheckThiefCanCome() => (FirstDeskWith(DeskAnchor.MousePad) ?? FirstDeskWith(DeskAnchor.Headphones)) is not null;

    public bool CheckBomberCanCome() => BombTarget() is not null;

    public void IntroduceMascots() => GenrateCharacter("CowMascot", MascotStartPos, CharacterType.Mascots);

    public void IntroduceThief()
    {
        if (CheckThiefCanCome())
            GenrateCharacter("Thiefplaned", FunCharacterStartPos, CharacterType.Theif);
    }

    public void IntroduceBomber()
    {
        if (CheckBomberCanCome())
            GenrateCharacter("Bomber", FunCharacterStartPos, CharacterType.Boomber);
        else
            Log.Info("no PC to destroy");
    }

    /// <summary>
    /// The checks in GenrateCharacter run after the 2 s delay, so a visitor or outage that starts
    /// meanwhile still keeps him out.
    /// </summary>
    public void IntroduceNaughtyBoy() => CallAfter(2, GenrateNaughtyBoy);

    public void IntroduceOutageAlertBoy()
    {
        if (!OutageAlertGen)
            GenrateCharacter("SchoolBoy_Alert", OutageAlertBoyStartPos, CharacterType.SchoolBoy);
    }

    public void DismissOutageAlertBoy()
    {
        if (_outageAlertCharacter is { IsDestroyed: false } boy && boy.FindInTree<NPC_Handler>() is { } agent)
            agent.StartRoutine(agent.CowardBehaviour());
    }

    /// <summary>
    /// The cast to a nullable type makes a search without a match give null, which callers test
    /// for.
    /// </summary>
    static DeskView? FirstDesk(Func<DeskView, bool> fits) => DeskView.All.Where(fits).Cast<DeskView?>().FirstOrDefault();

    void GenrateNaughtyBoy() => GenrateCharacter("NaughtyBoy", FunCharacterStartPos, CharacterType.NaughtyBoy);

    void GenrateCharacter(string obj, Node SpawnPoint, CharacterType type)
    {
        if (Preferences.GetInt(PreferenceKeys.LowEnd) > 0)
        {
            Log.Info("low end device");
            return;
        }
        var isAlertBoy = type == CharacterType.SchoolBoy;
        // The alert boy skips this gate, so he can come during an outage or beside another
        // visitor; OutageAlertGen limits him instead.
        if (!isAlertBoy && (onlySingle || Level._electricOutage))
            return;

        var character = Resources.Load(TemplateFolder + obj).Create(null, SpawnPoint.Position, SpawnPoint.Rotation);
        // The visitor is recorded before it is shown, because a bomber without a target leaves
        // straight from Start, and LeaveTheCafe frees the stage only for LatestVisitor.
        if (isAlertBoy)
            (OutageAlertGen, _outageAlertCharacter) = (true, character);
        else
            (onlySingle, LatestVisitor) = (true, character.Get<FunCharctersModel>());
        character.Show();
    }
}
