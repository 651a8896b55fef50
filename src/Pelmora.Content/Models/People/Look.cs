namespace Pelmora.Content;

public enum HairStyle { Bald, Crop, Fringe, Quiff, Spikes, Mohawk, Afro, Bob, Long, Ponytail, Bunches, Bun, Receding }

public enum TopStyle { Tee, Vest, Jumper, Stripes, Hoodie, Jacket, Suit, Dungarees, Apron, CowSuit }

public enum LegStyle { Trousers, Shorts, Skirt }

public enum Emblem { None, Star, Heart, Bolt, Gamepad }

/// <summary>Listed by where they go: face, top of the head, body, right hand.</summary>
public enum Accessory
{
    Glasses, Shades, Goggles, Mask, Beard, Moustache, Freckles, Earrings,
    Cap, BackwardCap, Beanie, BrimmedHat, Headband, Headphones,
    Scarf, Backpack, Patches, Dynamite, Cup, Phone, Pliers,
}

/// <summary>What a character does while its "action" parameter is on.</summary>
public enum Pastime { Chat, Browse, Phone, Stretch, Groove, Dance, Beg, Lurk, Tamper, Gloat, Alarm }

/// <summary>Everything that tells one person from another.</summary>
/// <param name="Accent">The colour of trims, emblems, hats and bags.</param>
/// <param name="Size">1 is about 1.7 m tall.</param>
/// <param name="Build">The width of the body; 1 is average.</param>
public sealed record Look(
    string Name, Color Skin, HairStyle Hair, Color HairColor, TopStyle Top, Color TopColor, LegStyle Legs, Color LegColor,
    Color ShoeColor, Color Accent, Accessory[] Wears, bool Female = false, float Size = 1, float Build = 1, float HeadSize = 1,
    Emblem Emblem = Emblem.None, Mood Mood = Mood.Content, Pastime Pastime = Pastime.Chat)
{
    public bool Has(Accessory accessory) => Wears.Contains(accessory);
}
