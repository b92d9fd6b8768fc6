/*
 * Sets up a crate with a firework emitter above it. Preparations returns actions that ready the
 * clips and the crate's model, for the caller to run ahead of time. Add then builds the crate, the
 * emitter and its sounds, and attaches a Programme, which sets the launch rate on each frame from
 * the time of day.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>A crate of rockets that go up now and then by day, and one after another at night.</summary>
public static class FireworkShow
{
    const float Size = 2.2f;

    public static IEnumerable<Action> Preparations() =>
        ((AudioClip[])[.. WalkSounds.RocketWhistles, .. WalkSounds.RocketBangs, .. WalkSounds.RocketCrackles])
            .Select(clip => (Action)clip.Prepare)
            .Concat(Models.Warm(Crate));

    public static void Add(SceneObject parent, Vector3 place)
    {
        var crate = parent.Child("Fireworks").At(place).Show(Crate).Box(new(1.5f, 1.6f, 1.1f), Vector3.Up * .6f);
        var muzzle = crate.Child("Rockets").At(0, 1.2f, 0).Scaled(Size);
        var rockets = StockParticles.Fireworks(muzzle);
        (rockets.Area, rockets.Spread) = (new(.4f, 0, 0), 24);
        muzzle.Add(new Programme(rockets));
        // Relies on the stock fireworks having a system that starts when a rocket dies; without
        // one this throws.
        rockets.OnDeath!.Value.System.Owner.Scaled(1.5f);
        muzzle.Add(
            new ParticleSystemSound
            {
                AudioSet = muzzle.Add(new SoundSource { Range = 60, Output = WalkSounds.Output }),
                _shootSound = WalkSounds.RocketWhistles,
                _explosionSound = WalkSounds.RocketBangs,
                _crackleSound = WalkSounds.RocketCrackles,
            }
        );
    }

    static Shape Crate()
    {
        // Over i from 0 to 4 the rockets fan out: roll goes from 16 to -16, x from -0.48 to 0.48,
        // and z alternates between -0.18 and 0.18. PartyColours needs an entry for each.
        static Shape Rocket(int i) =>
            (
                Many(
                    4,
                    band =>
                        Shapes
                            .Cylinder(.13f, .2f, 8)
                            .Paint(band % 2 == 0 ? StockParticles.PartyColours[i].Rgb : Snow)
                            .Up(band * .2f)
                ) + Lathe(8, 0, .8f, .2f, .8f, 0, 1.2f).Paint(Gold)
            )
                .Roll(16 - i * 8)
                .At(i * .24f - .48f, .4f + .2f * Noise.Hash(i), i % 2 * .36f - .18f);
        return (
            Many(4, i => Box(1.5f, .24f, 1.1f, .04f).Paint(Camp.Timber(i)).Up(i * .23f - .1f))
            + Star(.24f, .1f).Paint(Red).At(0, .36f, .56f).MirrorZ()
            + Many(5, Rocket)
        ).BakeOcclusion(.4f);
    }

    sealed class Programme(ParticleSystem rockets) : Component
    {
        /// <summary>Rockets a second.</summary>
        const float ByDay = .2f,
            ByNight = 1.2f;

        /// <summary>
        /// Without a sky the pattern fails to match, so the night rate applies, as it does at
        /// exactly 6 and 19. By day that is a rocket every 5 seconds.
        /// </summary>
        protected override void OnFrame() => rockets.Rate = Sky.Current?.TimeOfDay is > 6 and < 19 ? ByDay : ByNight;
    }
}
