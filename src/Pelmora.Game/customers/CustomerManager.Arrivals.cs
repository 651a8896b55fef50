/*
 * Builds the next customer and decides what it asks for, how long it waits and who comes along.
 * CreateCustomer settles the wish in a fixed order, the gaming machine before an arcade and an
 * arcade before a PC, and draws companions only for a PC customer. The title is drawn after that,
 * because the wish decides which list it comes from. makeGroup then gives the companions what they
 * share with their leader. customerGenerationCount drives both the patience of early customers and
 * the gaming machine's turns, so it goes up only after both have read it.
 */
namespace Pelmora.Rules;

// Making a new customer: its wish, its patience and its company.
public sealed partial class CustomerManager
{
    public const string TemplateFolder = "Customer/";

    const int CustomersPerMachineTurn = 5;

    /// <summary>Up to this RP, customers ask only for what the first PC holds.</summary>
    const int BeginnerRp = 20;

    /// <summary>The first customers of a game wait twice as long.</summary>
    int PatienceFactor => customerGenerationCount < 10 ? 2 : 1;

    public int GetArcadeIndex()
    {
        var (level, unlockLevels) = (Level.levelNumber, Level.UnlockArcadeZoneByLevels);
        var titles = level == unlockLevels[0] ? 2 : level == unlockLevels[2] ? 4 : level > unlockLevels[2] ? 6 : 1;
        // The upper bound is left out, so 4 titles give an index from 0 to 3.
        return Chance.Range(0, titles);
    }

    /// <summary>Relies on the catalogue listing its titles in the order in which they become available.</summary>
    public int GetGameIndex() => Level.levelNumber == 1 || Tutorial.isCustomerTutorialRunning
        ? 0
        : Chance.Range(0, Shop._Games.Count(game => game._Status.isAvailable));

    /// <summary>The titles that the first PC holds at their place in the catalogue.</summary>
    public List<int> getinstalledGames()
    {
        var installed = Computers._CompletePCSet[0]._installedGameName;
        // Compares place by place: title 3 counts only if entry 3 of the PC's list has the name of
        // catalogue entry 3. The PC's list must not be longer than the catalogue, which is read at
        // the same index.
        return [.. Enumerable.Range(0, installed.Count).Where(title => Shop._Games[title].GameName == installed[title])];
    }

    /// <summary>
    /// Of the draws 0 to 4, only 3 and 4 pass.
    /// </summary>
    static bool TwoInFive() => Chance.Range(0, 5) > 2;

    /// <summary>
    /// Returns the customer still hidden, so that the caller can fill in its record before showing
    /// it.
    /// </summary>
    static CustomerModel BuildCustomer(string name, Node place)
    {
        var node = Resources.Load(TemplateFolder + name).Build().Hidden();
        node.Name = name;
        Scenes.Root.AddChild(node).Position = place.Position;
        return node.Get<CustomerModel>();
    }

    void CreateCustomer(CustomerType type)
    {
        var forTutorial = Tutorial.isCustomerTutorialRunning;
        var place = Level._sessionStart || forTutorial ? customerGeneratePoint_firstCustomer : customerGeneratePoint;
        var customer = BuildCustomer(customersName[_totalGeneratedCustomers], place);
        var record = customer._customer;

        // The tutorial's customer cannot be refused, so it comes alone and wants the one PC.
        var members = 0;
        // Setting the flag also holds back further arrivals: CanAdmitCustomer turns false and
        // GenerateCustomers leaves its loop.
        if (forTutorial)
            Tutorial.isMarktingTutorialRunning = true;
        else
        {
            record.bigMachine = TakeGamingMachineTurn();
            var arcadesOpen = Level.levelNumber >= Level.UnlockArcadeZoneByLevels[0] || Arcades.ArcadeZoneUnlocked;
            record.wantArcadeGamesToPlay = !record.bigMachine && arcadesOpen && TwoInFive();
            members = customer.WantsPc ? DrawCompanionCount() : 0;
        }

        record.customerType = type;
        record.customerId = customerId;
        record.gameIndex = customer.WantsArcade ? GetArcadeIndex() : DrawPcTitle();
        customer._needGroup = members > 0;
        // At counts 0 to 9 this comes to four times customerCounterWaitTimer, and from 10 on to
        // twice.
        customer._waitTime = counterWaitTimer = customerCounterWaitTimer * 2 * PatienceFactor;
        activeCustomersInGame.Add(customer);
        customer.Node.Show();

        // The leader needs a PC too, hence the strict comparison: two companions need at least
        // three available. Otherwise the customer comes alone and keeps its drawn type, which only
        // makeGroup would replace with GroupTime.
        customer._needGroup &= members < Computers.availablePCCount;
        customer.GroupIcon.Node.SetActive(customer._needGroup);
        if (customer._needGroup)
            makeGroup(customer, members);

        _totalGeneratedCustomers = (_totalGeneratedCustomers + 1) % customersName.Length;
        customerGenerationCount++;
        // Cleared only now, because makeGroup still reads it to choose where the companions start.
        Level._sessionStart = false;
    }

