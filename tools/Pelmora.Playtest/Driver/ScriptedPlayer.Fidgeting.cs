/*
 * Feeds the game random input, one action per call: Fidget draws a number and turns it into keys,
 * clicks, a drag, a walk or a wait. Each choice comes from the caller's Random, so a seeded one
 * repeats its draws while the game offers the same things. What an action achieves is not checked.
 */
namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    static readonly Key[] walkingKeys = [Key.W, Key.A, Key.S, Key.D];
    static readonly Key[] favouriteKeys = [Key.E, Key.Enter, Key.Escape, Key.Space, Key.MouseLeft];

    /// <summary>Does one thing without thinking: a key, a click, a turn, a walk or nothing for a while.</summary>
    public void Fidget(Random whim)
    {
        switch (whim.Next(10))
        {
            case 0:
                Tap(AnyOf(Enum.GetValues<Key>()));
                break;
            case 1 or 2:
                Tap(AnyOf(favouriteKeys));
                break;
            case 3:
                Click(AnyPoint());
                break;
            // Without a reachable button the draw falls to default, so AnyOf never indexes an
            // empty array here.
            case 4 or 5 when ShownButtons.Where(button => Ui.Reaches(button.Node)).ToArray() is { Length: > 0 } buttons:
                var point = AnyOf(buttons).Node.Rect.WorldCenter;
                for (var clicks = whim.Next(1, 4); clicks > 0; clicks--)
                    Click(point);
                break;
            case 6:
                Input.Post(new InputEvent.MouseTurned(AnyPoint()));
                Hold(AnyOf(walkingKeys), 2.5f * whim.NextSingle());
                break;
            case 7:
                Input.Post(new InputEvent.WheelTurned(whim.Next(-8, 9)));
                Drag(AnyPoint(), AnyPoint());
                break;
            case 8 when PointerLock.IsCaptured && SwitchedOn.All<Collider>().Where(thing => thing.Node.Find<ITappable>() is not null).ToArray() is { Length: > 0 } things:
                // Real time, because a dialog can stop game time and the limit would then never
                // come.
                var giveUpAt = Time.RealNow + 8;
                TryApproach(AnyOf(things).Node, giveUp: () => Time.RealNow > giveUpAt);
                Tap(Key.E);
                break;
            default:
                cafe.Wait(2 * whim.NextSingle());
                break;
        }

        T AnyOf<T>(T[] choices) => choices[whim.Next(choices.Length)];

        // Measured from the centre: draws of 0.75 and 0.5 give a quarter of the width and zero
        // height.
        Vector2 AnyPoint() => (new Vector2(whim.NextSingle(), whim.NextSingle()) - new Vector2(0.5f)) * Ui.Size;
    }
}
