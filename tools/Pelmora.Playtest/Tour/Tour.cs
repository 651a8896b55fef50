namespace Pelmora.Playtest;

/// <summary>One stretch of the tour. Every class that implements this is played.</summary>
interface ITourChapter
{
    /// <summary>Begins the file name of each of its pictures.</summary>
    string Name { get; }

    void Play(Tour tour);
}

/// <summary>Plays in the real window, and saves and checks a picture at each stop.</summary>
sealed class Tour(GameWindow window, string folder, string chapter)
{
    public LaunchOptions Options { get; } = new() { Window = window };
    public List<string> Faults { get; } = [];
    public int Pictures { get; private set; }

    public Cafe Open(SavedGame? save = null) => Cafe.Open(save, Options);

    /// <summary>Saves the game as it stands. Panels take a fifth of a second to spring open.</summary>
    public void Shoot(string name)
    {
        window.Draw();
        window.SavePicture(Path.Combine(folder, $"{chapter}-{++Pictures:00}-{name}.png"));
        Faults.AddRange(ContentCheck.ScreenFaults().Select(fault => $"{chapter}/{name}: {fault}"));
    }

    /// <summary>Where the middle of a HUD control lies on the screen, in canvas units.</summary>
    public static Vector2 Middle(Node control) => control.Rect.WorldBounds.Center.Xy();

    /// <summary>Lets what has just appeared come to rest, then saves it.</summary>
    public void Shoot(Cafe cafe, string name)
    {
        cafe.Wait(0.3f);
        Shoot(name);
    }
}
