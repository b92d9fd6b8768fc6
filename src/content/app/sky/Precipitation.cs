/*
 * Runs four particle emitters that travel with the player. They are built once as children of the
 * air object, and each frame OnFrame sets their rates from the weather, night, snow cover and
 * season, then moves its owner. SkyBuilder adds this component to that same air object, which is
 * why moving the owner carries the emitters along.
 */
namespace Chatterpaws.Content;

/// <summary>Fills the air around the player with rain, snow, fireflies or falling leaves.</summary>
sealed class Precipitation(Sky sky, SkyLighting lighting, SceneObject air) : Component
{
    /// <summary>
    /// Clear at both ends, so that snowflakes and leaves don't pop in or out.
    /// </summary>
    static readonly Colour[] FadeInAndOut =
    [
        Colour.White with
        {
            A = 0,
        },
        Colour.White,
        Colour.White,
        Colour.White,
        Colour.White with
        {
            A = 0,
        },
    ];

    /// <summary>
    /// A drop covers 7.2 to 8.6 units in its life, just over the emitter's height of 7. Change
    /// height, speed and lifetime together, or rain will stop in mid-air.
    /// </summary>
    readonly ParticleSystem rain = Add(
        air,
        "Rain",
        height: 7,
        new(ParticleLooks.Dot)
        {
            Area = new(10, 2, 12),
            Direction = new Vector3(0.12f, -1, 0).Normalized,
            Lifetime = 0.72f,
            Speed = (10, 12),
            Size = (0.022f, 0.034f),
            Facing = ParticleFacing.Stretched,
            Stretch = 0.035f,
            Colours = [Colour.Hex(0xE2F3FF, 0.7f)],
        }
    );

    readonly ParticleSystem snow = Add(
        air,
        "Snow",
        height: 4.5f,
        new(ParticleLooks.Dot)
        {
            Area = new(10, 6, 12),
            Direction = Vector3.Down,
            Lifetime = 4,
            Speed = (0.8f, 1.3f),
            Size = (0.05f, 0.11f),
            Flutter = 0.4f,
            ColourOverLife = FadeInAndOut,
        }
    );

    /// <summary>
    /// Its size starts and ends at 0 and dips in the middle, so each firefly glows twice without
    /// needing a colour fade.
    /// </summary>
    readonly ParticleSystem fireflies = Add(
        air,
        "Fireflies",
        height: 1.6f,
        new(ParticleLooks.Glow)
        {
            Area = new(12, 2.4f, 14),
            Spread = 180,
            Lifetime = (2.5f, 4),
            Speed = (0.1f, 0.3f),
            Size = (0.16f, 0.26f),
            Flutter = 0.3f,
            Colours = [Colour.Hex(0xF4FF8A)],
            SizeOverLife = [0, 1, 0.6f, 1, 0],
        }
    );

    readonly ParticleSystem leaves = Add(
        air,
        "Leaves",
        height: 4.5f,
        new(ParticleLooks.Confetti)
        {
            Area = new(12, 4, 14),
            Direction = new Vector3(0.5f, -1, 0).Normalized,
            Lifetime = 5,
            Size = (0.12f, 0.18f),
            Spin = (90, 240),
            Facing = ParticleFacing.Tumbling,
            Flutter = 0.6f,
            Colours = [Palette.Orange, Palette.Gold, Palette.Coral],
            ColourOverLife = FadeInAndOut,
        }
    );

    protected override void OnFrame()
    {
        var weather = sky.Weather;
        rain.Rate = 1100 * weather.Rain;
        snow.Rate = 190 * weather.Snowfall;
        // Needs night, bare ground and little rain: the last factor is 1 when dry, 0.5 at a rain
        // of 0.15 and 0 at 0.3.
        fireflies.Rate = 20 * lighting.Now.Night * (1 - sky.SnowCover) * Maths.InverseLerp(0.3f, 0, weather.Rain);
        // Only the season counts here, not the wind.
        leaves.Rate = sky.Season == Season.Autumn ? 14 : 0;

        // Mostly beyond the player, where the camera looks, and never below the water.
        var around = sky.Player.Exists() ? sky.Player.Position : Vector3.Zero;
        // With no main camera this is zero, and the particles centre on the player.
        var ahead = Camera.Main?.Owner.Forward.Flat ?? default;
        Owner.Position = around with { Y = MathF.Max(around.Y, 0) } + ahead * 3;
    }

    /// <summary>
    /// The height is relative to the air object, so it holds wherever the player goes.
    /// </summary>
    static ParticleSystem Add(SceneObject parent, string name, float height, ParticleSystem particles)
    {
        var owner = parent.Child(name).At(0, height, 0);
        owner.Layer = Layers.Undergrowth;
        return owner.Add(particles);
    }
}
