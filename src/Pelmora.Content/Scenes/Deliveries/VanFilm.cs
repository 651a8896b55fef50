/*
 * Plays the parts delivery as a function of time: the Timeline calls PoseAt, which places the van,
 * the boxes and the camera for that moment. Before Cut it shows the street with one set of boxes,
 * from Cut on the cafe with the other. The props follow the camera node's visibility, and the end
 * of the timeline tells the CutSceneManager to stop the scene. The manager's Running scene must be
 * set before the film plays, as its entries decide which boxes move.
 */
namespace Pelmora.Content;

/// <summary>The parts delivery, in two shots: the van pulls up and its boxes leap out, then they land in the cafe.</summary>
sealed class VanFilm
{
    const int MostBoxes = 9;

    // Seconds into the film.
    const float Parked = 1.9f, FirstLeap = 2.3f, Cut = 3.7f, End = 5.6f;

    /// <summary>
    /// Leaps must finish inside their shot: 2.3 + 0.7 + 0.65 = 3.65 lies just before Cut at 3.7,
    /// and 3.7 + 1.35 = 5.05 before End at 5.6.
    /// </summary>
    const float LeapSeconds = 0.65f, SecondsOfLeaping = 0.7f;
    const float Approach = 13;

    static readonly Spot pavement = FloorPlan.Door.Moved(0, -1.1f);
    static readonly Spot streetCamera = Spot.At(6.4f, -9.6f, height: 2.1f);
    static readonly BasicTransformData roomCamera = DeliveryPoses.Looking(Spot.At(-2.6f, 5.3f, height: 2.4f), Spot.At(-3.1f, 1.6f, height: 0.5f));

    readonly Node camera;
    readonly CutSceneManager scenes;
    readonly GoodsModel van = DeliveryModels.Van();
    readonly Node outside = Boxes("Boxes outside"), inside = Boxes("Boxes inside");

    public VanFilm(Node camera, CutSceneManager scenes)
    {
        (this.camera, this.scenes) = (camera, scenes);
        Props = new Node("Parts delivery props").With(van.Root, outside, inside).Hidden();
        var speaker = camera.AddEffects();
        Timeline = new Timeline(End, PoseAt)
        {
            Cues =
            [
                (0, () => speaker.PlayOneShot(CafeSounds.DeliveryVan)),
                (FirstLeap, () => speaker.PlayOneShot(CafeSounds.BoxThrow)),
                (Cut + LeapSeconds, () => speaker.PlayOneShot(CafeSounds.BoxThrow)),
            ],
        };
        Timeline.Ended += scenes.StopComputerPartsDeliverCutScene;
        camera.With(Timeline).With(new Hooks { Shown = Props.Show, Hidden = Props.Hide });
    }

    public Timeline Timeline { get; }

    /// <summary>Belongs at the world's origin.</summary>
    public Node Props { get; }

    public Node[] BoxGroups => [outside, inside];

    static Node Boxes(string name) => new Node(name).With(Enumerable.Range(0, MostBoxes).Select(_ => DeliveryModels.EmptyBox().Root));

    /// <summary>
    /// Clamped, so a movement holds its first pose before its start and its last pose after its
    /// end.
    /// </summary>
    static float Share(float time, float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    static void Leap(Node box, Vector3 from, Spot to, float share)
    {
        // The added height is 0 at both ends and peaks halfway, at 3.6 * 0.5 * 0.5 = 0.9 metres.
        // The turn and tilt below also fade out by the end, so the box lands level at the spot's
        // yaw.
        box.Position = Vector3.Lerp(from, to.Position, share) + Vector3.UnitY * 3.6f * share * (1 - share);
        box.Euler = new(0, to.Yaw + 200 * (1 - share), 50 * share * (1 - share));
    }

    void PoseAt(float time)
    {
        var entries = scenes.Running!.Entries;
        var count = Math.Min(entries.Count, MostBoxes);
        outside.SetActive(time < Cut);
        inside.SetActive(time >= Cut);
        for (var box = 0; box < count; box++)
        {
            // Spreads the starts over the same time however many boxes there are: with three, they
            // leave at 0, 0.23 and 0.47 seconds. With no entries the loop doesn't run, so count is
            // never a zero divisor.
            var delay = SecondsOfLeaping * box / count;
            if (time < Cut)
                Unload(box, Share(time, FirstLeap + delay, LeapSeconds));
            else
                BringIn(box, Catalogue.Market[entries[box]], Share(time, Cut + delay, LeapSeconds));
        }

        if (time < Cut)
            DriveUp(time);
        else
            camera.TakePose(roomCamera);
    }

    void DriveUp(float time)
    {
        // Slows towards the stop: halfway through the approach the easing gives 0.75, so 13 * 0.25
        // = 3.25 metres are left. The camera's aim below uses the same distance and so follows the
        // van.
        var distanceLeft = Approach * (1 - Ease.OutQuad.At(Share(time, 0, Parked)));
        // Half a sine wave from 1.55 to 2.15 seconds, so the van dips as it brakes and is level
        // again before the first leap.
        var nod = MathF.Sin(Share(time, Parked - 0.35f, 0.6f) * MathF.PI);
        van.Root.TakePose(new(StreetPlan.VanStop.Moved(0, -distanceLeft).Position, StreetPlan.VanStop.Euler with { X = 1.5f * nod }));
        van.Lid!.Weight = 100 * Share(time, Parked, FirstLeap - Parked);
        camera.TakePose(DeliveryPoses.Looking(streetCamera, Spot.At(2.4f + 0.8f * distanceLeft, -3.6f, height: 1.3f)));
    }

    void Unload(int box, float share)
    {
        // Three columns, filled row by row upwards: box 7 has 7 % 3 = 1, the middle column, and 7
        // / 3 = 2, the third layer, 0.9 metres up.
        var pile = pavement.Moved(box % 3 * 0.6f - 0.6f, 0, box / 3 * 0.45f);
        Leap(outside[box], van.Root.ToWorld(new(0, 0.56f, -1.8f)), pile, share);
    }

    void BringIn(int box, Product part, float share)
    {
        // Keeps a box unseen until its own leap begins, or the waiting ones would hang in the
        // doorway.
        inside[box].Get<MeshRenderer>().Enabled = share > 0;
        Leap(inside[box], FloorPlan.Door.Moved(0, 0.8f).Position, FloorPlan.Boxes[part.PartPlace], share);
    }
}
