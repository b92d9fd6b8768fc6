using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>The shared colours. Darks lean blue or plum and lights lean yellow; nothing is neutral grey or black.</summary>
public static class Palette
{
    public static readonly Vector3 Meadow = Hex(0x86C452),
        MeadowLight = Hex(0xB4DA62),
        MeadowDark = Hex(0x55A653),
        Lime = Hex(0xB5E04E),
        Leaf = Hex(0x4FAE4A),
        LeafDark = Hex(0x1F7558),
        Pine = Hex(0x49B583),
        PineDark = Hex(0x17595E),
        Sand = Hex(0xF0D49A),
        Dirt = Hex(0xD9AC6E),
        Soil = Hex(0x7C4E38),
        WoodLight = Hex(0xF2C486),
        Wood = Hex(0xCB8749),
        Bark = Hex(0x8A5638),
        StoneLight = Hex(0xD5D3DC),
        Stone = Hex(0x9498B4),
        Slate = Hex(0x555B80),
        Shallows = Hex(0x7DE3DA),
        SkyBlue = Hex(0x4FB8F0),
        Blue = Hex(0x2F86D6),
        Teal = Hex(0x27B5AA),
        Red = Hex(0xEE4A45),
        Wine = Hex(0xB02A4E),
        Coral = Hex(0xFF7F62),
        Orange = Hex(0xFB8B24),
        Gold = Hex(0xFFC531),
        Butter = Hex(0xFFE98A),
        Pink = Hex(0xFFC6D8),
        Rose = Hex(0xEC6F9F),
        Violet = Hex(0x9673E6),
        Mint = Hex(0x9FE3C0),
        Snow = Hex(0xFFFDF7),
        Cream = Hex(0xFFF1D4),
        Ink = Hex(0x43293A);

    /// <summary>A colour written as 0xRRGGBB, as the red, green and blue a mesh is painted with.</summary>
    public static Vector3 Hex(int rgb) => Colour.Hex(rgb).Rgb;

    /// <summary>A darker, slightly plum version of a colour.</summary>
    public static Vector3 Dark(Vector3 colour) => colour * V(.80f, .70f, .78f);

    public static Vector3 Light(Vector3 colour) => Mix(colour, Cream, .35f);
}
