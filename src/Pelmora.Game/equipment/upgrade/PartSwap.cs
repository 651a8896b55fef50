/*
 * Plays the swap of one desk item as a timed routine. Construction takes hold of the old model,
 * and Play then picks a routine by anchor. Each routine detaches the old model with Discard before
 * it places the new one, because DeskView.Model finds a model by its position among the anchor's
 * children.
 */
namespace Pelmora.Rules;

/// <summary>The sight of one item leaving a desk and its successor arriving. It changes no record.</summary>
public sealed class PartSwap(UpgradeCutScene scene, DeskView desk, int anchor, string newPath)
{
    /// <summary>
    /// Read at construction, while the old model still stands on the anchor; once the new one is
    /// placed, the same call returns that instead.
    /// </summary>
    readonly Node old = desk.Model(anchor);

    public IEnumerator<Wait> Play() => anchor switch
    {
        DeskAnchor.Table => SwapTable(),
        DeskAnchor.Cpu => SwapCpu(),
        DeskAnchor.GraphicsCard => SwapGraphicsCard(),
        _ => SwapPlainly(),
    };

    IEnumerator<Wait> SwapPlainly()
    {
        scene.Throw(old, 0.7f);
        Discard(afterSeconds: 0.7f);
        DropNew();
        yield return Wait.Seconds(0.7f);
    }

    IEnumerator<Wait> SwapTable()
    {
        old.Hide();
        Sound.ItemThrowSoundPlay();
        Discard(afterSeconds: 0.3f);
        desk.Place(anchor, newPath);
        yield return Wait.Seconds(0.2f);
    }

    IEnumerator<Wait> SwapCpu()
    {
        // Model reads a fixed child of the anchor, which is there only once a card has been
        // placed, hence the check.
        var card = desk.Parts.isGraphicCardPlaced ? desk.Model(DeskAnchor.GraphicsCard) : null;
        card?.Hide();
        scene.Throw(old, 0.7f);
        yield return Wait.Seconds(0.5f);

        Discard(afterSeconds: 0.8f);
        DropNew();
        yield return Wait.Seconds(0.7f);
        card?.Show();
    }

    IEnumerator<Wait> SwapGraphicsCard()
    {
        desk.Case.TurnToPlayer();
        yield return Wait.Seconds(0.55f);
        desk.Case.SetOpen(true);
        yield return Wait.Seconds(0.6f);

        scene.Throw(old, 2);
        Discard(afterSeconds: 1);
        // The effect is a child of the CPU model, which stays on the desk in this swap, so it has
        // to be hidden separately.
        desk.BrokenCpuEffect.Hide();
        yield return Wait.Seconds(0.7f);
        scene.SetCamForGPU_install();
        yield return Wait.Seconds(0.7f);

        var card = desk.Place(anchor, newPath);
        // Place stands the card in its socket, so this position is the goal of the last glide and
        // must be read before the card is moved away.
        var socket = card.Position;
        card.LocalEuler = new(0, 0, 270);
        card.LocalScale *= 1.3f;
        card.Position = scene.GPUpos[0].Position;
        yield return Wait.Seconds(0.2f);
        card.TweenPosition(scene.GPUpos[1].Position, 0.8f);
        yield return Wait.Seconds(0.9f);

        card.LocalRotation = Quaternion.Identity;
        card.TweenPosition(socket, 1).Eased(Ease.InOutBack);
        card.TweenScale(Vector3.One, 0.8f);
        yield return Wait.Seconds(0.7f);
        scene.SetCamForGPU();
        yield return Wait.Seconds(0.4f);
    }

    // It leaves the anchor at once, so that the new model takes its place among the anchor's children.
    void Discard(float afterSeconds)
    {
        old.SetParent(Scenes.Root, keepWorldPose: true);
        old.Destroy(afterSeconds);
    }

    void DropNew() => desk.Place(anchor, newPath).DropIn(height: 1, seconds: 1).Eased(Ease.OutBounce);
}
