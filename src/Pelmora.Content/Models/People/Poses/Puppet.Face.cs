/*
 * Poses the eyes, brows and mouth by writing straight to the pose's joints. The mouth is four
 * separate shapes: Face leaves one at a visible size and shrinks the other three, and Speak then
 * scales the two open ones, so it has to call Face first. Face also sets the eyes' height
 * outright, so CloseEyes, or the blink in Finish, lasts only if it comes after.
 */
namespace Pelmora.Content;

readonly partial struct Puppet
{
    const float ShutEyes = 0.12f;

    /// <summary>The scale that puts a mouth shape out of sight; zero would spoil its normals.</summary>
    const float Gone = 0.01f;

    public void Face(Mood mood)
    {
        var (eyes, browTilt, browLift, curve, open) = mood switch
        {
            Mood.Happy => (1f, -8f, 0.008f, 1f, 1f),
            Mood.Focused => (0.85f, 10, -0.005f, 0.4f, 0),
            Mood.Sly => (0.65f, 18, -0.012f, 1.25f, 0),
            Mood.Angry => (0.75f, 26, -0.014f, -1, 0),
            Mood.Sad => (0.8f, -22, 0, -1, 0),
            Mood.Scared => (1.15f, -18, 0.012f, -1, 1),
            _ => (1, -3, 0, 0.9f, 0),
        };
        this[Joint.Eyes].Scale.Y = eyes;
        foreach (var side in Skeleton.Sides)
        {
            ref var brow = ref this[Joint.Brow, side];
            brow.Rotation = Angles.FromEuler(0, 0, side * browTilt);
            brow.Position.Y = Skeleton.BrowHeight - Skeleton.NeckHeight + browLift;
        }
        // Only the smile is graded: a curve of 0.4 makes it 0.76 wide and 0.4 high.
        this[Joint.Smile].Scale = curve > 0 && open == 0 ? new(0.6f + 0.4f * curve, curve, 1) : new(Gone);
        this[Joint.Frown].Scale = new(curve < 0 && open == 0 ? 1 : Gone);
        this[Joint.Grin].Scale = new(curve > 0 && open > 0 ? 1 : Gone);
        this[Joint.Gasp].Scale = new(curve < 0 && open > 0 ? 1 : Gone);
    }

    /// <summary>Moves the mouth as in speech.</summary>
    public void Speak(Mood mood = Mood.Happy)
    {
        Face(mood);
        var open = 0.35f + 0.65f * Rhythm.Bounce(Clock * 4.3f) * Rhythm.Bounce(Clock * 0.9f);
        // Multiplying keeps a shape that Face shrank out of sight, while a visible one moves
        // between 0.35 and full height.
        this[Joint.Grin].Scale.Y *= open;
        this[Joint.Gasp].Scale.Y *= open;
    }

    public void CloseEyes() => this[Joint.Eyes].Scale.Y = ShutEyes;

    /// <summary>Turns the eyes, from -1 to 1.</summary>
    public void Glance(float sideways) => this[Joint.Pupils].Position.X = sideways * 0.009f;
}
