namespace Chatterpaws.Content;

/// <summary>The splash of the fox going into water, and the rings it leaves behind while it swims.</summary>
public static class SwimEffects
{
    // Just above the surface that a swimmer floats on, in units.
    const float WaterLine = 0.03f;

    static readonly Colour Foam = Colour.Hex(0xF0FDFF);
    static readonly Colour Spray = Colour.Hex(0xB4F0F8);

    public static readonly Template Splash = new(
        "SwimSplash",
        effect =>
        {
            effect.Add(
                new ParticleSystem(ParticleLooks.Dot)
                {
                    Loops = false,
                    Duration = 1.5f,
                    DestroysOwner = true,
                }
            );
            var rings = Rings(size: 1.9f);
            (rings.Loops, rings.Bursts) = (false, [(0, 1), (0.16f, 1), (0.34f, 1)]);
            effect.Child("Rings").At(0, WaterLine, 0).Add(rings);
            effect
                .Child("Drops")
                .At(0, WaterLine, 0)
                .Add(
                    new ParticleSystem(ParticleLooks.Dot)
                    {
                        Loops = false,
                        Bursts = [(0, 30)],
                        Shape = EmitterShape.Disc,
                        Area = new(0.45f),
                        Spread = 28,
                        Lifetime = (0.4f, 0.7f),
                        Speed = (2.4f, 4.2f),
                        Size = (0.06f, 0.15f),
                        Gravity = new(0, -12, 0),
                        Colours = [Foam, Spray],
                        SizeOverLife = [0.7f, 1, 0.9f, 0.3f],
                    }
                );
        }
    );

    /// <summary>Shown round the swimmer; the rings stay where they were let go, so they trail behind it.</summary>
    public static readonly Template Ripples = new(
        "SwimRipples",
        effect =>
        {
            var rings = Rings(size: 1.4f);
            rings.Rate = 1.8f;
            effect.Child("Rings").At(0, WaterLine, 0).Add(rings);
        }
    );

    static ParticleSystem Rings(float size) =>
        new(ParticleLooks.Ring)
        {
            Lifetime = 1.2f,
            Speed = 0,
            Size = size,
            Facing = ParticleFacing.Flat,
            Colours = [Foam with { A = 0.7f }],
            SizeOverLife = [0.3f, 0.62f, 0.85f, 1],
            ColourOverLife = [Colour.White, Colour.White with { A = 0 }],
        };
}
