namespace Pelmora.Content;

/// <summary>The customers: their tables, their places in the cafe, their templates and their panels.</summary>
static class CustomerSetup
{
    public static void Build(CafeScene cafe)
    {
        FillTables(cafe.Customers, CustomerTables.Values);
        AddPlaces(cafe);
        foreach (var look in Looks.Cast.Customers)
            Resources.Register(CustomerManager.TemplateFolder + look.Name, () => CustomerRig.Build(cafe, look));

        CustomerSigns.FillSprites(cafe.UI);
        RequestScreen.Build(cafe);
        ReviewScreen.Build(cafe);
        cafe.UI.NotPayingAlerPopUp = cafe.AddPanel(AlertCaptions.Build(), Depth.Alert);
        cafe.CutScenes.CustomerNotPayingScene = cafe.Add(AlertCamera());
    }

    static void FillTables(CustomerManager customers, CustomerTables tables)
    {
        var visits = tables.Visits.OrderBy(visit => visit.Type).ToList();
        customers.CustomerPlayTimeDuration = [.. visits.Select(visit => new Vector2(visit.ShortestPlay, visit.LongestPlay))];
        customers._customerTypeProfitPerMint = [.. visits.Select(visit => new Vector2(visit.PayPerMinute, visit.MachinePayPerMinute))];
        customers._customerTypeTip = [.. visits.Select(visit => visit.TipPerHundred)];
        customers.customersName = [.. Looks.Cast.Customers.Select(look => look.Name)];
        customers.customerCounterWaitTimer = tables.PatienceSeconds;
        customers._defultTime = tables.GapSeconds;
        customers.CustomerGenrationDelay = [.. Enumerable.Repeat(new Vector2(tables.GapSeconds), Tuning.Values.MaximumLevels)];
        customers.maxAllowedCustomersInSingleTimeLevelwise = [.. tables.LineLengths];
        customers._cheapCustomerOccurance = [.. tables.RpBetweenNonPayers];
        customers._customerReviews._Reviews =
            [.. CustomerTables.ReviewSets.Select(set => new Reviews { _PcQuality = set.Seat, GoodReviwe = [.. set.Good], BadReviwe = [.. set.Bad] })];
    }

    static void AddPlaces(CafeScene cafe)
    {
        var (customers, places) = (cafe.Customers, cafe.Add(new Node("Customer places")));
        customers.customerGeneratePoint = Place("Arrival", StreetPlan.Arrival.Leader);
        customers.companionGeneratePoint = [.. Places("Companions' arrival", StreetPlan.Arrival.Companions).Children];
        customers.customerGeneratePoint_firstCustomer = Place("First arrival", StreetPlan.FirstArrival.Leader);
        customers.companionGeneratePoint_firstCustomer = [.. Places("First companions' arrival", StreetPlan.FirstArrival.Companions).Children];
        customers.customerWaitingPoint = [.. Places("Waiting area", FloorPlan.WaitingArea.All).Children];
        customers.customerWaitingPointOnSofa = [.. Places("Sofa seats", FloorPlan.SofaSeats.All).Children];
        customers.customerSitParent = Places("Desk seats", FloorPlan.DeskSeats);
        foreach (var seat in customers.customerSitParent.Children)
            seat.AddChild(FaultEffects.Scorch().Hidden());
        customers.ArcadeStandParent = Places("Arcade stands", FloorPlan.ArcadeStands);
        customers.customerCashPoint = Place("Paying", FloorPlan.Paying);
        customers.customerHidePoint = Place("Departure", StreetPlan.Departure);
        customers.waitingSlotParent = places.AddChild("Line").With(FloorPlan.Line.Select(LineSlot));
        customers.CustomerChatPosition = PlayerRig.PoseAt(FloorPlan.PlayerChat);

        Node Place(string name, Spot spot) => places.AddChild(spot.CreateNode(name));

        Node Places(string name, IEnumerable<Spot> spots) =>
            places.AddChild(name).With(spots.Select((spot, index) => spot.CreateNode($"Place {index + 1}")));
    }

    static Node LineSlot(FloorPlan.Party party, int index)
    {
        var slot = party.Leader.CreateNode($"Slot {index + 1}");
        return slot.With(party.Companions.Select(spot => new Node("Companion") { LocalPosition = slot.ToLocal(spot.Position) }));
    }

    static Node AlertCamera() => new Node("Alert camera")
        .With(new Node("Lens") { LocalEuler = new(4, 0, 0) }.With(new Camera()).With(PlayerRig.FieldOfView()))
        .With(new CustomerNotPaying())
        .Hidden();
}
