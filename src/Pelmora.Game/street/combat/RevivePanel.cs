/*
 * Starts a countdown each time the panel is enabled: it turns the game's sounds off, counts from 5
 * to 0 and then disables the button of the offer. The sounds stay off until PlayerDamage calls
 * GameSoundReviveTime on the player's return. RevivePanelView finds the panel's two buttons by
 * child position.
 */
namespace Pelmora.Rules;

/// <summary>Counts down the offer to get up on the spot, with the game's sounds hushed.</summary>
public sealed class RevivePanel : Behaviour
{
    const int CountFrom = 5;

    public Image Circle;
    public Label counting;

    /// <summary>The offer that runs out.</summary>
    public Button Revivebtn;

    public AudioClip CountingSound, PanelSound, ErrorSound;
    public Node[] Sounds;

    AudioSource Audio => Node.Get<AudioSource>();

    public void GameSoundReviveTime(bool _Trigger)
    {
        foreach (var sound in Sounds)
            sound.SetActive(_Trigger);
    }

    protected override void OnEnable()
    {
        Revivebtn.Interactable = true;
        counting.Text = $"{CountFrom}";
        // A tween left from an earlier opening would go on emptying the circle that is filled
        // next.
        Node.CancelTweens();
        Circle.FillAmount = 1;
        Audio.PlayOneShot(PanelSound);
        StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        GameSoundReviveTime(false);
        yield return Wait.Seconds(0.5f);
        for (var counter = CountFrom; counter > 0; counter--)
        {
            Audio.PlayOneShot(CountingSound);
            counting.Text = $"{counter}";
            // The circle empties in 0.95 seconds and a step lasts 1.1, so one tween ends before
            // the next begins. The offer stands for 0.5 + 5 × 1.1 = 6 seconds.
            Node.TweenValue(1, 0, 0.95f, fill => Circle.FillAmount = fill);
            yield return Wait.Seconds(1.1f);
        }
        counting.Text = "0";
        Revivebtn.Interactable = false;
        Audio.PlayOneShot(ErrorSound);
    }
}

/// <summary>The two ways back after a fall.</summary>
public readonly struct RevivePanelView(Node panel)
{
    public Button WithPenalty => panel[1][2].Get<Button>();
    public Button ForVideo => panel[1][3].Get<Button>();
}
