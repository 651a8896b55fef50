/*
 * Frames each delivery between BeginDelivery, which copies the cart and total into Running and
 * hides the player's view, and EndDelivery, which clears Running, brings the view back and returns
 * the order. The scenes place the goods in between and call the matching Stop method when done.
 * The parts delivery is a timeline with no placing of its own. Stop methods work from the returned
 * order, not from the current cart. The upgrade scene swaps the view without an order.
 */
namespace Pelmora.Rules;

/// <summary>Swaps the player's view for a scene's camera and back, and takes the cash when a delivery ends.</summary>
public sealed class CutSceneManager : Singleton<CutSceneManager>
{
    public Node _FurniturePlacedCutScene, _AsseccoriesCutScene, _ArcadeCutScene;
    public Node UpgradeCutScene, CustomerNotPayingScene, BigMachineCutScene;

    /// <summary>Its end is bound to <see cref="StopComputerPartsDeliverCutScene"/>.</summary>
    public Timeline _ComputerPartsDeliverCutScene;

    /// <summary>The groups of box models that the parts delivery shows.</summary>
    public Node[] _ComputerPartsBoxes;

    public DeliveryOrder? Running { get; private set; }
    public bool IsDelivering => Running is not null;
    public FurnitureCutScene FurnitureScene => _FurniturePlacedCutScene.Get<FurnitureCutScene>();
    public AsseccoriesCutScene AccessoriesScene => _AsseccoriesCutScene.Get<AsseccoriesCutScene>();
    public ArcadeCutSceneParent ArcadeScene => _ArcadeCutScene.Get<ArcadeCutSceneParent>();
    public UpgradeCutScene UpgradeScene => UpgradeCutScene.Get<UpgradeCutScene>();
    public BigMachineCutScene BigMachineScene => BigMachineCutScene.Get<BigMachineCutScene>();

    public void StartFurnitureCutScene() => FurnitureScene.StartCutScene(BeginDelivery());

    public void StartAsseccoriesCutScene() => AccessoriesScene.StartCutScene(BeginDelivery());

    /// <summary>
    /// An open customer request means that the machine is for that customer. The panel is read
    /// before BeginDelivery closes the market.
    /// </summary>
    public void StartArcadeCutScene() => ArcadeScene.StartCutScene(BeginDelivery(forWaitingCustomer: UI.customerRequestPanel.ActiveSelf));

    public void StartComputerPartsDeliverCutScene()
    {
        var order = BeginDelivery();
        foreach (var group in _ComputerPartsBoxes)
            foreach (var (index, box) in group.Children.Index())
                box.SetActive(index < order.Entries.Count);
        _ComputerPartsDeliverCutScene.Node.Show();
        _ComputerPartsDeliverCutScene.Play();
        if (!Tutorial.isTutorialRunning)
            Packs.GetComputerParts_withRV();
    }

    public void StopComputerPartsDeliverCutScene()
    {
        // The order goes on to PartDeliveryBoxes, since no part has been placed during the scene.
        Level.PartDeliveryBoxes(EndDelivery(_ComputerPartsDeliverCutScene.Node));
        if (Guiding.InWebChapter)
        {
            Analytics.SendEvent(GameEvent.TutorialPartsPurchased);
            Tutorial.ChangeWebTutorialStep();
        }
        OfferManager.Instance.PanelsDisableWhilePurchased(true);
    }

    public void StopFurnitureCutScene()
    {
        var order = EndDelivery(_FurniturePlacedCutScene);
        // A total of 1 or less, as a fully covering discount leaves it, costs nothing; the cart is
        // then emptied here.
        if (order.IsFree)
            Level._MarketItemSelected.Clear();
        else
            order.Charge();
        Level.saveGameInternally();
    }

    public void StopAsseccoriesCutScene()
    {
        ParticleManager.Instance.AsseccoriesStarExplosion.Hide();
        EndDelivery(_AsseccoriesCutScene).Charge();
        Computers.DisableOneTimePurchaseButtons();
        OfferManager.Instance.PanelsDisableWhilePurchased(true);
        Level.saveGameInternally();
    }

    public void StopArcadeCutScene()
    {
        var order = EndDelivery(_ArcadeCutScene);
        // An order for a waiting customer is not charged here; the player goes back to the request
        // instead.
        if (order.ForWaitingCustomer)
            ReturnToCustomer();
        else
            order.Charge();
        // Undoes the shrinking with which the arcade scene began.
        ArcadeScene.PanelsWhileBuyingArcades(true);
        OfferManager.Instance.PanelsDisableWhilePurchased(true);
        Level.saveGameInternally();
    }

    public void StartUpgradeCutScene(bool status)
    {
        // Leaves Running alone, so IsDelivering does not report an upgrade scene.
        ShowPlayerView(!status);
        UpgradeCutScene.SetActive(status);
    }

    public void StopUpgradeCutScene() => StartUpgradeCutScene(false);

    static void ShowPlayerView(bool shown)
    {
        References._FPCamera.SetActive(shown);
        UI.gamePlayPanel.SetActive(shown);
    }

    static void ReturnToCustomer()
    {
        // Emptied before the check below, so the cart is cleared even when the customer has gone.
        Level._MarketItemSelected.Clear();
        // The customer may have run out of patience meanwhile.
        if (!UI.customerRequestPanel.ActiveSelf)
            return;
        UI.customerRequestPanel[0].Show();
        Customers.reOpenChatPanel();
    }

    DeliveryOrder BeginDelivery(bool forWaitingCustomer = false)
    {
        // The spread copies the entries, so later changes to the cart do not reach the order. It
        // is taken before the market closes.
        Running = new([.. Level._MarketItemSelected], Level.grandTotal, forWaitingCustomer);
        Level.CloseTarnicWeb();
        ShowPlayerView(false);
        return Running;
    }

    DeliveryOrder EndDelivery(Node scene)
    {
        // Stopping without a start, or twice, throws here before any view changes. Running is
        // cleared at once, so IsDelivering is already false when the callers charge and save.
        var order = Running ?? throw new InvalidOperationException("No delivery is running.");
        Running = null;
        scene.Hide();
        ShowPlayerView(true);
        return order;
    }
}
