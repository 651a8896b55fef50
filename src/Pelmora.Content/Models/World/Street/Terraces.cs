/*
 * Sets out the houses around the cafe as rows of House values, each row given by the spot of its
 * left end and a yaw. Row walks along the fronts, builds each house about the middle of its width
 * and lets CastShadow darken the ground before it if the sun is behind. The cafe's own house is
 * handled apart, in upper floors and flanks that share one House value. Methods add to the Scenery
 * they are given and keep no state, so the street can be built in separate pieces.
 */
using static Pelmora.Content.Roof;
using static Pelmora.Content.StreetPlan;

namespace Pelmora.Content;

/// <summary>The rows of houses that close every view. Each row is listed from left to right, as seen from the street.</summary>
static class Terraces
{
    /// <summary>
    /// The outer ends of the cross streets, two house depths behind the fronts on either side.
    /// </summary>
    const float North = NearFronts + 2 * House.Depth;
    const float South = FarFronts - 2 * House.Depth;

    /// <summary>
    /// Centred on x = 0, so its flanks stand at -AlleyWest and AlleyWest. Floors and flanks must
    /// use this same value for their eaves to meet.
    /// </summary>
    static readonly House cafeHouse = new(2 * AlleyWest, 2, 0xC9806A, Flat);

    public static void NearWest(Scenery street) =>
        Row(street, Spot.At(-Corner, NearFronts),
            new(6.25f, 2, 0xF2C57C, Gable, Shop.Bakery) { OpenLeft = true },
            new(6.5f, 1, 0x9CC5B0, Pitched, Shop.Books));

    public static void NearEast(Scenery street)
    {
        Row(street, Spot.At(AlleyEast, NearFronts),
            new(5.5f, 2, 0xF0A898, Pitched, Shop.Florist) { OpenLeft = true },
            new(5, 1, 0xA9C4E8, Gable, Shop.Noodles) { OpenRight = true });
        Roadway.Alley(street);
        StreetDressing.Alley(street);
    }

    /// <summary>The storeys above the cafe, apart from its flanks, so that each lies wholly outside the room.</summary>
    public static void OverTheCafe(Scenery street)
    {
        using (street.At(0, NearFronts))
            cafeHouse.BuildUpperFloors(street);
    }

    /// <summary>The house's side wall beyond the cafe's: -1 is west, 1 east.</summary>
    public static void CafeFlank(Scenery street, int side)
    {
        // The wall is centred on its own origin, hence half the depth; the yaw turns it outwards,
        // 90 for the west and -90 for the east. The west wall starts above the ground floor, the
        // east one at the ground.
        using (street.At(side * AlleyWest, NearFronts + House.Depth / 2, -90 * side))
            cafeHouse.Masonry(street, House.Depth, side < 0 ? House.GroundFloor : 0, cafeHouse.Eaves);
    }

    public static void FarSide(Scenery street)
    {
        Row(street, Spot.At(Corner, FarFronts, 180),
            new(7, 2, 0xC9705A, Flat, Shop.Records) { OpenLeft = true },
            new(7, 1, 0xF7DFA0, Gable, Shop.Grocer) { OpenRight = true });
        Row(street, Spot.At(-SquareHalfWidth, FarFronts, 180),
            new(7, 2, 0xB8DDD2, Pitched, Shop.Ices) { OpenLeft = true },
            new(7, 1, 0xD9B8E0, Gable, Shop.Laundry) { OpenRight = true });
        Row(street, Spot.At(SquareHalfWidth, SquareEnd, 180), new(5, 1, 0xF4B98A, Pitched), new(5, 2, 0x9FBDE6, Gable));
    }

    public static void WestEnd(Scenery street)
    {
        Row(street, Spot.At(-EndFronts, South, 270),
            new(7, 1, 0xE8D0A8, Pitched), new(7, 2, 0xB5705E, Flat), new(7, 2, 0xA8D0E0, Gable, Shop.Barber),
            new(7, 3, 0xF0C090, Pitched), new(7, 1, 0xC2D6A0, Gable), new(7, 2, 0xC98B74, Flat));
        // A row at yaw 90 advances towards lower z, one at 270 towards higher z. This one
        // therefore starts at North, while its counterpart in EastEnd starts at the other end,
        // NearFronts + House.Depth.
        Row(street, Spot.At(-Corner, North, 90), new House(7, 1, 0xDDB0A8, Pitched));
        Row(street, Spot.At(-Corner, FarFronts - House.Depth, 90), new House(7, 2, 0xC8A078, Flat));
        Row(street, Spot.At(-EndFronts, North), new House(9.5f, 1, 0xB0BEE4, Pitched));
        Row(street, Spot.At(-Corner, South, 180), new House(9.5f, 1, 0xF0D488, Pitched));
        StreetDressing.Roadblocks(street, -1);
    }

    public static void EastEnd(Scenery street)
    {
        Row(street, Spot.At(EndFronts, North, 90),
            new(7, 1, 0xC0D8B8, Pitched), new(7, 2, 0xE8B0B8, Gable), new(7, 3, 0xB86A55, Flat),
            new(7, 2, 0xEED9A6, Gable, Shop.Toys), new(7, 1, 0x98BCD8, Pitched), new(7, 2, 0xD0A080, Flat));
        Row(street, Spot.At(Corner, NearFronts + House.Depth, 270), new House(7, 2, 0xBF8068, Flat));
        Row(street, Spot.At(Corner, South, 270), new House(7, 1, 0xC8BCE4, Pitched));
        Row(street, Spot.At(Corner, North), new House(9.5f, 1, 0xF2BC98, Pitched));
        Row(street, Spot.At(EndFronts, South, 180), new House(9.5f, 1, 0xA8CCBC, Pitched));
        StreetDressing.Roadblocks(street, 1);
    }

    static void Row(Scenery street, Spot leftEnd, params House[] houses)
    {
        foreach (var house in houses)
        {
            // Houses are built about their middle, but the row is measured from its left end.
            // Widths of 5.5 and 5 put the middles at 2.75 and 8.
            var middle = leftEnd.Moved(house.Width / 2, 0);
            using (street.At(middle))
                house.Build(street);
            // The shadow needs this house's own left end, so it comes before the step to the next.
            CastShadow(street, leftEnd, house);
            leftEnd = leftEnd.Moved(house.Width, 0);
        }
    }

    /// <summary>Shades the ground before a front that is turned away from the sun.</summary>
    static void CastShadow(Scenery street, Spot leftEnd, House house)
    {
        var sun = Daylight.SunDirection;
        // The step of 1 points from the front into the house. Sunlight travelling the same way
        // strikes the front, which then throws no shade on the street.
        if (Vector3.Dot(leftEnd.Moved(0, 1).Position - leftEnd.Position, sun) > 0)
            return;
        // Lifted 2 cm so that the tint does not coincide with the ground.
        var (left, right) = (leftEnd.Position with { Y = 0.02f }, leftEnd.Moved(house.Width, 0).Position with { Y = 0.02f });
        // Sunlight must point downwards, with a negative Y. A ray that falls 0.8 for every 0.6 it
        // goes across carries the shade of eaves 8 m high 6 m out.
        var (reach, shade) = (sun.Flat() * (house.Eaves / -sun.Y), Color.Hex(0x28306A, 0.26f));
        street.Tints.Fade(right, left, left + reach, right + reach, shade, shade.WithAlpha(0.16f));
    }
}
