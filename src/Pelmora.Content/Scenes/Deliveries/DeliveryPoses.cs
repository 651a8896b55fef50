namespace Pelmora.Content;

/// <summary>Where the delivery cameras stand.</summary>
static class DeliveryPoses
{
    /// <summary>How far in front of its camera a decoration lands, in metres.</summary>
    public const float DecorationDistance = 2.6f;

    /// <summary>One for every three desks.</summary>
    public static BasicTransformData[] Furniture { get; } =
    [
        Looking(Spot.At(-1.5f, 7.3f, height: 1.9f), Spot.At(-1.35f, 11, height: 1.05f)),
        Looking(Spot.At(-0.2f, 5.2f, height: 2.2f), Spot.At(-1.8f, 10, height: 1)),
        Looking(Spot.At(-1.8f, 5.8f, height: 1.9f), Spot.At(-5.5f, 5.8f, height: 1.05f)),
    ];

    /// <summary>The first four places, the last two, and the whole row.</summary>
    public static BasicTransformData[] Arcades { get; } =
    [
        Looking(Spot.At(2.3f, 6.3f, height: 2.1f), Spot.At(5.5f, 6.8f, height: 1.3f)),
        Looking(Spot.At(2.4f, 3.6f, height: 2.1f), Spot.At(5.5f, 4.4f, height: 1.3f)),
        Looking(Spot.At(2.2f, 2.6f, height: 2.1f), Spot.At(5.5f, 6, height: 1.2f)),
    ];

    /// <summary>One for each place, in the order of <see cref="DecorationKind.All"/>.</summary>
    public static BasicTransformData[] Decorations { get; } =
    [
        .. FloorPlan.AirConditioners.Select(place => FromTheRoom(place, up: -0.15f)),
        FromTheRoom(FloorPlan.GamingMachine, up: 1),
        .. FloorPlan.RoofLights.Select(place => FromTheRoom(place, up: -0.5f)),
        .. FloorPlan.Plants.Select(place => FromTheRoom(place, up: 0.8f)),
        .. FloorPlan.Posters.Concat(FloorPlan.NeonSigns).Select(place => FromTheRoom(place, up: 0)),
        FromTheRoom(FloorPlan.Sofa, up: 0.7f),
    ];

    public static BasicTransformData Looking(Spot from, Spot at) => Looking(from.Position, at.Position);

    static BasicTransformData Looking(Vector3 from, Vector3 at) => new(from, Angles.ToEuler(Angles.Looking(at - from)));

    /// <summary>From above people and signs, half facing the place and half from the middle of the room.</summary>
    static BasicTransformData FromTheRoom(Spot place, float up)
    {
        var target = place.Moved(0, 0, up).Position;
        var inwards = (FloorPlan.Center.Position - target).Flat().Normalized();
        var front = place.Moved(0, -1).Position - place.Position;
        var away = (inwards + front * Math.Sign(Vector3.Dot(front, inwards))).Normalized();
        var height = Math.Clamp(target.Y - FloorPlan.Ground + 0.55f, 1.95f, 2.6f);
        return Looking((target + away * DecorationDistance) with { Y = FloorPlan.Ground + height }, target);
    }
}
