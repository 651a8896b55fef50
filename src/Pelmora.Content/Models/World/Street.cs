namespace Pelmora.Content;

/// <summary>Everything outside the cafe, built to the <see cref="StreetPlan"/>, and the ground under both.</summary>
public static class Street
{
    // Apart, so that what lies behind the camera, or behind the cafe's walls, is not drawn.
    static readonly SceneryModel[] quarters =
    [
        Scenery.Make("Roadway", Shop.Sheet, Roadway.Build),
        Scenery.Make("West cross street", Shop.Sheet, street => Roadway.CrossStreet(street, -1)),
        Scenery.Make("East cross street", Shop.Sheet, street => Roadway.CrossStreet(street, 1)),
        Scenery.Make("Near side west", Shop.Sheet, Terraces.NearWest),
        Scenery.Make("Near side east", Shop.Sheet, Terraces.NearEast),
        Scenery.Make("Over the cafe", Shop.Sheet, Terraces.OverTheCafe),
        Scenery.Make("West flank", Shop.Sheet, street => Terraces.CafeFlank(street, -1)),
        Scenery.Make("East flank", Shop.Sheet, street => Terraces.CafeFlank(street, 1)),
        Scenery.Make("Far side", Shop.Sheet, Terraces.FarSide),
        Scenery.Make("West end", Shop.Sheet, Terraces.WestEnd),
        Scenery.Make("East end", Shop.Sheet, Terraces.EastEnd),
        Scenery.Make("Furniture", Shop.Sheet, StreetDressing.Build),
        Scenery.Make("Clouds", Shop.Sheet, Skyline.Clouds),
        Scenery.Make("East towers", Shop.Sheet, street => Skyline.Towers(street, 90)),
        Scenery.Make("South towers", Shop.Sheet, street => Skyline.Towers(street, 180)),
        Scenery.Make("West towers", Shop.Sheet, street => Skyline.Towers(street, 270)),
    ];

    /// <summary>The street's scenery; it belongs at the world's origin.</summary>
    public static Node Create() => new Node("Street").With(quarters.Select(quarter => quarter.CreateNode()));

    /// <summary>What everybody stands on, indoors and out: one collider and the navigation area.</summary>
    public static Node CreateGround() => new Node("Ground")
        .With(new BoxCollider(new(0, FloorPlan.Ground - 0.5f, 0), new(80, 1, 80)))
        .With(new NavigationArea(FloorPlan.Ground,
            [.. StreetPlan.Walkable.Select(area => new WalkRectangle(area.Min.X, area.Min.Z, area.Max.X, area.Max.Z))]));
}
