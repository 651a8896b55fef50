namespace Pelmora.Content;

/// <summary>Brings the street to life: the crowd with its paths and stops, the talks, and the boy who raises the alarm.</summary>
static class StreetSetup
{
    const int CrowdLimit = 12;

    public static void Build(CafeScene cafe)
    {
        var (crowd, folk) = (cafe.Crowd, StreetFolk.All);
        crowd.MaxCrowdLimit = CrowdLimit;
        crowd.crowdName = [.. folk.PassersBy.Select(person => person.Name)];
        foreach (var person in folk.PassersBy)
            Resources.Register(CrowdManager.TemplateFolder + person.Name, () => PasserByRig.Create(person));
        Resources.Register(CompanionManager.TemplateFolder + PasserByRig.DogName, PasserByRig.CreateDog);
        Resources.Register(FunCharacterHandler.TemplateFolder + "SchoolBoy_Alert", PasserByRig.CreateAlertBoy);
        cafe.Visitors.OutageAlertBoyStartPos = cafe.Add(StreetPlan.AlertBoyStart.CreateNode("Alert boy's start"));
        cafe.References.ElectricBoxCollider.Add(new Hooks { Shown = cafe.Visitors.IntroduceOutageAlertBoy });

        crowd.AmbiantSound = cafe.Add(new Node("Street ambience").Hidden());
        crowd.AmbiantSound.AddEffects(Ambience.Street, loop: true, playOnEnable: true);

        StreetPoints.Build(cafe);
        EquipPlayer(cafe);
        TalkScreen.Build(cafe);
    }

    static void EquipPlayer(CafeScene cafe)
    {
        var player = cafe.Player;
        cafe.Crowd.playreLookAtNPC = player.Body.Add(new lookAtNPC { _FPController = player.Walker, Enabled = false });

        // An agent with nowhere to go: it makes people walk round the player, not through the camera.
        player.Body.Add(new NavigationAgent { Radius = 0.45f });

        // The rules stretch it forwards for a fight.
        var hold = player.Body.AddChild(new Node("Hold trigger") { Layer = Layers.Unseen, LocalScale = new(1, 1, PlayerDamage.PeacefulReach) })
            .With(new BoxCollider(new(0, 0, 0.45f), new(1, 1.6f, 0.9f)) { IsTrigger = true, IsMoving = true })
            .Add(new CollisionHandlerForNPC());
        cafe.Crowd.PlayerNPC_stopCollider = player.LookRay.PlayerNPC_stopCollider = hold;
        player.Body.Get<PlayerDamage>().DetectionCollider = hold;
    }
}
