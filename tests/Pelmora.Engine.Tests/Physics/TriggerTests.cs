namespace Pelmora.Engine.Tests;

public class TriggerTests : EngineTest
{
    [Fact]
    public void Both_sides_hear_of_an_overlap_from_the_start_and_after_a_teleport()
    {
        var zone = Place(new BoxCollider(default, new(10)) { IsTrigger = true });
        var person = Place(new CapsuleCollider { IsMoving = true });
        var furniture = Place(new BoxCollider());
        Run(0.2f);
        person.Node.Position = new(20, 0, 0);
        Run(0.2f);
        person.Node.Position = default;
        Run(0.2f);

        Assert.Equal(["enter", "stay", "exit", "enter", "stay"], zone.Heard);
        Assert.Equal(zone.Heard, person.Heard);
        Assert.Empty(furniture.Heard);
    }

    [Fact]
    public void A_fist_switched_off_and_on_enters_anew_without_leaving()
    {
        var victim = Place(new CapsuleCollider());
        var fist = Place(new SphereCollider { IsTrigger = true, IsMoving = true }).Node.Get<Collider>();
        Run(0.2f);
        fist.Enabled = false;
        fist.Enabled = true;
        Run(0.2f);
        fist.Node.Destroy();
        Run(0.2f);
        Assert.Equal(["enter", "stay", "enter", "stay"], victim.Heard);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.9f, false)]
    public void Turned_boxes_overlap_by_their_shapes_rather_than_their_bounds(float offset, bool overlaps)
    {
        var zone = Place(new BoxCollider { IsTrigger = true });
        var box = Place(new BoxCollider { IsMoving = true }).Node.At(offset, 0, offset);
        box.LocalEuler = new(0, 45, 0);
        Run(0.1f);
        Assert.Equal(overlaps, zone.Heard.Count > 0);
    }

    /// <summary>Boxes square to the world overlap up to a hair's breadth apart, along any of the three axes.</summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, -1, 0, true)]
    [InlineData(0, 0, 1.0002f, false)]
    [InlineData(0.9f, 0.9f, -1.0002f, false)]
    [InlineData(0.9f, -0.9f, 0.9f, true)]
    public void Square_boxes_overlap_when_they_touch(float x, float y, float z, bool overlaps)
    {
        var zone = Place(new BoxCollider { IsTrigger = true });
        Place(new BoxCollider { IsMoving = true }).Node.At(x, y, z);
        Run(0.1f);
        Assert.Equal(overlaps, zone.Heard.Count > 0);
    }

    /// <summary>A body whose middle lies in a turned zone is in it, and so is one that only reaches into it.</summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.78f, true)]
    [InlineData(0.92f, false)]
    public void A_body_is_in_a_turned_zone_as_far_as_it_reaches(float x, bool overlaps)
    {
        var zone = Place(new BoxCollider(default, new(2)) { IsTrigger = true });
        zone.Node.LocalEuler = new(0, 45, 0);
        Place(new CapsuleCollider { IsMoving = true, Radius = 0.2f }).Node.At(x, 0, x);
        Run(0.1f);
        Assert.Equal(overlaps, zone.Heard.Count > 0);
    }

    /// <summary>Turned boxes that stand still keep their answer from step to step, but not once either is reshaped or moved.</summary>
    [Fact]
    public void Turned_boxes_are_tested_anew_when_either_changes()
    {
        var zone = Place(new BoxCollider(default, new(2)) { IsTrigger = true });
        zone.Node.LocalEuler = new(0, 45, 0);
        var box = Place(new BoxCollider { IsMoving = true }).Node.At(1, 0, 1);
        Run(0.1f);
        zone.Node.Get<BoxCollider>().Size = new(1);
        Run(0.1f);
        box.LocalPosition = default;
        Run(0.1f);
        Assert.Equal(["enter", "stay", "exit", "enter", "stay"], zone.Heard);
    }

    /// <summary>Bodies at rest hear what becomes of the still colliders about them: moved, switched off and on, or another come.</summary>
    [Fact]
    public void Bodies_at_rest_hear_of_the_still_ones_that_change()
    {
        var zone = Place(new BoxCollider(default, new(2)) { IsTrigger = true });
        var wall = Place(new BoxCollider());
        wall.Node.At(10.6f, 0, 0);
        var person = Place(new CapsuleCollider { IsMoving = true });
        var fist = Place(new SphereCollider { IsTrigger = true, IsMoving = true, Radius = 0.2f });
        fist.Node.At(10.2f, 0, 0);
        Run(0.1f);
        zone.Node.At(5, 0, 0);
        wall.Node.At(15, 0, 0);
        Run(0.1f);
        zone.Node.At(0, 0, 0);
        wall.Node.At(10.6f, 0, 0);
        Run(0.1f);
        var collider = zone.Node.Get<BoxCollider>();
        collider.Enabled = false;
        collider.Enabled = true;
        Run(0.1f);
        var late = Place(new BoxCollider { IsTrigger = true });
        Run(0.1f);

        Assert.Equal(["enter", "stay", "exit", "enter", "stay", "enter", "stay", "enter", "stay"], person.Heard);
        Assert.Equal(["enter", "stay", "exit", "enter", "stay"], fist.Heard);
        Assert.Equal(fist.Heard, wall.Heard);
        Assert.Equal(["enter", "stay"], late.Heard);
    }

    /// <summary>
    /// Bodies carried by a node that moves come into a zone and leave it, among others at rest, and a fist carried by a
    /// body in the zone meets what it passes.
    /// </summary>
    [Fact]
    public void Bodies_carried_in_and_out_hear_of_it_among_bodies_at_rest()
    {
        var zone = Place(new BoxCollider(default, new(2)) { IsTrigger = true });
        var resting = Place(new CapsuleCollider { IsMoving = true });
        var carrier = Scenes.Root.AddChild("Carrier", new(10, 0, 0));
        var carried = carrier.AddChild("Carried").With(new CapsuleCollider { IsMoving = true }).Add(new Listener());
        var fist = carried.Node.AddChild("Fist", new(0, 0, 1)).With(new SphereCollider { IsTrigger = true, IsMoving = true, Radius = 0.2f }).Add(new Listener());
        var post = Place(new BoxCollider());
        post.Node.At(0, 0, 4);
        Run(0.1f);
        carrier.Position = default;
        Run(0.1f);
        carrier.Position = new(0, 0, 3);
        Run(0.1f);
        carrier.Position = new(10, 0, 0);
        Run(0.1f);

        Assert.Equal(["enter", "stay"], resting.Heard);
        Assert.Equal(["enter", "stay", "exit"], carried.Heard);
        Assert.Equal(["enter", "stay", "exit", "enter", "stay", "exit"], fist.Heard);
        Assert.Equal(["enter", "stay", "exit"], post.Heard);
    }

    /// <summary>A body at rest hears of a still box that turns into a trigger, and of one that its parent carries away.</summary>
    [Fact]
    public void Bodies_at_rest_hear_of_still_ones_made_triggers_or_carried_off()
    {
        var person = Place(new CapsuleCollider { IsMoving = true });
        var shelf = Scenes.Root.AddChild("Shelf");
        var box = shelf.AddChild("Box").With(new BoxCollider()).Add(new Listener());
        Run(0.1f);
        box.Node.Get<BoxCollider>().IsTrigger = true;
        Run(0.1f);
        shelf.LocalPosition = new(5, 0, 0);
        Run(0.1f);
        Assert.Equal(["enter", "stay", "exit"], person.Heard);
        Assert.Equal(person.Heard, box.Heard);
    }

    /// <summary>
    /// Overlaps are told in the order in which the colliders were enabled, whatever their places: the moving ones among
    /// themselves, then the still triggers, then, for a moving trigger, the still solids.
    /// </summary>
    [Fact]
    public void Entries_are_told_in_the_order_of_enabling_not_of_place()
    {
        var heard = new List<string>();
        var reach = Place(new SphereCollider { IsTrigger = true, IsMoving = true, Radius = 30 }, "reach", heard);
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("east", 20), ("west", -20), ("middle", 0)])
            Place(new BoxCollider { IsTrigger = true }, $"zone {name}", heard).Node.At(x, 0, 0);
        Place(new CapsuleCollider { IsMoving = true }, "walker east", heard).Node.At(20.3f, 0, 0);
        Place(new BoxCollider(), "wall west", heard).Node.At(-5, 0, 0);
        Place(new CapsuleCollider { IsMoving = true }, "walker west", heard).Node.At(-20.3f, 0, 0);
        Run(0.05f);

        Assert.Equal(
            [
                "reach meets walker east", "walker east meets reach", "reach meets walker west", "walker west meets reach",
                "reach meets zone east", "zone east meets reach", "reach meets zone west", "zone west meets reach",
                "reach meets zone middle", "zone middle meets reach", "reach meets wall west", "wall west meets reach",
                "walker east meets zone east", "zone east meets walker east", "walker west meets zone west", "zone west meets walker west",
            ],
            heard);
        Assert.NotEmpty(reach.Heard);
    }

    /// <summary>
    /// Among more still zones than a word has bits, placed out of the order of their enabling and one of them far off, a
    /// body walking past is in just those that it overlaps at each step, and enters those of one step in their order.
    /// </summary>
    [Fact]
    public void A_body_walking_past_a_crowd_of_zones_is_in_just_those_that_it_overlaps()
    {
        const int Zones = 100;
        const float Apart = 0.7f, HalfWidth = 0.75f, Radius = 0.3f;
        float Where(int zone) => zone * 37 % Zones * Apart;
        for (var i = 0; i < Zones; i++)
            Scenes.Root.AddChild($"{i}", new(Where(i), 0, 0)).Add(new BoxCollider(default, new(2 * HalfWidth, 1, 2 * HalfWidth)) { IsTrigger = true });
        Scenes.Root.AddChild($"{Zones}", new(0, 0, 60)).Add(new BoxCollider { IsTrigger = true });
        var walker = Scenes.Root.AddChild("Walker").With(new SphereCollider { IsMoving = true, Radius = Radius }).Add(new Tracker());
        var crossed = 0;
        for (var x = -3.01f; x < (Zones * Apart) + 3; x += 0.31f)
        {
            walker.Entered.Clear();
            walker.Node.Position = new(x, 0, 0);
            Run(0.05f);
            Assert.Equal(Enumerable.Range(0, Zones).Where(i => MathF.Abs(Where(i) - x) <= HalfWidth + Radius), walker.Inside.Order());
            Assert.Equal(walker.Entered.Order(), walker.Entered);
            crossed += walker.Entered.Count;
        }
        Assert.Equal(Zones, crossed);
    }

    /// <summary>The zones, known by the number in their names, that a body is in, and those that it has just entered.</summary>
    sealed class Tracker : Behaviour, ITriggerListener
    {
        public HashSet<int> Inside { get; } = [];
        public List<int> Entered { get; } = [];

        public void OnTriggerEnter(Collider other)
        {
            Inside.Add(int.Parse(other.Node.Name));
            Entered.Add(int.Parse(other.Node.Name));
        }

        public void OnTriggerExit(Collider other) => Inside.Remove(int.Parse(other.Node.Name));
    }

    [Fact]
    public void A_stay_reaches_a_listener_that_takes_it_however_it_is_written()
    {
        var zone = Scenes.Root.AddChild("Zone").With(new BoxCollider { IsTrigger = true }).Add(new QuietListener());
        var person = Place(new CapsuleCollider { IsMoving = true });
        Run(0.1f);
        Assert.Equal(["enter", "stay"], person.Heard);
        Assert.Equal(["stay"], zone.Heard);
    }

    /// <summary>A moving collider at rest hears of a later moving one, trigger or solid, that comes into it and leaves.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_at_rest_hears_of_a_later_moving_one_that_comes_and_goes(bool restingIsTrigger)
    {
        var resting = Place(new SphereCollider { IsMoving = true, IsTrigger = restingIsTrigger });
        var comer = Place(new SphereCollider { IsMoving = true, IsTrigger = !restingIsTrigger }).Node.At(5, 0, 0);
        Run(0.1f);
        comer.LocalPosition = default;
        Run(0.1f);
        comer.LocalPosition = new(0, 0, 5);
        Run(0.1f);
        Assert.Equal(["enter", "stay", "exit"], resting.Heard);
    }

    /// <summary>
    /// Stays reach a listener added while the overlaps stand, from the next step; and from the same step when another's
    /// stay, told before it, adds it, on another node or on its own.
    /// </summary>
    [Fact]
    public void A_listener_added_while_the_overlaps_stand_hears_their_stays()
    {
        var early = Scenes.Root.AddChild("Early").With(new BoxCollider { IsTrigger = true }).Add(new StayCounter());
        var late = Scenes.Root.AddChild("Late").With(new BoxCollider { IsTrigger = true });
        var zone = Scenes.Root.AddChild("Zone").With(new BoxCollider { IsTrigger = true });
        Scenes.Root.AddChild("Person").Add(new CapsuleCollider { IsMoving = true });
        Run(0.1f);
        var before = early.Stays;
        var fromNextStep = zone.Add(new StayCounter());
        Run(0.1f);
        var (byEarly, byZone) = (default(StayCounter), default(StayCounter));
        early.Stayed = () => byEarly ??= late.Add(new StayCounter());
        fromNextStep.Stayed = () => byZone ??= zone.Add(new StayCounter());
        var counted = early.Stays;
        Run(0.1f);

        Assert.Equal(early.Stays - counted, byEarly?.Stays);
        Assert.Equal(early.Stays - counted, byZone?.Stays);
        Assert.Equal(early.Stays - before, fromNextStep.Stays);
    }

    /// <summary>A listener that fails at a stay is logged, and those after it on its node still hear the stay.</summary>
    [Fact]
    public void A_stay_that_fails_is_logged_and_the_rest_still_hear_it()
    {
        var zone = Scenes.Root.AddChild("Zone").With(new BoxCollider { IsTrigger = true });
        var failing = zone.Add(new StayCounter { Stayed = () => throw new InvalidOperationException("The zone failed.") });
        var after = zone.Add(new StayCounter());
        Place(new CapsuleCollider { IsMoving = true });
        Run(0.1f);

        Assert.NotEqual(0, after.Stays);
        Assert.Equal(failing.Stays, after.Stays);
        Assert.Equal(after.Stays, Exceptions.Count(text => text.Contains("The zone failed.")));
        Exceptions.Clear();
    }

    sealed class StayCounter : Behaviour, ITriggerListener
    {
        public int Stays { get; private set; }
        public Action? Stayed { get; set; }

        public void OnTriggerStay(Collider other)
        {
            Stays++;
            Stayed?.Invoke();
        }
    }

    static Listener Place(Collider collider) => Scenes.Root.AddChild("Body").With(collider).Add(new Listener());

    static Listener Place(Collider collider, string name, List<string> heard) =>
        Scenes.Root.AddChild(name).With(collider).Add(new Listener { Told = heard });

    sealed class Listener : Behaviour, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>Where entries are told by name, for a test that follows their order across listeners.</summary>
        public List<string>? Told { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            Told?.Add($"{Node.Name} meets {other.Node.Name}");
        }

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnTriggerStay(Collider other)
        {
            if (Heard is not [.., "stay"])
                Heard.Add("stay");
        }
    }

    /// <summary>Takes stays alone, through the interface's name, as some of the game's listeners are written.</summary>
    sealed class QuietListener : Behaviour, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        void ITriggerListener.OnTriggerStay(Collider other)
        {
            if (Heard is not [.., "stay"])
                Heard.Add("stay");
        }
    }
}
