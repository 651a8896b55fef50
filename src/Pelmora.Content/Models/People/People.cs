namespace Pelmora.Content;

/// <summary>Makes each kind of person, with an animator that answers to that kind's parameters. All start out walking.</summary>
public static class People
{
    /// <summary>Animation events of the punch: the fist starts and stops hurting.</summary>
    public const string FistOut = "ColliderActive", FistBack = "ColliderDeActive";

    public static Figure Customer(Look look)
    {
        var figure = new Figure(look, Clips.All, new CustomerTransitions().Follow);
        figure.Headphones = [.. Props.Headphones().Select(figure.Head.AddChild)];
        return figure;
    }

    public static Figure PasserBy(Look look) => Walking(new Figure(look, Clips.All, Transitions.PasserBy));

    public static Figure Schoolboy() => PasserBy(Looks.Cast.Schoolboy);

    public static Figure Mascot() => Visitor(Looks.Cast.Mascot);

    public static Figure NaughtyBoy() => Visitor(Looks.Cast.NaughtyBoy);

    public static Figure Thief()
    {
        var figure = Visitor(Looks.Cast.Thief);
        figure.Box = figure.Chest.AddChild(Props.StolenBox());
        return figure;
    }

    public static Figure Bomber()
    {
        var figure = Visitor(Looks.Cast.Bomber, resting: Clips.Action);
        figure.Bomb = figure.RightHand.AddChild(Props.Bomb());
        return figure;
    }

    static Figure Visitor(Look look, string resting = Clips.Idle) =>
        Walking(new Figure(look, Clips.All, animator => Transitions.Visitor(animator, resting)));

    static Figure Walking(Figure figure)
    {
        figure.Animator.SetBool("walk", true);
        return figure;
    }
}
