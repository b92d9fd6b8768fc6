using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Flames, smoke, glows and trails of the stations and missiles, and a flicker for the light they give.</summary>
public static class StationEffects
{
    /// <summary>A blow on the player: a flash and a few red and white flecks.</summary>
    public static readonly Template Hurt = BreakEffects.Hit("Hurt", [Red, Rose, Snow]);

    /// <summary>The player going down: a soft ring of dust and stars.</summary>
    public static readonly Template Faint = BreakEffects.Death("Faint", [Rose, Snow, Butter], Snow);

    /// <summary>Tongues of flame over the logs, sparks and smoke rising, a flickering warm light and a crackle.</summary>
    public static void Flames(SceneObject fire)
    {
        fire.Child("Flame").At(0, 0.2f, 0).Show(() => Camp.Flame().Scale(1.2f), castsShadow: false);
        fire.Child("Sparks").At(0, 0.5f, 0).Add(Sparks());
        fire.Child("Smoke").At(0, 1.2f, 0).Add(Smoke());
        var light = fire.Child("Light").At(0, 0.9f, 0).Add(new Light { Colour = new(1, 0.66f, 0.32f), Range = 7 });
        fire.Add(new Flicker(light, 1.3f));
        fire.Add(
            new SoundSource
            {
                Clip = StationSounds.Crackle,
                Loop = true,
                PlayOnCreate = true,
                Range = 9,
                Volume = 0.5f,
            }
        );
    }

    /// <summary>A torch's flame: a small flickering light over the paw that holds it.</summary>
    public static void Torchlight(SceneObject torch)
    {
        var light = torch.Child("Light").At(0, 0.45f, 0).Add(new Light { Colour = new(1, 0.7f, 0.36f), Range = 5 });
        torch.Add(new Flicker(light, 1));
    }

    /// <summary>The kiln's mouth lit from within, embers winking out of it and a pulse of orange light.</summary>
    public static void KilnGlow(SceneObject glow)
    {
        glow.Child("Coals").Show(StationModels.KilnGlow, castsShadow: false);
        var motes = StockParticles.Glow(Orange);
        (motes.Rate, motes.Area) = (6, new(0.4f, 0.2f, 0.1f));
        glow.Child("Embers").At(0, 0.35f, 0.75f).Add(motes);
        glow.Child("Chimney smoke").At(0.25f, 1.7f, -0.2f).Add(Smoke());
        var light = glow.Child("Light").At(0, 0.4f, 1.1f).Add(new Light { Colour = new(1, 0.5f, 0.2f), Range = 4.5f });
        glow.Add(new Flicker(light, 0.9f));
    }

    /// <summary>A thin streak of pale motes behind a flying arrow.</summary>
    public static ParticleSystem Trail() =>
        new(ParticleLooks.Glow)
        {
            Rate = 40,
            Lifetime = (0.15f, 0.3f),
            Speed = 0,
            Size = (0.06f, 0.12f),
            Colours = [((Colour)Snow) with { A = 0.6f }],
            SizeOverLife = [1, 0.4f],
            ColourOverLife = StockParticles.FadeOut,
        };

    static ParticleSystem Sparks() =>
        new(ParticleLooks.Glow)
        {
            Rate = 9,
            Shape = EmitterShape.Disc,
            Area = new(0.35f),
            Spread = 15,
            Lifetime = (0.6f, 1.2f),
            Speed = (0.8f, 1.8f),
            Size = (0.05f, 0.11f),
            Flutter = 0.8f,
            Colours = [Gold, Orange, Butter],
            SizeOverLife = [1, 0.7f, 0],
        };

    static ParticleSystem Smoke() =>
        new(ParticleLooks.Puff)
        {
            Rate = 3,
            Shape = EmitterShape.Disc,
            Area = new(0.2f),
            Spread = 12,
            Lifetime = (2.2f, 3.2f),
            Speed = (0.4f, 0.7f),
            Size = (0.35f, 0.6f),
            Angle = (0, 360),
            Spin = (-30, 30),
            Flutter = 0.25f,
            Colours = [((Colour)Hex(0xB8BCC8)) with { A = 0.5f }, ((Colour)Hex(0xD8DCE6)) with { A = 0.4f }],
            SizeOverLife = [0.4f, 1.2f, 2],
            ColourOverLife = [Colour.White with { A = 0 }, Colour.White, Colour.White with { A = 0 }],
        };

    /// <summary>Makes a light waver as firelight does; art, so it draws on a generator of its own.</summary>
    sealed class Flicker(Light light, float strength) : Component
    {
        readonly Rng rng = new(7);
        float phase;

        protected override void OnFrame()
        {
            phase += Clock.Delta * (5 + rng.Value * 4);
            light.Intensity = strength * (0.85f + 0.1f * MathF.Sin(phase) + 0.05f * rng.Value);
        }
    }
}
