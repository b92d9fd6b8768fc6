/*
 * Works out the sky's colours for an hour and a weather. At finds the two neighbouring moments in
 * the Day table and blends them, pulls the result towards a storm by the gloom, and last tints the
 * sky's own colours with mist by the fog. SkyLighting asks for this each frame and shares the
 * answer with the rest of the sky.
 */
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The colours of one moment of the day. Even the night is bright enough to play in.</summary>
/// <param name="Key">The light of the sun or the moon.</param>
/// <param name="Night">From 0 by day to 1 once the stars are out.</param>
readonly record struct Daylight(
    Vector3 Zenith,
    Vector3 Horizon,
    Vector3 Cloud,
    Vector3 Key,
    Vector3 Above,
    Vector3 Below,
    float Night = 0
)
{
    /// <summary>
    /// These two hours decide when Firmament shows the sun, for 14 hours, or the moon, for the
    /// other 10. The colours follow the Day table instead, so a change here needs a matching one
    /// there.
    /// </summary>
    public const float Sunrise = 5.4f;
    public const float Sunset = 19.4f;

    static readonly Daylight Midnight = new(
        Hex(0x161C5C),
        Hex(0x4A5FB0),
        Hex(0x6C7AC4),
        new(0.14f, 0.19f, 0.3f),
        new(0.24f, 0.38f, 0.84f),
        new(0.26f, 0.32f, 0.6f),
        Night: 1
    );
    static readonly Daylight Dawn = new(
        Hex(0x7FA2EE),
        Hex(0xFFD3B0),
        Hex(0xFFE2E0),
        new(0.52f, 0.37f, 0.24f),
        new(0.62f, 0.6f, 0.78f),
        new(0.62f, 0.5f, 0.54f)
    );
    static readonly Daylight Noon = new(
        Hex(0x4FA8F5),
        Hex(0xCFEDF6),
        Vector3.One,
        new(0.46f, 0.4f, 0.26f),
        new(0.62f, 0.68f, 0.8f),
        new(0.62f, 0.58f, 0.54f)
    );
    static readonly Daylight Afternoon = Noon with
    {
        Zenith = Hex(0x55A4EC),
        Horizon = Hex(0xF2EFD6),
        Cloud = Hex(0xFFFAEE),
        Key = new(0.52f, 0.41f, 0.22f),
    };
    static readonly Daylight Dusk = new(
        Hex(0x7C74D8),
        Hex(0xFFB780),
        Hex(0xFFC6C2),
        new(0.56f, 0.34f, 0.18f),
        new(0.6f, 0.54f, 0.74f),
        new(0.6f, 0.46f, 0.5f),
        Night: 0.1f
    );

    static readonly Daylight Storm = new(
        Hex(0x56688F),
        Hex(0xA9BBD2),
        Hex(0x94A1C2),
        new(0.2f, 0.2f, 0.17f),
        new(0.64f, 0.7f, 0.82f),
        new(0.6f, 0.6f, 0.64f)
    );
    static readonly Daylight StormyNight = Midnight with
    {
        Zenith = Hex(0x1D2348),
        Horizon = Hex(0x424E80),
        Cloud = Hex(0x4E5888),
    };

    /// <summary>
    /// Hours must rise from 0 to 24, and equal neighbours hold a colour steady. Static fields are
    /// set in textual order, so the moments must stay above this table.
    /// </summary>
    static readonly (float Hour, Daylight Colours)[] Day =
    [
        (0, Midnight),
        (4.4f, Midnight),
        (5.9f, Dawn),
        (8, Noon),
        (13, Noon),
        (16.5f, Afternoon),
        (18.5f, Dusk),
        (20, Midnight),
        (24, Midnight),
    ];

    public static Daylight At(float hour, in Weather weather)
    {
        // Starting at 1 leaves an earlier entry for hour 0; an hour above 24 would run off the
        // table. For example, 19.25 is halfway from Dusk to Midnight, which gives a Night of 0.55.
        int next = 1;
        while (Day[next].Hour < hour)
            next++;
        var (from, to) = (Day[next - 1], Day[next]);
        var clear = Blend(from.Colours, to.Colours, Maths.SmoothStep(from.Hour, to.Hour, hour));
        // Storm has Night 0 and StormyNight 1, so their blend has the same Night as the clear sky,
        // and gloom never changes how far night has come.
        var light = Blend(clear, Blend(Storm, StormyNight, clear.Night), weather.Gloom);

        var mist = Maths.Lerp(Hex(0xE4EDF4), Hex(0x5A68A4), light.Night);
        // At full fog the horizon and clouds become pure mist, while the zenith keeps 30% of its
        // own colour. The light on the scene is left alone.
        return light with
        {
            Horizon = Maths.Lerp(light.Horizon, mist, weather.Fog),
            Zenith = Maths.Lerp(light.Zenith, mist, weather.Fog * 0.7f),
            Cloud = Maths.Lerp(light.Cloud, mist, weather.Fog),
        };
    }

    /// <summary>
    /// List every field here: Night has a default, so leaving it out would compile and turn night
    /// into day.
    /// </summary>
    static Daylight Blend(in Daylight from, in Daylight to, float t) =>
        new(
            Maths.Lerp(from.Zenith, to.Zenith, t),
            Maths.Lerp(from.Horizon, to.Horizon, t),
            Maths.Lerp(from.Cloud, to.Cloud, t),
            Maths.Lerp(from.Key, to.Key, t),
            Maths.Lerp(from.Above, to.Above, t),
            Maths.Lerp(from.Below, to.Below, t),
            Maths.Lerp(from.Night, to.Night, t)
        );
}
