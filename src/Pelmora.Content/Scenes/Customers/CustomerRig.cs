/*
 * Assembles a customer's node around a CharacterRig. The CustomerModel goes on first, because the
 * fists, the signs, the face behaviour and the tap handler are all built from it. CustomerSetup
 * registers Build as a template factory, so it runs anew for each guest built, with the outfit
 * chosen there.
 */
namespace Pelmora.Content;

/// <summary>Builds one customer, hidden: a character with the rules' agent on it and the signs over its head.</summary>
static class CustomerRig
{
    static readonly ParticleStyle coins = new(Color.White)
    {
        Texture = new("Coin", 32, 32, canvas =>
        {
            canvas.Circle(16, 16, 15, Palette.Orange);
            canvas.Circle(16, 16, 12, Palette.Gold);
            Icons.Star.Paint(canvas, 16, 16, 16, Palette.Orange);
        }),
        Burst = 14,
        Lifetime = 0.9f,
        StartSize = 0.07f,
        EndSize = 0.06f,
        Spin = 5,
        Velocity = new(0, 1.4f, 0),
        Scatter = 0.7f,
        Gravity = 3.5f,
    };

    public static Node Build(CafeScene cafe, Look look)
    {
        var (figure, tables) = (People.Customer(look), CustomerTables.Values);
        var rig = new CharacterRig(figure, tables.Health, isCustomer: true);
        var customer = rig.Node.Add(new CustomerModel
        {
            _customer = { customerGender = look.Female ? Gender.Female : Gender.Male },
            _customerBehavior = tables.Brawlers.Contains(look.Name) ? CustomerBehavior.Bad : CustomerBehavior.Good,
            _headPhone = figure.Headphones,
            _TipParticles = rig.Node.AddChild("Tip", new(0, 1.15f, 0.45f)).With(new ParticleEmitter(coins)).Hidden(),
        });
        customer.HandCollider = rig.AddFist(customer.ColliderActive, customer.ColliderDeActive);
        // Also fills the health bar: the signs hand it back through the out argument, straight
        // into the rig's Health.
        rig.Node.With(CustomerSigns.Build(customer, figure, out rig.Health.HealthBar), rig.StandingRoom());
        rig.Health.OtherCanvas = customer._canvas;
        // The snigger loops from the moment its source is enabled, so it starts switched off.
        rig.Node.AddEffects(PeopleSounds.Snigger, loop: true, playOnEnable: true, hearing: 9).Enabled = false;
        return rig.Node.With(new CustomerManner(customer, figure)).With(Markers.Glow(figure.Renderer)).With(new ActionReceiver { Event = Tap });

        void Tap()
        {
            // The tutorial call comes first and doesn't replace the normal interaction, which
            // follows in either case.
            if (cafe.Tutorial.isCustomerTutorialRunning)
                customer.FirstTimeInteractionTutorial();
            customer.InteractWithCustomer();
        }
    }
}
