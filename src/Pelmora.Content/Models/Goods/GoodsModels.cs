/*
 * Turns products, arcade machines and the gaming machine into models that can be placed in a
 * scene. The public methods pick a key, a name and a drawing routine and hand them to the internal
 * Build, which keeps one blueprint for each key and has it build a model on every call. The arcade
 * model joins all the cabinets under one root, with the fault effects behind them in child order.
 */
using System.Collections.Concurrent;

namespace Pelmora.Content;

/// <summary>Builds the models of what the shop sells.</summary>
public static class GoodsModels
{
    static readonly ConcurrentDictionary<object, Blueprint> blueprints = [];

    public static GoodsModel Build(Product product) => Build(product, product.Name, draft => DesignOf(product.Kind)(draft, product));

    public static GoodsModel Cabinet(ArcadeProduct machine) =>
        Build(machine, machine.Name, draft => CabinetDesigns.Draw(draft, machine));

    public static GoodsModel GamingMachine() => Build(nameof(GamingMachine), "Gaming Machine", CockpitDesign.Draw);

    /// <summary>It rests on the gaming machine, and opens by pitching about its own origin.</summary>
    public static Node GamingMachineRoof() =>
        Build(nameof(GamingMachineRoof), "Roof", draft => CockpitDesign.Roof(draft.Body)).Root.At(0, 1.64f, 0.7f);

    /// <summary>The one arcade model. Children 0 to 5 are the cabinets and 6 and 7 the fault effects, all hidden.</summary>
    public static (Node Root, IReadOnlyList<GoodsModel> Cabinets) Arcade()
    {
        GoodsModel[] cabinets = [.. Catalogue.ArcadeMachines.Select(Cabinet)];
        // The cabinets go in first and in catalogue order, so a cabinet's index in the returned
        // list is also its child number.
        var root = new Node("Arcade machine").With(cabinets.Select(cabinet => cabinet.Root.Hidden()))
            .With(FaultEffects.Smoke().At(0, 1.85f).Hidden(), FaultEffects.Sparks().At(0, 1.1f, -0.3f).Hidden());
        return (root, cabinets);
    }

    /// <summary>
    /// The design counts only when the key is new; later calls reuse the stored blueprint and
    /// ignore theirs. Two different drawings therefore need two different keys.
    /// </summary>
    internal static GoodsModel Build(object key, string name, Action<Draft> design) =>
        blueprints.GetOrAdd(key, _ => new Blueprint(design)).Build(name);

    /// <summary>
    /// Looked up inside the design, so a kind without a drawing throws when the design runs.
    /// </summary>
    static Action<Draft, Product> DesignOf(GoodsKind kind) => kind switch
    {
        GoodsKind.Desk => DeskDesigns.Draw,
        GoodsKind.Chair => ChairDesigns.Draw,
        GoodsKind.Case => CaseDesigns.Draw,
        GoodsKind.Monitor => MonitorDesigns.Draw,
        GoodsKind.Keyboard => KeyboardDesigns.Draw,
        GoodsKind.Mouse => MouseDesigns.Mouse,
        GoodsKind.GraphicsCard => GraphicsCardDesigns.Draw,
        GoodsKind.Headphones => HeadphoneDesigns.Draw,
        GoodsKind.MousePad => MouseDesigns.Pad,
        GoodsKind.AirConditioner => WallDesigns.AirConditioner,
        GoodsKind.VendingMachine => LoungeDesigns.VendingMachine,
        GoodsKind.RoofLight => RoofLightDesigns.Draw,
        GoodsKind.Plant => PlantDesigns.Draw,
        GoodsKind.Poster => WallDesigns.Poster,
        GoodsKind.NeonLight => WallDesigns.Neon,
        GoodsKind.Sofa => LoungeDesigns.Sofa,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
