/*
 * Moves the player in two rhythms: Update turns the view, gathers jump presses and notices
 * landings, while FixedUpdate does the walking through the CharacterController. The two share
 * m_MoveDir, whose Y carries the vertical speed from step to step, and the flags m_Jump and
 * m_Jumping. The look and the walk can be frozen separately, by isPlayerLookTutorial and walkAble.
 */
namespace Pelmora.Rules;

/// <summary>The player's body: walking, jumping, looking and the sounds of its steps.</summary>
public sealed class PlayerWalker : Behaviour
{
    const float RunningPush = 0.98f;

    public bool m_IsWalking;
    public float m_RunSpeed;
    public float walkSpeed = 4, runSpeed = 6;
    public float m_RunstepLenghten, m_JumpSpeed, m_StickToGroundForce, m_GravityMultiplier, m_StepInterval;
    public PlayerLook m_PlayerLook = new();
    public AudioClip[] m_FootstepSounds;
    public AudioClip m_JumpSound, m_LandSound;
    public Camera m_Camera;
    public bool m_Jump;
    public Vector2 runAxis;
    public FixedButton fixedBtn;
    public bool walkAble;

    /// <summary>No sideways movement.</summary>
    public bool isVerticalTutorial;

    /// <summary>No looking around.</summary>
    public bool isPlayerLookTutorial;

    Vector2 m_Input;
    Vector3 m_MoveDir;
    bool m_PreviouslyGrounded, m_Jumping;
    float m_StepCycle, m_NextStep;

    public CharacterController m_CharacterController => Node.Get<CharacterController>();

    AudioSource m_AudioSource => Node.Get<AudioSource>();

    public void ResetPlayer()
    {
        Node.Position = References.startPosition.position;
        Node.Euler = References.startPosition.rotation;
    }

    public void AfterDely() => walkAble = true;

    protected override void Start()
    {
        if (ConstantsManager.TutorialDone)
            ResetPlayer();
        // Must follow ResetPlayer: Init copies the present rotations as look targets, and older
        // ones would turn the body back on the first look.
        m_PlayerLook.Init(Node, m_Camera.Node);
        CallAfter(0.5f, AfterDely);
    }

    protected override void OnDestroy() => PointerLock.Requested = false;

    protected override void Update()
    {
        if (!isPlayerLookTutorial)
            m_PlayerLook.LookRotation(Node, m_Camera.Node);
        // Only adds a press, since the jump is taken later, in Walk, which clears the flag.
        // InputControl overwrites it each frame while its simple flag is set.
        m_Jump |= fixedBtn.Pressed;

        var grounded = m_CharacterController.IsGrounded;
        if (grounded && !m_PreviouslyGrounded)
        {
            Play(m_LandSound);
            m_NextStep = m_StepCycle + 0.5f;
            (m_MoveDir.Y, m_Jumping) = (0, false);
        }
        // Stepping off an edge without a jump: Y still holds the downward stick force, so it is
        // zeroed and the fall starts from rest.
        if (!grounded && !m_Jumping && m_PreviouslyGrounded)
            m_MoveDir.Y = 0;
        m_PreviouslyGrounded = grounded;
    }

    protected override void FixedUpdate()
    {
        if (walkAble)
            Walk();
        if (!isPlayerLookTutorial)
            m_PlayerLook.UpdateCursorLock();
    }

    void Walk()
    {
        m_Input = new(isVerticalTutorial ? 0 : runAxis.X, runAxis.Y);
        // Chosen before the input is scaled: a diagonal push of (1, 1) has Y at 1 and runs, but
        // scaled to about 0.71 it would count as walking.
        var speed = !m_IsWalking ? m_RunSpeed : m_Input.Y < RunningPush ? walkSpeed : runSpeed;
        m_Input /= Math.Max(1, m_Input.Length());
        var heading = AlongGround(Node.Forward * m_Input.Y + Node.Right * m_Input.X);
        (m_MoveDir.X, m_MoveDir.Z) = (heading.X * speed, heading.Z * speed);

        if (!m_CharacterController.IsGrounded)
        {
            m_MoveDir += Physics.Gravity * m_GravityMultiplier * Time.FixedDelta;
        }
        else if (m_Jump)
        {
            Play(m_JumpSound);
            (m_MoveDir.Y, m_Jump, m_Jumping) = (m_JumpSpeed, false, true);
        }
        else
        {
            // A steady downward push keeps the body on the ground as it goes down slopes.
            m_MoveDir.Y = -m_StickToGroundForce;
        }
        m_CharacterController.Move(m_MoveDir * Time.FixedDelta);
        AdvanceStepCycle(speed);
    }

    /// <summary>
    /// Tilts the move to the slope below. Walk uses only X and Z of the result, so heading straight
    /// up 45 degrees at speed 4 gives about 2.83 across the ground.
    /// </summary>
    Vector3 AlongGround(Vector3 move)
    {
        var body = m_CharacterController;
        if (move != Vector3.Zero && Physics.SphereCast(Node.Position, body.Radius, -Vector3.UnitY, out var ground, body.Height / 2, LayerMask.All, includeTriggers: false))
            move = move.ProjectOnPlane(ground.Normal);
        return move.Normalized();
    }

    void AdvanceStepCycle(float speed)
    {
        var pace = m_CharacterController.Velocity.Length();
        // The cycle counts pace plus speed, not seconds: walking steadily at 4 adds about 8 a
        // second.
        if (pace > 0 && m_Input != Vector2.Zero)
            m_StepCycle += (pace + speed * (m_IsWalking ? 1 : m_RunstepLenghten)) * Time.FixedDelta;
        if (m_StepCycle <= m_NextStep)
            return;
        // Moved on before the ground check, so steps that fall due in the air are dropped, not
        // saved up.
        m_NextStep = m_StepCycle + m_StepInterval;
        if (!m_CharacterController.IsGrounded || m_FootstepSounds.Length < 2)
            return;

        // The clip just played moves to place 0, which is never picked.
        var pick = Chance.Range(1, m_FootstepSounds.Length);
        m_AudioSource.PlayOneShot(m_FootstepSounds[pick]);
        (m_FootstepSounds[0], m_FootstepSounds[pick]) = (m_FootstepSounds[pick], m_FootstepSounds[0]);
    }

    void Play(AudioClip clip)
    {
        m_AudioSource.Clip = clip;
        m_AudioSource.Play();
    }
}
