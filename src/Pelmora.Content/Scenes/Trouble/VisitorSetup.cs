/*
 * Prepares the visitors who come when the cafe's RP reaches the listed values. Build places the
 * marker nodes that they start from or walk to, copies those RP lists, and registers a builder for
 * each character under a template name. All four builders go through Visitor, which turns a figure
 * and its settings into a rig with sounds, a model and an overhead marker. The mascot and the
 * bomber need something extra, so they have methods of their own. The blast is a single manager
 * that the visitors' handler holds.
 */
namespace Pelmora.Content;

/// <summary>The mascot, the thief, the bomber and the naughty boy: their templates, their places and the blast.</summary>
static class VisitorSetup
{
    public static void Build(CafeScene cafe)
    {
        var (visitors, incidents) = (cafe.Visitors, Incidents.Values);
        visitors.FunCharacterStartPos = cafe.Add(StreetPlan.VisitorStart.CreateNode("Visitors' start"));
        visitors.MascotStartPos = cafe.Add(StreetPlan.MascotStart.CreateNode("Mascot's start"));
        visitors.ThiefFirstPoint = cafe.Add(FloorPlan.ThiefLookout.CreateNode("Thief's lookout"));
        visitors.FunCharacterLootAtPos = cafe.Player.Body;
        cafe.References.ElectricBoxPoint = cafe.Add(FloorPlan.ElectricBoxStand.CreateNode("Electric box stand"));

        visitors._mascotsTriggerRP = [.. incidents.Mascot.ComesAtRp];
        visitors._thiefTriggerRP = [.. incidents.Thief.ComesAtRp];
        visitors._bomberTriggerRP = [.. incidents.Bomber.ComesAtRp];
        cafe.MiniGames._lightCutOffRemoteValue = [.. incidents.NaughtyBoy.ComesAtRp];

        Register("CowMascot", Mascot);
        Register("Thiefplaned", () => Visitor(People.Thief(), CharacterType.Theif, incidents.Thief, Icons.Hand).Node);
        Register("Bomber", Bomber);
        Register("NaughtyBoy", () => Visitor(People.NaughtyBoy(), CharacterType.NaughtyBoy, incidents.NaughtyBoy, Icons.Bolt).Node);

        visitors._bombEffect = Blast(cafe);
        cafe.UI.MascotsPanel = cafe.AddPanel(MascotScreens.Offer(), Depth.Panel);
    }

    /// <summary>
    /// Passes on the builder, not a built node. The key is the handler's template folder plus the
    /// name, so a name changed here must also change wherever that template is loaded.
    /// </summary>
    static void Register(string name, Func<Node> build) => Resources.Register(FunCharacterHandler.TemplateFolder + name, build);

    /// <summary>
    /// The model comes first because the tap event is bound to this very mascot's ShowMascotPanel.
    /// </summary>
    static Node Mascot()
    {
        var mascot = Visitor(People.Mascot(), CharacterType.Mascots, Incidents.Values.Mascot, Icons.Note);
        return mascot.Node.With(new ActionReceiver { Event = mascot.ShowMascotPanel });
    }

    /// <summary>
    /// The figure must carry a bomb, since the fizzing is attached to it without a null check.
    /// </summary>
    static Node Bomber()
    {
        // A death hides the node of a character's first emitter, so the bomb goes with the blast.
        var figure = People.Bomber();
        figure.Bomb!.Add(Impacts.Fizzing(scatter: 0.7f));
        return Visitor(figure, CharacterType.Boomber, Incidents.Values.Bomber, Icons.Alert).Node;
    }

    /// <summary>
    /// Every kind gets the full set of sounds, and the kind decides only the voice, the snigger and
    /// the badge's colour. A thief, for instance, has the man's voice and a badge in the danger
    /// colour, while the naughty boy borrows the woman's voice.
    /// </summary>
    static FunCharctersModel Visitor(Figure figure, CharacterType kind, Visit visit, Icon mark)
    {
        var rig = new CharacterRig(figure, visit.Health, visit.FleeHealth);
        rig.Agent.Speed = visit.Speed;
        rig.Node.AddChild(rig.StandingRoom());
        rig.Node.AddEffects(hearing: 12);
        var isChild = kind == CharacterType.NaughtyBoy;
        rig.Node.Add(new NPC_sounds
        {
            DeathSound = isChild ? PeopleSounds.WomanHurt : PeopleSounds.ManHurt,
            ScreamingSound = isChild ? PeopleSounds.WomanScream : PeopleSounds.ManScream,
            MascotDanceSound = Music.MascotDance,
            MascotDisappointSound = PeopleSounds.MascotDisappointed,
            BomberSound = PowerSounds.BombFuse,
            ThiefSound = Music.Sneaking,
        });
        // On a child node, so that the loop has an emitter apart from the rig's own, with a
        // hearing of 8 instead of 12.
        if (isChild)
            rig.Node.AddChild("Snigger").AddEffects(PeopleSounds.Snigger, loop: true, playOnEnable: true, hearing: 8);

        var badge = Picture(Plates.Badge(mark, kind == CharacterType.Mascots ? Palette.Pink : Palette.Danger, 76, 38));
        return rig.Node.Add(new FunCharctersModel
        {
            _characterType = kind,
            characterName = figure.Look.Name,
            _timer = visit.WaitSeconds,
            _stolenBox = figure.Box,
            _indication = rig.Overhead(CharacterRig.Sign("Marker", 92, 92, badge), 0.24f).Hidden(),
        });
    }

    /// <summary>
    /// Everything waits switched off. Showing the bang node also plays its sound, through
    /// playOnEnable. The filters and the shake sit on the manager's own node, so the manager has to
    /// be added before them. The shake moves the player's eye, longer and harder than a punch does:
    /// 0.9 s at 0.12 against 0.25 s at 0.05.
    /// </summary>
    static BombEffect Blast(CafeScene cafe)
    {
        var bang = cafe.Add(Impacts.Blast().Hidden());
        bang.AddEffects(PowerSounds.Blast, playOnEnable: true);
        var effect = cafe.AddManager(new BombEffect { _bangParticle = bang });
        effect._BlurEffect = effect.Node.Add(new BlurFilter { Enabled = false });
        effect._BlendEffect = effect.Node.Add(new BlendFilter(Color.Hex(0xFFF3D6)) { Enabled = false });
        effect._cameraShake = effect.Node.Add(new CameraShake { camTransform = cafe.Player.Eye, shakeDuration = 0.9f, shakeAmount = 0.12f });
        return effect;
    }
}
