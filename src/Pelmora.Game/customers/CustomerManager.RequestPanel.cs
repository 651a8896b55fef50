namespace Pelmora.Rules;

// Opening, rebuilding and closing the request panel.
public sealed partial class CustomerManager
{
    /// <summary>The status line's colours for good and bad news.</summary>
    public Color GoodStatusColor, BadStatusColor;

    Tween? walkToCounter, turnToCounter;

    /// <summary>The customer that the panel was last built for.</summary>
    public CustomerModel? PanelCustomer { get; private set; }

    public static RequestPanelView RequestPanel => new(UI.customerRequestPanel[0]);

    public void OpenCustomerChat(bool waiting, int _index)
    {
        var customer = PanelCustomer = CustomerAt(waiting, _index);
        isTimeStop = true;
        currentCustomerIndex = _index;
        HoldPlayer();
        if (!waiting)
            MovePlayerToCounter();

        customer.Node.Find<CapsuleCollider>()?.Radius = 0.3f;
        customer.Head.PatienceBar.Hide();
        customer.Head.ChatBubble.Hide();
        customer.GroupIcon.Node.Hide();
        customer.waitingEmoji.Hide();
        customer.Head.WaitingFill.FillAmount = 1;

        ShowRequest(customer);
        new SeatOffer(RequestPanel, customer).Show();
        BindButtons(customer, waiting, _index);
        RequestPanel.Body.Show();
        UI.customerRequestPanel.Show();
        UI.gamePlayPanel.Hide();
        Sound.ButtonClickPlay();
    }

    public void reOpenChatPanel()
    {
        var waiting = RequestPanel.Patience.ActiveSelf && _CustomerReOpenChat is { IsInWaitingArea: true };
        if ((waiting ? waitingCustomersInGame : activeCustomersInGame).Count > 0)
            OpenCustomerChat(waiting, 0);
    }

    public void OkayButton(CustomerModel _customer)
    {
        CloseRequestPanel();
        ActivePlayerController();
        _customer.TimerStartAgain();
    }

    /// <summary>Puts the panel away undecided. The customer goes on waiting.</summary>
    public void InterruptRequest()
    {
        if (UI.customerRequestPanel.ActiveSelf)
            OkayButton(PanelCustomer!);
    }

    /// <summary>
    /// Puts the panel away for a delivery or an alert that takes over the screen, and gives the player the controls
    /// back. The HUD is left to what takes over, and the customer's patience stays held until it is talked to again.
    /// </summary>
    public void SetRequestAside()
    {
        if (!UI.customerRequestPanel.ActiveSelf)
            return;
        UI.customerRequestPanel.Hide();
        if (Level.isHandNotEmpty)
            References.HandPosition.Show();
        ActivePlayerController();
    }

    /// <summary>Gives the player the controls back, unless a conversation in the street holds them.</summary>
    public void ActivePlayerController()
    {
        if (Level._crowdManager.playreLookAtNPC.Enabled)
            return;
        ArriveAtCounter();
        References._FPController.Enabled = true;
        isTimeStop = false;
    }

    internal void MovePlayerToCounter()
    {
        var player = References._FPController;
        // A talk opened again on the way, as a freed seat reopens it, starts from where the last move has got to.
        walkToCounter?.Cancel();
        turnToCounter?.Cancel();
        // From the room's side of the line the way leads through a guest, and the view cuts to the counter instead.
        if (player.m_CharacterController.PassesClearOfPeople(CustomerChatPosition.position))
        {
            walkToCounter = player.Node.TweenPosition(CustomerChatPosition.position, 1);
            turnToCounter = player.Node.TweenEuler(CustomerChatPosition.rotation, 1);
        }
        else
        {
            (player.Node.Position, player.Node.Euler) = (CustomerChatPosition.position, CustomerChatPosition.rotation);
        }

        // The view goes on from where the talk leaves it.
        player.m_PlayerLook.m_CharacterTargetRot = Angles.FromEuler(CustomerChatPosition.rotation);
        player.m_PlayerLook.m_CameraTargetRot = Quaternion.Identity;
    }

    /// <summary>An answer given before the player reaches the counter puts the player there, or the walk there would go on under the player's own.</summary>
    void ArriveAtCounter()
    {
        if (walkToCounter is not { IsRunning: true })
            return;
        walkToCounter.Cancel();
        turnToCounter?.Cancel();
        var player = References._FPController.Node;
        (player.Position, player.Euler) = (CustomerChatPosition.position, CustomerChatPosition.rotation);
    }

    static void HoldPlayer()
    {
        if (!Tutorial.IsGuiding && Level.isHandNotEmpty)
            References.HandPosition.Hide();
        var player = References._FPController;
        player.Enabled = false;
        player.walkAble = true;
        player.isVerticalTutorial = player.isPlayerLookTutorial = false;
        References._FPCamera.LocalEuler = Vector3.Zero;
    }

    static void CloseRequestPanel()
    {
        UI.customerRequestPanel.Hide();
        UI.gamePlayPanel.Show();
        if (Level.isHandNotEmpty)
            References.HandPosition.Show();
    }

    static void ShowRequest(CustomerModel customer)
    {
        var (panel, title) = (RequestPanel, customer._customer.gameIndex);
        panel.Picture.ShowNative(
            customer.WantsArcade ? Shop._Arcade_Games[title].CDIcon
            : customer.WantsGamingMachine ? UI.bigMachinePNG
            : Shop._Games[title].CDIcon);
        panel.Picture.Node.LocalScale = new(customer.WantsArcade ? RequestPanelView.ArcadePictureScale : 1);
        panel.Request.Text = $"Can {(customer._needGroup ? "We" : "I")} Play {customer.SpokenTitle}?";
        panel.PartySize.Text = $"{customer.Party.Length}x";
        panel.ShowPatience(customer._waitTime);
    }

    void BindButtons(CustomerModel customer, bool waiting, int index)
    {
        var panel = RequestPanel;
        panel.Refuse.SetListener(() =>
        {
            customerRejected(waiting, index, RunAway: false, GoToSit: false, customer);
            CustomerRefuseReasons();
        });
        panel.Accept.SetListener(() => customerAccepted(waiting, index));
        panel.GetByVideoButton.SetListener(() => GetWishByVideo(customer));
        panel.WaitByVideo.SetListener(PlayRewardedForCustomerWait);
        panel.Okay.SetListener(() => OkayButton(customer));
        if (!customer.WantsArcade)
            Computers._forAllPCs = customer._needGroup;

        panel.Refuse.Interactable = !Tutorial.isCustomerTutorialRunning;
        panel.AcceptPointer.SetActive(Tutorial.isCustomerTutorialRunning);
    }

    static void GetWishByVideo(CustomerModel customer)
    {
        if (customer.WantsArcade)
        {
            RequestPanel.Body.Hide();
            Rewards.PlayVideoForArcade();
            return;
        }
        UI.popUpPanel.Hide();
        if (customer.WantsGamingMachine)
            Rewards.PlayVideoForGameBM(customer._customer.gameIndex);
        else
            Rewards.PlayVideoForGame(customer._customer.gameIndex);
    }
}
