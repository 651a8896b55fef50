namespace Pelmora.Rules;

/// <summary>Which campaign button this is: the one for a video, or one of the paid ones.</summary>
public enum CampaignsType { RV, option1, option2, option3, option4, option5, option6, option7 }

/// <summary>One campaign, on its button.</summary>
public sealed class CampaignDetails : Behaviour
{
    public CampaignsType _campaignsType;

    /// <summary>Seconds for which its customers come and its button stays locked.</summary>
    public float CoolDownTime = 5;

    public int CampaignPrice;

    /// <summary>Added to the customers of each period.</summary>
    public int numberOfCustomers;

    public Button thisButton => Node.Get<Button>();
    public Node _coolDownPNG => Node[0];
    public Label _coolDownTimetext => _coolDownPNG[0].Get<Label>();
    public Node TutorialPointer => Node[1];

    public void SetCoolingDown(bool coolingDown)
    {
        thisButton.Interactable = !coolingDown;
        _coolDownPNG.SetActive(coolingDown);
    }
}
