namespace Pelmora.Rules;

/// <summary>Brings customers in, keeps their line, and carries out what the player decides about them.</summary>
public sealed partial class CustomerManager : Singleton<CustomerManager>
{
    /// <summary>Pay per minute by <see cref="CustomerType"/>: X at a PC or arcade machine, Y at the gaming machine.</summary>
    public Vector2[] _customerTypeProfitPerMint = [];

    /// <summary>Tip per hundred of pay, by <see cref="CustomerType"/>.</summary>
    public int[] _customerTypeTip = [];

    public Node[] companionGeneratePoint = [];
    public Node[] companionGeneratePoint_firstCustomer = [];

    /// <summary>The leader's place, then its companions'.</summary>
    public Node[] customerWaitingPoint = [];

    public Node[] customerWaitingPointOnSofa = [];
    public Node customerGeneratePoint;
    public Node customerGeneratePoint_firstCustomer;

    /// <summary>The exit, where those who leave are removed.</summary>
    public Node customerHidePoint;

    public Node customerCashPoint;
    public Node waitingSlotParent;
    public Node customerSitParent;
    public Node ArcadeStandParent;

    /// <summary>The line, front first, without companions.</summary>
    public List<CustomerModel> activeCustomersInGame = [];

    /// <summary>The customer in the waiting area, if there is one.</summary>
    public List<CustomerModel> waitingCustomersInGame = [];

    /// <summary>Seconds between customers, by level.</summary>
    public Vector2[] CustomerGenrationDelay = [];

    public List<WaitingSlotData> emptySlots = [];
    public int[] maxAllowedCustomersInSingleTimeLevelwise = [];
    public int maxAllowedCustomersInSingleTime;
    public List<RemainingCustomers> remainingCustomersInfo = [];
    public int _TotalCustomers;

    /// <summary>The templates under "Customer/".</summary>
    public string[] customersName = [];

    public int customerGenerationCount;
    public int currentCompleteOrders;

    /// <summary>Base patience, in seconds.</summary>
    public float customerCounterWaitTimer;

    /// <summary>The patience of the latest customer, against which every patience bar is drawn.</summary>
    public float counterWaitTimer;

    /// <summary>Seconds of play by <see cref="CustomerType"/>, from X up to Y.</summary>
    public Vector2[] CustomerPlayTimeDuration = [];

    public BasicTransformData CustomerChatPosition;
    public Routine? _GCCoroutine;

    /// <summary>Which of <see cref="customersName"/> comes next.</summary>
    public int _totalGeneratedCustomers;

    public int _lastCustomerType;

    /// <summary>Patience stands still.</summary>
    public bool isTimeStop;

    public bool arcade_testing;
    public int RejectedCustomerID;
    public int totalcustomerCounter;

    /// <summary>The running countdown to the next customer.</summary>
    public float _genrationTime;

    /// <summary>Where the countdown starts.</summary>
    public float _defultTime;

    /// <summary>What is left of the countdown when the customer sets off.</summary>
    public float _customerReachTime;

    public int currentCustomerIndex;
    public RefusalReason CustomerRefuseReasonsIndex;

    /// <summary>RP between two non-payers, by level.</summary>
    public int[] _cheapCustomerOccurance = [];

    public CustomerReviews _customerReviews = new();

    /// <summary>The customer that the player last tapped.</summary>
    public CustomerModel? _CustomerReOpenChat;

    /// <summary>The id of the next customer: the length of the line.</summary>
    public int customerId => activeCustomersInGame.Count;

    protected override void OnEnable()
    {
        totalcustomerCounter = Preferences.GetInt(AcceptedCustomersKey);
        GenrateReviwesList(true);
    }

    protected override void Start() => StartRoutine(CustomerGenerationChecking());

    /// <summary>A table's entry for the current level; the last one serves all higher levels.</summary>
    static T OfLevel<T>(T[] table) => table[Math.Clamp(Level.levelNumber, 1, table.Length) - 1];
}
