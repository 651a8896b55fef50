namespace Pelmora.Rules;

/// <summary>One desk slot: its records and its objects in the scene. A model is there only once it has been placed.</summary>
public readonly struct DeskView(int slot)
{
    public static IEnumerable<DeskView> All => Enumerable.Range(0, Computers._CompletePCSet.Length).Select(each => new DeskView(each));

    public int Slot => slot;
    public CompletePCSet Set => Computers._CompletePCSet[slot];
    public PartsStatus Parts => Set._partsStatus;
    public CompletePC_Economy Economy => Computers._CompletePC_Economy[slot];

    public Node TapTarget => Anchor(DeskAnchor.Table)[8];
    public AudioSource Audio => Anchor(DeskAnchor.Table).Get<AudioSource>();
    public Node Chair => Model(DeskAnchor.Chair);
    public Node Cpu => Model(DeskAnchor.Cpu);
    public PCCaseHandler Case => Cpu.Get<PCCaseHandler>();
    public Node BrokenCpuEffect => Cpu[0];
    public MonitorView Monitor => new(Model(DeskAnchor.Monitor));
    public CheckListView CheckList => new(References._PCCheckListCanvas[slot]);
    public Node BrokenWarning => References.PcBrokenWarning[slot];
    public Node BlastEffect => Customers.customerSitParent[slot][0];

    public Node Anchor(int anchor) => References._PCPartsPositions[slot]._PartPositions[anchor];

    /// <summary>What glows and carries the collider while an anchor waits for its item.</summary>
    public Node Placeholder(int anchor) => anchor == DeskAnchor.GraphicsCard ? Anchor(anchor)[0] : Anchor(anchor);

    public Node Model(int anchor) => anchor switch
    {
        DeskAnchor.Table => Anchor(anchor).LastChild,
        DeskAnchor.GraphicsCard => Anchor(anchor)[1],
        _ => Anchor(anchor)[0],
    };

    /// <summary>Stands a model on an anchor; the records are the caller's to change.</summary>
    public Node Place(int anchor, string path)
    {
        var model = Anchor(anchor).CreateModel(path);
        Placeholder(anchor).DisableBoxCollider();
        if (anchor == DeskAnchor.Monitor)
            model.Find<AdjustCheckList>()?.Adjustchecklist();
        return model;
    }

    /// <summary>Sends one of the desk's breakdown and repair events.</summary>
    public void Report(string suffix) => Analytics.SendEvent($"PC_{slot + 1}{suffix}");

    /// <summary>Takes away the look and the sound of every fault.</summary>
    public void ClearFaultLook()
    {
        Audio.Enabled = false;
        BrokenWarning.Hide();
        BrokenCpuEffect.Hide();
        if (!BlastEffect.ActiveSelf)
            return;
        BlastEffect.Hide();
        TipChair(roll: 0, height: 0);
    }

    public void TipChair(float roll, float height)
    {
        const float Seconds = 0.2f;
        Chair.TweenLocalEuler(Chair.LocalEuler with { Z = roll }, Seconds);
        Chair.TweenLocalPosition(Chair.LocalPosition with { Y = height }, Seconds);
    }
}
