/*
 * Turns a PasserBy record into a walking, talking character. Rig does the shared work: it takes
 * the look by name, sets pace, voice and sounds, fills an NPC_Handler with the person's status and
 * talk, and then adds a fist or a dog's heel point where the record calls for one. Create returns
 * that node as it is, and CreateAlertBoy adds a sign to it. StreetSetup registers these methods as
 * resource factories, so a character is made when its template is asked for.
 */
namespace Pelmora.Content;

/// <summary>Makes the people of the street, their dog and the alert boy.</summary>
static class PasserByRig
{
    /// <summary>
    /// Used both to register the dog's template and to tell a CompanionManager whom to call, so the
    /// two cannot drift apart.
    /// </summary>
    public const string DogName = "Dog";

    /// <summary>
    /// In metres, the distance passed on as the voice's MaxDistance.
    /// </summary>
    const float Hearing = 8;

    /// <summary>Far enough for a punch to land from the edge of the player's hold trigger.</summary>
    const float PunchReach = 0.9f;

    public static Node Create(PasserBy person) => Rig(person).Node;

    /// <summary>Quicker than any owner, so that it keeps up with a flight too.</summary>
    public static Node CreateDog() => Dog.Create().Hidden().With(new NavigationAgent { Speed = 4, Radius = 0.15f, StoppingDistance = 0.15f });

    /// <summary>His sign is his last child, which a talk hides.</summary>
    public static Node CreateAlertBoy()
    {
        var rig = Rig(StreetFolk.All.AlertBoy);
        // Added after Rig has finished, since a child hung on the node later would take the sign's
        // place as the last one.
        rig.Overhead(CharacterRig.Sign("Alarm", 210, 56, Picture(Plates.Bubble, 200, 46,
            Glyph(Icons.Bolt, 28, Palette.Orange).CenteredOn(Anchor.Left, 28),
            Text("Power cut!", 140, 24, Palette.Ink).At(16, 0))), gap: 0.25f);
        return rig.Node;
    }

    static CharacterRig Rig(PasserBy person)
    {
        // Keyed by name, so a person in the street plan needs a look of the same name in the cast.
        var look = Looks.Cast[person.Name];
        var rig = new CharacterRig(People.PasserBy(look), person.Health);
        rig.Node.Tag = Tags.Crowd;
        // A missing pace does two things: the agent keeps the speed the rig gave it, and
        // RandomWalk below is switched on.
        rig.Agent.Speed = person.Pace ?? rig.Agent.Speed;
        rig.Node.AddVoice(Hearing);
        rig.Node.Add(Sounds(person, look));

        // Kept in a variable because the interaction receiver and, for an aggressive person, the
        // fist's callbacks are bound to this instance.
        var handler = rig.Node.Add(new NPC_Handler
        {
            characterName = person.Name,
            NPC_states = person.Status,
            npc_Type = person.Reaction,
            RandomWalk = person.Pace is null,
            actionAnimTime = person.ActionSeconds,
            FirstDialogue = [.. person.Greetings],
            _player_NPC_OptionsDialouge = [.. person.Talk.Select(Entry)],
            _agent = rig.Agent,
            _animator = rig.Figure.Animator,
        });
        rig.Node.Add(new ActionReceiver { Event = handler.startInteraction });
        if (person.Reaction == NPC_Type.Aggresive)
        {
            handler.HandCollider = rig.AddFist(handler.ColliderActive, handler.ColliderDeActive);
            // Only Z is replaced; the fist keeps its own sideways and vertical place.
            rig.Figure.Fist.LocalPosition = rig.Figure.Fist.LocalPosition with { Z = PunchReach };
        }
        // The heel is a child of the owner, 0.55 to the side and 0.5 ahead, so the dog's target
        // moves and turns with them.
        if (person.HasDog)
            rig.Node.Add(new CompanionManager { FollowAIname = DogName, targetPoint = rig.Node.AddChild("Heel", new(0.55f, 0, 0.5f)) });
        return rig;
    }

    static NPC_sounds Sounds(PasserBy person, Look look)
    {
        var isChild = person.Status == NPCstatus.OutageAlert;
        // Picks the higher voices, for women and for a child. A child has a hello of its own but
        // shares the women's chatter, hurt and scream clips.
        var isHigh = look.Female || isChild;
        // Maps the noise to a sound type and a clip. Music has no clip here, as its tracks go in
        // DancingNPC_sounds, and an unlisted noise falls to Gosips without one.
        var (type, clip) = person.Noise switch
        {
            StreetNoise.Steps => (NPC_SoundsTypes.walking, PeopleSounds.Walking),
            StreetNoise.Music => (NPC_SoundsTypes.HeadPhones, null),
            StreetNoise.Chatter => (NPC_SoundsTypes.RepratAfterInterwal, isHigh ? PeopleSounds.WomanChatter : PeopleSounds.ManChatter),
            StreetNoise.Greeting => (NPC_SoundsTypes.RepratAfterInterwal, isChild ? PeopleSounds.ChildHello : isHigh ? PeopleSounds.WomanHello : PeopleSounds.ManHello),
            StreetNoise.Barking => (NPC_SoundsTypes.RepratAfterInterwal, PeopleSounds.DogBark),
            _ => (NPC_SoundsTypes.Gosips, null),
        };
        return new()
        {
            SoundsType = type,
            WalkingSound = clip,
            DancingNPC_sounds = [.. Music.Headphones, Music.Dance],
            PlaySoundOnInteractionActionAlso = type == NPC_SoundsTypes.HeadPhones,
            DeathSound = isHigh ? PeopleSounds.WomanHurt : PeopleSounds.ManHurt,
            ScreamingSound = isHigh ? PeopleSounds.WomanScream : PeopleSounds.ManScream,
        };
    }

    static ActionsAndDialougeNPC Entry(TalkEntry entry) => new()
    {
        playerOptions = entry.Option,
        playerActions = entry.Action,
        playerDialouge = entry.Line,
        NPC_Reply = entry.Reply,
        playerDialouge2 = entry.SecondLine,
        NPC_Reply2 = entry.SecondReply,
    };
}
