/*
 * Holds the colours that light a puzzle picture and applies them to its set. PuzzlePicture calls
 * ShineOn while arranging the models, then paints the sky behind them from Zenith and Horizon, so
 * one record governs both and they agree.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>A picture's sky and the light that comes from it.</summary>
sealed record PictureLight(Colour Zenith, Colour Horizon, Colour Ambient, Colour Bounce, Colour Sun)
{
    public static readonly PictureLight Noon = new(
        Hex(0x3FA6EE),
        Hex(0xD4F3F6),
        new(.66f, .72f, .86f),
        new(.66f, .62f, .58f),
        new(.5f, .42f, .26f)
    );
    /// <summary>
    /// Shares Noon's ambient, bounce and sun colours, so changing those changes both. It has to
    /// stay below Noon, because static fields are set in the order they are written.
    /// </summary>
    public static readonly PictureLight Morning = Noon with { Zenith = Hex(0x4CC6D8), Horizon = Hex(0xFFF4C4) };
    public static readonly PictureLight Evening = new(
        Hex(0x9A7BE0),
        Hex(0xFFCB9A),
        new(.72f, .66f, .82f),
        new(.7f, .58f, .56f),
        new(.52f, .42f, .24f)
    );
    public static readonly PictureLight Winter = new(
        Hex(0x5E86DC),
        Hex(0xFFDDE8),
        new(.68f, .74f, .94f),
        new(.72f, .74f, .86f),
        new(.38f, .32f, .14f)
    );
    public static readonly PictureLight Night = new(
        Hex(0x1C2260),
        Hex(0x6059B4),
        new(.36f, .44f, .72f),
        new(.32f, .3f, .48f),
        new(.16f, .2f, .24f)
    );
    public static readonly PictureLight Space = new(
        Hex(0x1A1850),
        Hex(0x8A43A8),
        new(.62f, .6f, .86f),
        new(.58f, .5f, .7f),
        new(.46f, .42f, .28f)
    );

    /// <summary>Where a fire burns, if one does.</summary>
    public Vector3? Fire { get; init; }

    /// <summary>
    /// Writes to the current Atmosphere, replacing its light, wind, shadow range and fog. The fog
    /// takes the horizon's colour, so distant scenery fades towards the painted sky.
    /// </summary>
    public void ShineOn(SceneObject set)
    {
        var air = Atmosphere.Current;
        (air.SkyLight, air.BounceLight, air.Wind, air.ShadowRange) = (Ambient, Bounce, 0, (4, 16));
        (air.FogColour, air.FogStart, air.FogDensity, air.FogLimit) = (Horizon, 12, .07f, .15f);
        set.Sun(towards: new(-.5f, .8f, -.6f), Sun);
        if (Fire is { } place)
            set.Child("Firelight").At(place).Add(new Light { Colour = new(1, .68f, .34f), Range = 6.5f });
    }
}
