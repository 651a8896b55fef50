/*
 * Prepares what the customer rules need before guests can appear. Build fills the
 * CustomerManager's tables and places, registers a template factory for each look in the cast,
 * then adds the sign sprites, the screens and the non-payer alert with its camera. The cast's
 * names tie the parts together: the manager gets them as its list of names, and the templates are
 * registered under the same names.
 */
namespace Pelmora.Content;

/// <summary>The customers: their tables, their places in the cafe, their templates and their panels.</summary>
static class CustomerSetup
{
    public static void Build(CafeScene cafe)
    {
        FillTables(cafe.Customers, CustomerTables.Values);
        AddPlaces(cafe);
        foreach (var look in Looks.Cast.Customers)
        {
            // Declared inside the loop, so each look has its own outfits and its own counter,
            // which the factory below keeps between calls. Guests of one name wear outfits 0, 1,
            // 2, then 0 again.
            var (variants, built) = (Restyled(look), 0);
            Resources.Register(CustomerManager.TemplateFolder + look.Name, () => CustomerRig.Build(cafe, variants[built++ % variants.Length]));
        }

        CustomerSigns.FillSprites(cafe.UI);
        RequestScreen.Build(cafe);
        ReviewScreen.Build(cafe);
        cafe.UI.NotPayingAlerPopUp = cafe.AddPanel(AlertCaptions.Build(), Depth.Alert);
        cafe.CutScenes.CustomerNotPayingScene = cafe.Add(AlertCamera());
    }

    /// <summary>
    /// Companions are drawn at random from the same names as the guests, so a name can stand twice in the line: each new
    /// guest of a name wears the next of a few outfits, and two of them look like friends, not twins.
    /// </summary>
    static Look[] Restyled(Look look)
    {
        Color[] tops = [Color.Hex(0x2FB4A0), Color.Hex(0xF2C14E), Color.Hex(0x6C5CE7), Color.Hex(0xE8505B), Color.Hex(0x4DA3FF)];
        Color[] legs = [Color.Hex(0x2E2A47), Color.Hex(0x6B4E3D), Color.Hex(0x3F6E4F), Color.Hex(0x8A8FA8)];
        // Made from the name alone, so a look gets the same outfits in each run; the name must not
        // be empty. For "Mia" it is 3 + 77 = 80: the second outfit takes tops[0] and legs[0], the
        // third tops[2] and legs[1]. The offsets of 2 and 1 are smaller than the arrays, so these
        // two outfits never share a top or leg colour.
        var seed = look.Name.Length + look.Name[0];
        return
        [
            look,
            look with { TopColor = tops[seed % tops.Length], LegColor = legs[seed % legs.Length], HairColor = look.HairColor.Lighter(0.25f) },
            look with { TopColor = tops[(seed + 2) % tops.Length], LegColor = legs[(seed + 1) % legs.Length], HairColor = look.HairColor.Darker(0.3f) },
        ];
    }

    static void FillTables(CustomerManager customers, CustomerTables tables)
    {
        // The three lists below are filled from this one order, so entry n of each concerns the
        // same visit type. Sorting frees them from the order in which the table happens to be
        // written.
        var visits = tables.Visits.OrderBy(visit => visit.Type).ToList();
        customers.CustomerPlayTimeDuration = [.. visits.Select(visit => new Vector2(visit.ShortestPlay, visit.LongestPlay))];
        // X holds the pay per minute at a PC, Y the pay at a machine.
        customers._customerTypeProfitPerMint = [.. visits.Select(visit => new Vector2(visit.PayPerMinute, visit.MachinePayPerMinute))];
        customers._customerTypeTip = [.. visits.Select(visit => visit.TipPerHundred)];
        customers.customersName = [.. Looks.Cast.Customers.Select(look => look.Name)];
        customers.customerCounterWaitTimer = tables.PatienceSeconds;
        customers._defultTime = tables.GapSeconds;
        // One entry for each level, all alike. The single-value constructor sets both parts, so a
        // gap of 20 seconds becomes (20, 20), a range without spread.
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
        // The scorch mark is a hidden child of the seat, so it is already in place when a fault
        // has to show it.
        foreach (var seat in customers.customerSitParent.Children)
            seat.AddChild(FaultEffects.Scorch().Hidden());
        customers.ArcadeStandParent = Places("Arcade stands", FloorPlan.ArcadeStands);
        customers.customerCashPoint = Place("Paying", FloorPlan.Paying);
        customers.customerHidePoint = Place("Departure", StreetPlan.Departure);
        customers.waitingSlotParent = places.AddChild("Line").With(FloorPlan.Line.Select(LineSlot));
        customers.CustomerChatPosition = PlayerRig.PoseAt(FloorPlan.PlayerChat);

        Node Place(string name, Spot spot) => places.AddChild(spot.CreateNode(name));

        // Returns the parent, so a caller can keep it whole or take its Children as an array. The
        // children follow the order of the spots, which keeps a place's index equal to its index
        // in the plan; only the names count from 1.
        Node Places(string name, IEnumerable<Spot> spots) =>
            places.AddChild(name).With(spots.Select((spot, index) => spot.CreateNode($"Place {index + 1}")));
    }

    static Node LineSlot(FloorPlan.Party party, int index)
    {
        var slot = party.Leader.CreateNode($"Slot {index + 1}");
        // Companions are stored relative to their leader: with an unturned leader at (2, 0, 5), a
        // companion at (3, 0, 5) gets (1, 0, 0). Only the position is taken, so a companion's node
        // faces the way its slot does. The slot has no parent yet here, so the result relies on
        // the line's parents staying unmoved.
        return slot.With(party.Companions.Select(spot => new Node("Companion") { LocalPosition = slot.ToLocal(spot.Position) }));
    }

    /// <summary>
    /// The slight downward tilt sits on the inner node, so posing the outer one leaves it intact.
    /// </summary>
    static Node AlertCamera() => new Node("Alert camera")
        .With(new Node("Lens") { LocalEuler = new(4, 0, 0) }.With(new Camera()).With(PlayerRig.FieldOfView()))
        .With(new CustomerNotPaying())
        .Hidden();
}
