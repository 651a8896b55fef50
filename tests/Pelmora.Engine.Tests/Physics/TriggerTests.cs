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

    static Listener Place(Collider collider) => Scenes.Root.AddChild("Body").With(collider).Add(new Listener());

    sealed class Listener : Behaviour, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnTriggerStay(Collider other)
        {
            if (Heard is not [.., "stay"])
                Heard.Add("stay");
        }
    }
}
