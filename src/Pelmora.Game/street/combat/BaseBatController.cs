/*
 * Swings the bat and passes its hits on. Attack starts the animation and schedules two calls:
 * AttackRaycast, which looks for a target, and ResetAttack, which allows the next swing. The layer
 * of the struck node decides the effect, and a character goes through HitCharacter, which provokes
 * it and then lets its DamageManager take the health. The attacking flag keeps a second swing from
 * starting too early.
 */
namespace Pelmora.Rules;

/// <summary>The bat in the player's hand: its swings, and what a hit sets off.</summary>
public sealed class BaseBatController : Singleton<BaseBatController>
{
    const int Sparks = 0, Dust = 1;

    static readonly string[] Swings = ["Attack 1", "Attack 2"];

    public Node Bat;
    public Animator animator;
    public Node cam;
    public float attackDistance = 3;

    /// <summary>Seconds from the start of a swing to its hit, and to the next swing.</summary>
    public float attackDelay = 0.4f, attackSpeed = 1;

    public int attackDamage = 1;
    public LayerMask attackLayer;
    public Template BloodEffect;
    public AudioClip swordSwing, hitSound;
    public bool attacking;

    /// <summary>Sparks for metal, then dust for other surfaces.</summary>
    public Template[] _hitEffectsParticles;

    int attackCount;

    public IEnumerator<Wait> BatPcik(bool _pick)
    {
        animator.SetBool("hide", !_pick);
        if (_pick)
        {
            Bat.Show();
            yield break;
        }
        // Leaves time for the animation that puts the bat away before its node disappears.
        yield return Wait.Seconds(0.8f);
        // The player may have taken it up again meanwhile.
        if (animator.GetBool("hide"))
            Bat.Hide();
    }

    public void Attack()
    {
        if (attacking)
            return;
        attacking = true;
        // Both delays count from the start of the swing: by default the ray goes out at 0.4
        // seconds and the next swing is allowed at 1 second. Keep attackDelay the shorter one, or
        // a new swing could start before the last one has hit.
        CallAfter(attackSpeed, ResetAttack);
        CallAfter(attackDelay, AttackRaycast);
        Play(swordSwing, pitch: Chance.Range(0.9f, 1.1f));
        animator.CrossFade(Swings[attackCount], 0.2f);
        // Runs 0, 1, 0, 1, so the two swings alternate.
        attackCount = (attackCount + 1) % Swings.Length;
    }

    /// <summary>
    /// Matches a coward without a group who is playing at the big machine. HitCharacter then
    /// returns early, so there is no reaction, no blood and no damage.
    /// </summary>
    static bool IsOutOfReach(CustomerModel guest) => guest is
    {
        _customerReaction: NPC_Type.Coward,
        _isInTheGroup: false,
        _customer: { currentState: CustomerState.Playing, bigMachine: true },
    };

    void ResetAttack() => attacking = false;

    void AttackRaycast()
    {
        // Cast when the delay is over, so what counts is where the camera points at the moment of
        // impact, not when the swing began.
        if (!Physics.Raycast(cam.Position, cam.Forward, out var hit, attackDistance, attackLayer))
            return;
        switch (hit.Node.Layer)
        {
            case Layers.Default or Layers.Masonry:
                HitTarget(hit, _hitEffectsParticles[Dust]);
                break;
            case Layers.Metal:
                HitTarget(hit, _hitEffectsParticles[Sparks]);
                break;
            case Layers.Hittable:
                HitCharacter(hit);
                break;
        }
    }

    // The reaction comes first, since it goes by the health before this hit.
    void HitCharacter(RaycastHit hit)
    {
        var health = hit.Node.Find<DamageManager>();
        if (health is { isCustomer: true })
        {
            var guest = hit.Node.Get<CustomerModel>();
            if (IsOutOfReach(guest))
                return;
            ProvokeCustomer(guest, health);
        }
        else if (health is not null)
        {
            ProvokeStranger(hit.Node);
        }
        HitTarget(hit, BloodEffect);
        // A hittable node without a DamageManager still gets the blood and the sound, but has no
        // health to lose.
        health?.TakeDamage(attackDamage);
    }

    static void ProvokeCustomer(CustomerModel guest, DamageManager health)
    {
        if (guest._customerReaction == NPC_Type.Aggresive)
            guest.StartRoutine(guest.AggressiveBehaviour());
        if (guest._customerReaction != NPC_Type.Coward)
            return;

        // A coward who is alone or playing starts the routine for himself at each hit. Any other
        // group member waits for the flee health and then starts it with the group's leader, who
        // first takes over the victim's health. With a FleeHealth of 3 and a damage of 1, that is
        // the hit that brings 3 down to 2.
        if (!guest._isInTheGroup || guest.State == CustomerState.Playing)
        {
            guest.StartRoutine(guest.CowardBehaviour(guest));
        }
        else if (health.IsAtFleeHealth && guest._parent is { IsDestroyed: false } leader)
        {
            leader.Health.currentHealth = health.currentHealth;
            guest.StartRoutine(guest.CowardBehaviour(leader));
        }
    }

    static void ProvokeStranger(Node stranger)
    {
        var passerBy = stranger.FindInTree<NPC_Handler>();
        if (passerBy?.npc_Type == NPC_Type.Coward)
            passerBy.StartRoutine(passerBy.CowardBehaviour());
        else if (passerBy?.npc_Type == NPC_Type.Aggresive)
            passerBy.StartRoutine(passerBy.AggressiveBehaviour());
        // Looked up separately from the passer-by, so a special visitor without an NPC_Handler
        // reacts too.
        if (stranger.Find<FunCharctersModel>() is { } visitor)
            visitor.StartRoutine(visitor.CowardBehaviour());
    }

    void HitTarget(RaycastHit hit, Template effect)
    {
        Play(hitSound, pitch: 1);
        effect.Create(null, hit.Point, Angles.Looking(hit.Normal)).Destroy(afterSeconds: 1);
    }

    void Play(AudioClip clip, float pitch)
    {
        // The pitch stays on the shared source, so it is set for each clip; otherwise a hit would
        // sound at the random pitch of the swing before it.
        var source = Node.Get<AudioSource>();
        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }
}
