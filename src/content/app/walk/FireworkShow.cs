using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>A crate of rockets that go up one after another without end.</summary>
public static class FireworkShow
{
    const float Size = 2.2f;

    public static void Add(SceneObject parent, Vector3 place)
    {
        var crate = parent.Child("Fireworks").At(place).Show(Crate).Box(new(1.5f, 1.6f, 1.1f), Vector3.Up * .6f);
        var muzzle = crate.Child("Rockets").At(0, 1.2f, 0).Scaled(Size);
        var rockets = StockParticles.Fireworks(muzzle);
        (rockets.Rate, rockets.Area, rockets.Spread) = (1.2f, new(.4f, 0, 0), 24);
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
        static Shape Rocket(int i) =>
            (
                Shapes.Many(
                    4,
                    band =>
                        Shapes
                            .Cylinder(.13f, .2f, 8)
                            .Paint(band % 2 == 0 ? StockParticles.PartyColours[i].Rgb : Palette.Snow)
                            .Up(band * .2f)
                ) + Shapes.Lathe(8, 0, .8f, .2f, .8f, 0, 1.2f).Paint(Palette.Gold)
            )
                .Roll(16 - i * 8)
                .At(i * .24f - .48f, .4f + .2f * Noise.Hash(i), i % 2 * .36f - .18f);
        return (
            Shapes.Many(4, i => Shapes.Box(1.5f, .24f, 1.1f, .04f).Paint(Camp.Timber(i)).Up(i * .23f - .1f))
            + Shapes.Star(.24f, .1f).Paint(Palette.Red).At(0, .36f, .56f).MirrorZ()
            + Shapes.Many(5, Rocket)
        ).BakeOcclusion(.4f);
    }
}
