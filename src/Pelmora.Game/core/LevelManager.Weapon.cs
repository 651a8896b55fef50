/*
 * Switches the player between bare hands and the bat. openWeaponPanel marks the present choice
 * from WeaponInHand, and SelectWeapon_OR_Interaction takes the new one and passes it to Hold,
 * which brings the hand, bat, attack button, health bar and HUD icon into line with it.
 */
namespace Pelmora.Rules;

public sealed partial class LevelManager
{
    public const int Hands = 0;
    public const int Bat = 1;

    public bool WeaponInHand;

    /// <summary>Rides on the player's camera, so it cannot be found by its type while the alert camera has that switched off.</summary>
    public BaseBatController _batController;

    static WeaponPanelView WeaponPanel => new(UI.WeaponSelectionPanel);

    public void ActiveWeaponButton()
    {
        if (!Tutorial.isTutorialRunning && !Tutorial.isCustomerTutorialRunning)
            UI.WeaponSelectionButton.Show();
    }

    public void openWeaponPanel()
    {
        WeaponPanel.HandsOption.Sprite = WeaponInHand ? UI.weaponBtnUnSelected : UI.weaponBtnSelected;
        WeaponPanel.BatOption.Sprite = WeaponInHand ? UI.weaponBtnSelected : UI.weaponBtnUnSelected;
        UI.WeaponSelectionPanel.Show();
    }

    public void SelectWeapon_OR_Interaction(int index)
    {
        Sound.ButtonClickPlay();
        // An index other than Hands or Bat changes no weapon, but the panel still closes.
        if (index == Hands)
        {
            Hold(bat: false);
        }
        else if (index == Bat)
        {
            // Picking the bat is what ends its tutorial, and game time returns to normal speed
            // before the bat is drawn.
            if (Tutorial.isBatTutorialRuning)
            {
                Time.Scale = 1;
                Tutorial.StopBatTutorial();
            }
            Hold(bat: true);
            WeaponPanel.BatPointer.Hide();
            Analytics.SendEvent(GameEvent.FightButton);
        }
        UI.WeaponSelectionPanel.Hide();
    }

    void Hold(bool bat)
    {
        WeaponInHand = bat;
        References.HandPosition.SetActive(!bat);
        StartRoutine(_batController.BatPcik(bat));
        UI.AttackButton.SetActive(bat);
        PlayerDamage.Instance.HealthBar.SetActive(bat);
        // The button pictures the other choice: a hand while the bat is held.
        UI.WeaponSelectionButton.Get<Image>().ShowNative(bat ? UI._hand : UI._weapon);
    }
}

/// <summary>The choice between bare hands and the bat.</summary>
public readonly struct WeaponPanelView(Node panel)
{
    /// <summary>
    /// Found by child index, so hands must come before the bat in the panel.
    /// </summary>
    public Image HandsOption => panel[0].Get<Image>();
    public Image BatOption => panel[1].Get<Image>();
    public Node BatPointer => panel[1][1];
}
