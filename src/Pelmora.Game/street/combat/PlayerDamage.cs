/*
 * Holds the player's health from the first punch to the return. A fist entering the trigger leads
 * to TakeDamage, which flashes the screen and drains the bar or, at zero, starts PlayerDeath; that
 * routine drops the camera and opens the revive panel. ReviveHealth then refills the health and
 * has RespwanPosition give back the controls. myEnemy remembers the attacker from the fall to the
 * revival, so that a customer can be calmed at both ends.
 */
namespace Pelmora.Rules;

/// <summary>The player's health: punches, the fall, and the two ways back.</summary>
public sealed class PlayerDamage : Singleton<PlayerDamage>, ITriggerListener
{
    /// <summary>The depth of the trigger that holds a passer-by while nobody fights the player.</summary>
    public const float PeacefulReach = 1.35f;

    const int PenaltyRp = 30, PenaltyOrders = 3;
    const float EyeHeight = 0.55f, FadeSeconds = 2, PainSeconds = 0.65f;

    public CollisionHandlerForNPC DetectionCollider;

    /// <summary>The camera's fall to the floor.</summary>
    public Timeline _anim;

    /// <summary>The full-screen flash of a punch; its first alpha is the flash's strength.</summary>
    public Image PlayerBlood;

    public int currentHealth, maxHealth;
    public Node HealthBar;
    public Ease EaseType_ForHealtBar;
    public AudioClip HitSound;

    Color PainColor;
    Node? myEnemy;

    public Image FillBar => HealthBar[0].Get<Image>();

    public void TakeDamage(int amount, Node Enemy)
    {
        // Punches that land during the fall are ignored, since each would start PlayerDeath again.
        if (currentHealth <= 0)
            return;
        StartRoutine(PlayerBloodEffect());
        currentHealth -= amount;
        if (currentHealth > 0)
        {
            HealthBar.Show();
            FillBar.Drain(Node, (float)amount / maxHealth, EaseType_ForHealtBar);
            return;
        }
        // A drain still running would overwrite the zero set next.
        Node.CancelTweens();
        FillBar.FillAmount = 0;
        DetectionCollider.ResetChecker();
        StartRoutine(PlayerDeath(Enemy));
    }

    public void SetCollider(float _value) => DetectionCollider.Node.LocalScale = DetectionCollider.Node.LocalScale with { Z = _value };

    public void ReviveHealth(bool _decreaseRP)
    {
        // Undoes the hiding at the end of PlayerDeath.
        DetectionCollider.Node.Show();
        FillBar.FillAmount = 1;
        currentHealth = maxHealth;
        SetCollider(PeacefulReach);
        CalmEnemyCustomer();
        UI.RevivePanel.Hide();
        if (_decreaseRP)
        {
            // The penalty costs 30 RP and up to 3 completed orders; with only 2 completed, the
            // count stops at 0.
            Economy.UpDatePlayerRP(PenaltyRp, isDecrease: true, isLevelComplete: false);
            Customers.currentCompleteOrders = Math.Max(0, Customers.currentCompleteOrders - PenaltyOrders);
        }
        // The flag turns round here: with the penalty the player is reset through ResetPlayer,
        // without it he gets up where he fell.
        StartRoutine(RespwanPosition(_Revive: !_decreaseRP));
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Punch)
            return;
        // One punch lands once.
        other.Enabled = false;
        TakeDamage(1, other.Node);
    }

    /// <summary>
    /// The flash overwrites PlayerBlood.Color, so its designed strength is saved here; read later,
    /// it could be an alpha that has already faded.
    /// </summary>
    protected override void Awake() => (currentHealth, PainColor) = (maxHealth, PlayerBlood.Color);

    IEnumerator<Wait> PlayerBloodEffect()
    {
        var strength = PainColor.A + Chance.Range(0, 0.1f);
        // The fade of an earlier punch would otherwise pull the alpha down against the new flash.
        PlayerBlood.Node.CancelTweens();
        PlayerBlood.Node.Restart();
        PlayerBlood.Color = Color.White.WithAlpha(strength);

        yield return Wait.Seconds(0.2f);
        PlayerBlood.Node.TweenValue(strength, 0, PainSeconds, alpha => PlayerBlood.Color = Color.White.WithAlpha(alpha));
        Node.Get<CameraShake>().ShakeCam();
        Node.Get<AudioSource>().PlayOneShot(HitSound);
    }

    IEnumerator<Wait> PlayerDeath(Node Enemy)
    {
        // Enemy is the fist, and its ParentRef leads to the character. CalmEnemyCustomer works on
        // myEnemy, so this must be set before it is called.
        myEnemy = Enemy.Get<ParentRef>().Parent;
        myEnemy.FindInTree<NPC_Handler>()?.AfterPlayerDeath();
        CalmEnemyCustomer();

        yield return Wait.Seconds(0.2f);
        Level.FadePanel(FadeSeconds, fadein: false);
        Sound.PlayHitSound(male: true);
        _anim.Play();

        yield return Wait.Seconds(0.5f);
        References._FPController.Enabled = false;

        // The fade starts at 0.2 seconds and takes 2, so the panel, at 0.2 + 0.5 + 1.9 = 2.6
        // seconds, opens when the screen is already dark.
        yield return Wait.Seconds(1.9f);
        UI.RevivePanel.Show();
        var panel = new RevivePanelView(UI.RevivePanel);
        panel.WithPenalty.SetListener(() => ReviveHealth(_decreaseRP: true));
        panel.ForVideo.SetListener(Rewards.PlayRewardedVideoForPlayerRevive);
        DetectionCollider.Node.Hide();
    }

    IEnumerator<Wait> RespwanPosition(bool _Revive)
    {
        // The countdown turned these sounds off when the panel opened, and nothing in the panel
        // itself turns them on again.
        UI.RevivePanel.Get<RevivePanel>().GameSoundReviveTime(true);
        if (!_Revive)
            References._FPController.ResetPlayer();
        // The timeline moves the camera, so it stops before the head goes back to eye height and
        // turns level.
        _anim.Stop();
        var head = Node[0];
        head.LocalPosition = new(0, EyeHeight, 0);
        head.TweenLocalEuler(Vector3.Zero, 0.1f).InRealTime();
        if (!_Revive)
            Crowd.PlayerResetRotation();
        Crowd.ResetPlayerForNextInteraction();

        // Real time: the weapon chapter may have stopped the game behind the black screen.
        yield return Wait.RealSeconds(0.1f);
        Level.FadePanel(FadeSeconds, fadein: true);

        yield return Wait.Seconds(0.2f);
        References._FPController.Enabled = true;
    }

    void CalmEnemyCustomer()
    {
        // Leaves out passers-by, who have no CustomerModel, and an enemy destroyed between the
        // fall and the revival.
        if (myEnemy is not { IsDestroyed: false } || myEnemy.Find<CustomerModel>() is not { } guest)
            return;
        guest.ResetTheCustomer();
        myEnemy.Get<DamageManager>().triggerHealthbar(false);
    }
}
