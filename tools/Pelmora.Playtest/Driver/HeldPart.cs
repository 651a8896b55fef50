namespace Pelmora.Playtest;

/// <summary>
/// Finds a part in hand, or the hand under it, that reaches through something solid before the eye: drawn over the world,
/// it would still be seen in front of what it has passed into, and lit as where it lies.
/// </summary>
public static class HeldPart
{
    static readonly LayerMask solid = LayerMask.AllBut(Layers.Unseen, Layers.Dead, Layers.HandItem);

    public static IEnumerable<string> Faults()
    {
        // A scene without the cafe holds no hand.
        if (ReferenceManager.Instance is not { HandPosition: { } hand, _FPCamera: { } camera })
            yield break;
        // The hand under the part is posed for the picture.
        Runtime.Current.ReadyForDrawing();
        var (eye, carrying) = (camera.Position, camera.AllInTree<CarryingHand>().Single().Node);
        foreach (var renderer in MeshRenderer.All.Where(renderer => renderer.Node.ActiveInHierarchy && (renderer.Node.IsWithin(hand) || renderer.Node.IsWithin(carrying))))
        {
            var bounds = renderer.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                if (Physics.Raycast(eye, point - eye, out var hit, Vector3.Distance(eye, point), solid, includeTriggers: false))
                {
                    yield return $"{renderer.Node} in hand reaches {Vector3.Distance(eye, point) - hit.Distance:0.00} m into {hit.Collider.Node}";
                    break;
                }
            }
        }
    }
}
