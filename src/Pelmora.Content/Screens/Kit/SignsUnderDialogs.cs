namespace Pelmora.Content;

/// <summary>
/// Takes the signs in the room out of sight while a dialog's backdrop covers the view, so that none shows through it under
/// what the dialog says; they come back as it closes.
/// </summary>
sealed class SignsUnderDialogs : Behaviour
{
    /// <summary>A backdrop at this opacity or more covers the view; a clear one, such as the request panel's, leaves it be.</summary>
    const float Covering = 0.25f;

    readonly List<WorldCanvas> hidden = [];

    protected override void LateUpdate()
    {
        if (IsViewCovered())
        {
            // Those that appear behind an open dialog, as a guest that walks in, go too.
            for (var i = WorldCanvas.All.Count - 1; i >= 0; i--)
            {
                hidden.Add(WorldCanvas.All[i]);
                WorldCanvas.All[i].Enabled = false;
            }
            return;
        }
        foreach (var canvas in hidden)
            if (!canvas.IsDestroyed)
                canvas.Enabled = true;
        hidden.Clear();
    }

    static bool IsViewCovered()
    {
        if (CoversRoomSigns.All.Count > 0)
            return true;
        for (var i = 0; i < NeedsPointer.All.Count; i++)
            if (NeedsPointer.All[i].Node.Find<Image>() is { Color.A: >= Covering, IsRunning: true } && NeedsPointer.All[i].Node.Find<PointerBlocker>() is not null)
                return true;
        return false;
    }
}

/// <summary>
/// Marks a panel that frames a close view of its own, as of a part being swapped, while it shows: the signs made to be read
/// across the room would loom over that view, cut by the window's edges.
/// </summary>
sealed class CoversRoomSigns : Tracked<CoversRoomSigns>;
