/*
 * Keeps a character's health and its bar, and carries the character through death. TakeDamage
 * lowers the health and then either drains the bar or calls Death, which plays the fall and, after
 * a wait, has DeathEffect dissolve the figure. AfterDeath finally hands a passer-by to Crowd or
 * destroys a customer. Both kinds take this path, and isCustomer decides which components are
 * used.
 */
namespace Pelmora.Rules;

/// <summary>Counts and shows a character's health, and plays its death.</summary>
public sealed class DamageManager : Behaviour
{
    const float SecondsLyingDead = 5, DissolveSeconds = 1.5f;

    public bool isCustomer;
    public NPC_Behaviour npc_Behaviour;
    public int currentHealth, maxHealth;

    /// <summary>The health at which the next hit sends a coward running.</summary>
    public int FleeHealth;

    /// <summary>A customer's own overhead canvas, which makes way for the health bar.</summary>
    public Node? OtherCanvas;

    public Node HealthBar;
    public Ease EaseType_ForHealtBar;

    Routine? HealthbarCouroutine;
    bool isDying;

    public Image FillBar => HealthBar[0].Get<Image>();
    /// <summary>
    /// An exact match: with a FleeHealth of 3 it is true at 3 and false again at 2.
    /// </summary>
    public bool IsAtFleeHealth => currentHealth == FleeHealth;

    CustomerModel Customer => Node.Get<CustomerModel>();
    bool IsMale => Customer._customer.customerGender != Gender.Female;
    bool IsCowardCustomer => isCustomer && Customer._customerReaction == NPC_Type.Coward;

    public void TakeDamage(int amount)
    {
        currentHealth -= amount;
        ChangeAnimationState("Hit");
        CryOut();
        if (currentHealth > 0)
        {
            DrainBar(amount);
            return;
        }
        // Ends a drain still running on this node, so that neither it nor its completion touches
        // the bar during the death.
        Node.CancelTweens();
        Death();
    }

    public void Death()
    {
        // Death can also be called from outside, and a second run would schedule DeathEffect
        // twice.
        if (isDying)
            return;
        isDying = true;
        Node.Find<Collider>()?.Enabled = false;
        Node.FindInTree<NPC_Handler>()?.isDead = true;
        CryOut();
        // The bat's ray handling has no case for this layer, so later swings do nothing to the
        // body.
        Node.Layer = Layers.Dead;
        triggerHealthbar(false);
        ChangeAnimationState("Death");
        Node.FindInTree<ParticleEmitter>()?.Node.Hide();
        CallAfter(SecondsLyingDead, DeathEffect);
    }

    public void triggerHealthbar(bool status)
    {
        // The canvas and the bar take turns. At zero health the canvas stays away as well, so a
        // call with false hides both.
        OtherCanvas?.SetActive(currentHealth > 0 && !status);
        HealthBar.SetActive(status);
    }

    public void CustomerHitSound() => Sound.PlayHitSound(IsMale);

    public void CustomerScreamingSound() => Sound.PlayScreamingSound(IsMale);

    public void ChangeAnimationState(string newState) => Node.FindInTree<Animator>()?.CrossFade(newState, 0.2f);

    /// <summary>
    /// Has to come before OnEnable, where triggerHealthbar needs health above zero to show the
    /// customer's canvas.
    /// </summary>
    protected override void Awake() => currentHealth = maxHealth;

    protected override void OnEnable()
    {
        if (npc_Behaviour == NPC_Behaviour.Hitable)
            Node.Layer = Layers.Hittable;
        triggerHealthbar(false);
        // A customer in a group keeps the FleeHealth it already has.
        if (isCustomer && !Customer._isInTheGroup)
            FleeHealth = Chance.Range(3, 5);
    }

    void CryOut()
    {
        if (isCustomer)
            CustomerHitSound();
        else
            Node.FindInTree<NPC_sounds>()?.PlayHitSound();
    }

    void DrainBar(int amount)
    {
        // A wait left from the previous hit would otherwise hide the bar in the middle of this
        // drain.
        HealthbarCouroutine?.Stop();
        triggerHealthbar(true);
        // The cast keeps the fraction: 1 of 4 health takes 0.25 off the bar, where whole-number
        // division would give 0.
        FillBar.Drain(Node, (float)amount / maxHealth, EaseType_ForHealtBar).OnComplete(() =>
        {
            // Everyone else's bar is put away by their own agent.
            if (IsCowardCustomer)
                HealthbarCouroutine = StartRoutine(offhealth());
        });
    }

    IEnumerator<Wait> offhealth()
    {
        yield return Wait.Seconds(0.7f);
        triggerHealthbar(false);
    }

    void DeathEffect()
    {
        if (isCustomer)
        {
            OtherCanvas?.Hide();
            Customer.isDead = true;
        }

        // Figures share their materials, so only copies may crumble.
        var materials = Node.AllInTree<MeshRenderer>().Select(part => part.Material = part.Material.Copy()).ToList();
        Node.TweenValue(0, 1, DissolveSeconds, amount =>
        {
            foreach (var material in materials)
                material.Dissolve = amount;
        }).OnComplete(AfterDeath);
    }

    void AfterDeath()
    {
        if (!isCustomer)
        {
            Crowd.RemoveFromList(Node);
            return;
        }
        // Only a customer with nothing left in CustomerAmount who is not playing gives up the slot
        // here, and this must happen before the node is destroyed.
        if (Customer.CustomerAmount <= 0 && Customer.State != CustomerState.Playing)
            Customers.DestroyCustomerFreeTheSlot(Customer);
        // Shrinking to nothing takes the figure out of sight for the second until it is destroyed.
        Node.LocalScale = Vector3.Zero;
        Node.Destroy(afterSeconds: 1);
    }
}
