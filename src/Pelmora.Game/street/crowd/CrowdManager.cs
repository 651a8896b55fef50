/*
 * Fills the street in waves and keeps a list of the passers-by it makes. Enabling it runs
 * FirstWaveCrowd, which makes one passer-by for each start point and 30 seconds later hands over
 * to NextWaveCrowd, whose refills come about a minute apart. Both make them through generateCrowd,
 * which adds each to crowdGenerated, the list by which the crowd is counted, muted and cleared.
 * Disabling it destroys that crowd, so the next enabling begins again with a first wave.
 */
namespace Pelmora.Rules;

/// <summary>Fills the street with passers-by and refills it out of the player's sight. It also runs their talks and actions.</summary>
public sealed partial class CrowdManager : Singleton<CrowdManager>
{
    public const string TemplateFolder = "Crowd/";

    /// <summary>Limits the refills; the first wave uses every start point.</summary>
    public int MaxCrowdLimit;

    /// <summary>
    /// A start point and its path share an index, so path needs an entry for each start point.
    /// </summary>
    public CrowdPoints[] startPoints, endPoints;

    /// <summary>One for each start point; its children are the way-points.</summary>
    public Node[] path;

    public string[] crowdName;
    public Node AmbiantSound;
    public List<Node> crowdGenerated = [];

    readonly List<int> temPath = [];
    /// <summary>
    /// The place in crowdName of the next passer-by. It runs on from wave to wave: with three names
    /// the order is 0, 1, 2, 0.
    /// </summary>
    int Counter;

    public void generateCrowd(int startPoint)
    {
        var passerBy = Resources.Load(TemplateFolder + crowdName[Counter]).Create(Node);
        Counter = (Counter + 1) % crowdName.Length;
        passerBy.Get<NPC_Handler>().points = path[startPoint];
        passerBy.Position = startPoints[startPoint].point.Position;
        passerBy.Get<AudioSource>().Volume = References.PlayerInside ? 0 : 1;
        passerBy.Show();
        crowdGenerated.Add(passerBy);
    }

    public void resetStartPoints()
    {
        foreach (var start in startPoints)
            start._available = true;
    }

    public void RemoveFromList(Node _npc)
    {
        crowdGenerated.Remove(_npc);
        _npc.Destroy();
        PlayerNPC_stopCollider.ResetChecker();
    }

    /// <summary>
    /// Destroyed nodes left in the list would still count towards MaxCrowdLimit and hold back
    /// refills.
    /// </summary>
    public void RemoveNullObjectsFromList() => crowdGenerated.RemoveAll(passerBy => passerBy.IsDestroyed);

    public void DestroyAllDummyObjects()
    {
        Counter = 0;
        crowdGenerated.ForEach(passerBy => passerBy.Destroy());
        crowdGenerated.Clear();
    }

    /// <summary>True makes the crowd audible.</summary>
    public void NPC_soundsOff(bool _status)
    {
        foreach (var passerBy in crowdGenerated.Where(passerBy => !passerBy.IsDestroyed))
            passerBy.Find<NPC_sounds>()?._myAudioSource.Volume = _status ? 1 : 0;
    }

    protected override void OnEnable()
    {
        StartRoutine(FirstWaveCrowd());
        ResetChatBoxes();
    }

    protected override void OnDisable()
    {
        // This also ends the typing of dialogue and the passers-by's actions, as they run on this
        // object.
        StopAllRoutines();
        DestroyAllDummyObjects();
    }

    IEnumerator<Wait> FirstWaveCrowd()
    {
        for (var startPoint = 0; startPoint < startPoints.Length; startPoint++)
            generateCrowd(startPoint);
        yield return Wait.Seconds(30);
        StartRoutine(NextWaveCrowd());
    }

    IEnumerator<Wait> NextWaveCrowd()
    {
        while (true)
        {
            getFreePoints();
            yield return Wait.Seconds(0.1f);
            // The count is read again before each one: with a limit of 20, 18 in the list and five
            // free points, two are made, a frame apart.
            for (var i = 0; i < temPath.Count && crowdGenerated.Count < MaxCrowdLimit; i++)
            {
                generateCrowd(temPath[i]);
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(60);
        }
    }

    void getFreePoints()
    {
        temPath.Clear();
        temPath.AddRange(Enumerable.Range(0, startPoints.Length).Where(index => startPoints[index]._available));
    }
}
