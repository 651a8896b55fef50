/*
 * autoPlayEffect decides what starts the bob: Start, along move_position, when it is set, or a
 * call to PlayEffect, along z, when it is not. Disabling only pauses the tween, and ResumeBobTween
 * continues it.
 */
namespace Pelmora.Rules;

/// <summary>Bobs its node along one local axis.</summary>
public sealed class DownArrowEffectOnGameObject : Behaviour
{
    public bool autoPlayEffect;

    /// <summary>The far end of the bob.</summary>
    public float positionValue;

    public string move_position = "y";

    Tween? bob;

    public void PlayEffect()
    {
        if (!autoPlayEffect)
            Bob("z");
    }

    public void PauseBobTween() => bob?.Pause();

    public void ResumeBobTween() => bob?.Resume();

    protected override void Start()
    {
        if (autoPlayEffect)
            Bob(move_position);
    }

    protected override void OnDisable() => PauseBobTween();

    void Bob(string axisName)
    {
        // Case is ignored; a name other than x, y or z gives -1 and starts no tween.
        var axis = Array.IndexOf(["x", "y", "z"], axisName.ToLowerInvariant());
        if (axis >= 0)
            bob = Node.TweenLocalPosition(Node.LocalPosition.WithElement(axis, positionValue), 0.5f).PingPong();
    }
}
