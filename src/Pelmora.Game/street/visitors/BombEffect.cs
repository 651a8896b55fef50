/*
 * Plays the screen effect of a bomb in stages chained by tween callbacks and delays. Blast hides
 * the HUD and fades the blend overlay in, AfterBlast adds the blur and fades the overlay out, and
 * ClearDaze shrinks the blur meanwhile.
 */
namespace Pelmora.Rules;

/// <summary>What the player sees of a blast: a flash, then a daze that slowly clears.</summary>
public sealed class BombEffect : Behaviour
{
    const float DazeRadius = 0.1f;

    public BlurFilter _BlurEffect;
    public BlendFilter _BlendEffect;
    public CameraShake _cameraShake;
    public Node _bangParticle;

    public void Blast(Vector3 place)
    {
        _bangParticle.Position = place;
        _bangParticle.Show();
        UI.GamePlayUIcanvas.Hide();
        _cameraShake.ShakeCam();
        _BlendEffect.Enabled = true;
        Node.TweenValue(0, 1, 0.55f, amount => _BlendEffect.Amount = amount).OnComplete(() => CallAfter(0.8f, AfterBlast));
    }

    protected override void OnEnable() => ResetValues();

    void AfterBlast()
    {
        const float Seconds = 3;
        _BlurEffect.Enabled = true;
        // The blur begins to clear at 1.5 s and is gone by 2.3 s, before the overlay's 3 s fade
        // ends and ResetValues restores the radius for the next blast.
        CallAfter(Seconds / 2, ClearDaze);
        Node.TweenValue(1, 0, Seconds, amount => _BlendEffect.Amount = amount).OnComplete(() =>
        {
            // Opening a mini-game hides the HUD too, so it must not come back over one.
            UI.GamePlayUIcanvas.SetActive(!MiniGames.IsMiniGameOpen);
            ResetValues();
        });
    }

    void ClearDaze()
    {
        Sound.playPostBlastSound();
        Node.TweenValue(DazeRadius, 0, 0.8f, radius => _BlurEffect.Radius = radius).OnComplete(() => _BlurEffect.Enabled = false);
    }

    void ResetValues()
    {
        (_BlurEffect.Enabled, _BlurEffect.Radius) = (false, DazeRadius);
        (_BlendEffect.Enabled, _BlendEffect.Amount) = (false, 0);
        _bangParticle.Hide();
    }
}