    /// <summary>The machine is offered to its first customer and then to every fifth; a turn is lost while it is busy.</summary>
    bool TakeGamingMachineTurn()
    {
        // A turn used at count 12 makes the next one due at 17. A stored 1 makes a turn due at any
        // count, and using that turn changes it to 2.
        var due = customerGenerationCount == Preferences.GetInt(PreferenceKeys.BigMachineStartCustomerCounter) + CustomersPerMachineTurn
            || Preferences.GetInt(PreferenceKeys.BigMachinePlaced) == 1;
        if (!due || !Computers._BigMachine.isBigMachinesPlaced)
            return false;
        Preferences.SetInt(PreferenceKeys.BigMachineStartCustomerCounter, customerGenerationCount);
        Preferences.SetInt(PreferenceKeys.BigMachinePlaced, 2);
        return !Computers._BigMachine.isSlotNotAvailable;
    }

    int DrawCompanionCount()
    {
        if (!TwoInFive())
            return 0;
        var (level, freeSeats) = (Level.levelNumber, GetAvailablePcCount());
        // This draw gives 1 or 2. Below it, level 2 with two free seats gives one companion, and
        // level 3 with a single free seat gives one only after more than two completed orders.
        // CreateCustomer still checks the result against the available PCs.
        if (level > 3 || freeSeats >= 3)
            return Chance.Range(1, 3);
        return (level == 3 && currentCompleteOrders > 2) || freeSeats >= 2 ? 1 : 0;
    }

    int DrawPcTitle()
    {
        if (Wallet.Rp > BeginnerRp)
            return GetGameIndex();
        var installedGames = getinstalledGames();
        // With nothing installed at its catalogue place there is nothing to pick from, so title 0
        // is used.
        return installedGames.Count == 0 ? 0 : Chance.Pick(installedGames);
    }

    /// <summary>
    /// Needs the leader's title and patience to be set already, as they are copied here. _members
    /// comes from DrawCompanionCount as 1 or 2; the icons are read at one less, the starting points
    /// from 0. Companions are not added to activeCustomersInGame here, so a group of three takes up
    /// one place when CreateCustomer adds its leader.
    /// </summary>
    void makeGroup(CustomerModel leader, int _members)
    {
        leader._customer.customerType = CustomerType.GroupTime;
        leader.GroupIcon.ShowNative(UI.GroupIcons[_members - 1]);
        var places = Level._sessionStart ? companionGeneratePoint_firstCustomer : companionGeneratePoint;
        for (var i = 0; i < _members; i++)
        {
            var companion = BuildCustomer(Chance.Pick(customersName), places[i]);
            companion._customer.customerType = leader._customer.customerType;
            companion._customer.gameIndex = leader._customer.gameIndex;
            companion._waitTime = leader._waitTime;
            companion._customerBehavior = leader._customerBehavior;
            companion._customerReaction = leader._customerReaction;
            companion.Health.FleeHealth = leader.Health.FleeHealth;
            companion._slotChildPoint = i;
            companion._isInTheGroup = true;
            companion._parent = leader;
            companion.GroupIcon.Node.Hide();
            leader._companions.Add(companion);
            companion.Node.Show();
        }
    }
}
