/*
 * Binds each movement's name to the method that shapes it. A clip's sampler wraps the pose in a
 * new Puppet, gives it the person's mood and lets the shape method do the rest. People hands the
 * one list to each figure's animator, and the transitions then pick states and gestures by these
 * names.
 */
namespace Pelmora.Content;

/// <summary>Every movement of a person, by name.</summary>
public static class Clips
{
    public const string Walk = "Walk", Run = "Run", Sneak = "Sneak", Idle = "Idle", LookAround = "Look around";
    public const string Type = "Type", Lounge = "Lounge", Drive = "Drive", Arcade = "Arcade";
    public const string Waving = "Waving", Sad = "Sad", Pick = "Pick", Action = "Action", Fight = "Fight", Death = "Death";

    /// <summary>Followed by 1 to 4.</summary>
    public const string Dance = "dance ";

    /// <summary>Gestures, which play once over any state.</summary>
    public const string Wave = "Wave", Talk = "Talk", Pay = "Pay", Angry = "Angry", Punch = "Punch", Hit = "Hit";

    /// <summary>
    /// Shared by all figures, so a shape must take what differs between people from its Puppet and
    /// keep nothing itself. The punch's events at 0.42 and 0.65 s enclose the time when
    /// Brawling.Punch has the arm fully out (0.45 to 0.62 s). Move them together with those ramps.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Gait(Walk, Gaits.Walk),
        Gait(Run, Gaits.Run),
        Gait(Sneak, Gaits.Sneak),
        Gait(Fight, Brawling.Guard),
        Clip(Idle, 4, Standing.Idle),
        Clip(LookAround, 4, Standing.LookAround),
        Clip(Waving, 2, Standing.Waving),
        Clip(Sad, 2.5f, Standing.Sad),
        Clip(Pick, 0.4f, Standing.Pick, Playback.Hold),
        Clip(Action, 4, Pastimes.Perform),
        Clip(Type, 4, Gaming.Type),
        Clip(Lounge, 4, Gaming.Lounge),
        Clip(Drive, 4, Gaming.Drive),
        Clip(Arcade, 4, Gaming.Arcade),
        Clip(Dance + 1, 4, Dances.Disco),
        Clip(Dance + 2, 4, Dances.Swish),
        Clip(Dance + 3, 4, Dances.Kicks),
        Clip(Dance + 4, 4, Dances.Twirl),
        Clip(Death, 1.2f, Brawling.Fall, Playback.Hold),
        Clip(Wave, 1.5f, Gestures.Wave, Playback.Gesture),
        Clip(Talk, 2.5f, Gestures.Talk, Playback.Gesture),
        Clip(Pay, 0.9f, Gestures.Pay, Playback.Gesture),
        Clip(Angry, 2, Gestures.ShakeFist, Playback.Gesture),
        Clip(Hit, 0.45f, Brawling.Flinch, Playback.Gesture),
        Clip(Punch, 0.9f, Brawling.Punch, Playback.Gesture) with
        {
            Events = [(0.42f, People.FistOut), (0.65f, People.FistBack)],
            InterruptionEvent = People.FistBack,
        },
    ];

    /// <summary>
    /// A length of 1 makes the clip's time count strides. Gaits.Legs works out its steps from the
    /// same Stride, so the two must agree or the feet slide.
    /// </summary>
    static AnimationClip Gait(string name, Action<Puppet, float> shape) => Clip(name, 1, shape) with { Stride = Gaits.Stride };

    static AnimationClip Clip(string name, float length, Action<Puppet, float> shape, Playback playback = Playback.Loop) =>
        new(name, length, (pose, time) =>
        {
            var body = new Puppet(pose);
            // Comes before the shape, so that a pose with its own expression replaces the mood. A
            // gesture skips it, to leave the face of the state beneath alone unless it sets one.
            if (playback != Playback.Gesture)
                body.Face(body.Figure.Mood);
            shape(body, time);
        }, playback);
}
