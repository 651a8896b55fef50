namespace Pelmora.Rules;

/// <summary>What the lamp beside a socket says.</summary>
public enum SocketLamp { Neutral, WrongWire, Joined }

/// <summary>A socket of the fuse box, or an area that a wire's end must not touch. Its reach is its node's rectangle.</summary>
public sealed class ObjectMatchForm : Tracked<ObjectMatchForm>
{
    public bool wrongArea;
    public int matchId;

    DrawLine? wire;

    bool IsJoined => wire is { Enabled: false };
    Image Lamp => Node.Parent![1].Get<Image>();

    public static ObjectMatchForm? At(Vector2 canvasPoint)
    {
        for (var i = 0; i < All.Count; i++)
            if (All[i].Node.Rect.Contains(canvasPoint))
                return All[i];
        return null;
    }

    public void Take(DrawLine joined)
    {
        wire = joined;
        Show(SocketLamp.Joined);
    }

    public void Refuse() => Show(SocketLamp.WrongWire);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!wrongArea)
            Show(SocketLamp.Neutral);
    }

    void Show(SocketLamp lamp) => Lamp.Sprite = MiniGames.connectionDotsSprits[(int)(IsJoined ? SocketLamp.Joined : lamp)];
}
