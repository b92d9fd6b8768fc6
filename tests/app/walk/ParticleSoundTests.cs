/*
 * Lets one rocket fly and listens to the sounds its particle makes at birth, at death and
 * afterwards. Each sound is a tone of its own pitch, so the test can cut the recording into blips,
 * name each by its pitch and compare their order and times with the particle's life.
 */
using Chatterpaws.Content;

namespace Chatterpaws.App.Tests;

public sealed class ParticleSoundTests
{
    [Fact]
    public void ARocketWhistlesOnceBangsOnceAndThenCracklesThrice()
    {
        const float Shoot = 500,
            Bang = 1000,
            Crackle = 2000;
        static AudioClip[] Blip(float hertz) => [TestSounds.Tone(0.04f, hertz, level: 0.4f)];
        using var game = Headless.Start(scene =>
        {
            var rocket = scene.Child("Rocket");
            rocket.Add(
                new ParticleSystem(ParticleLooks.Dot)
                {
                    Loops = false,
                    Bursts = [(0.1f, 1)],
                    Lifetime = 0.5f,
                }
            );
            rocket.Add(
                new ParticleSystemSound
                {
                    AudioSet = rocket.Add(new SoundSource()),
                    _shootSound = Blip(Shoot),
                    _explosionSound = Blip(Bang),
                    _crackleSound = Blip(Crackle),
                }
            );
        });
        game.Speaker.Listen();
        game.Run(1.5f);

        List<(float Hertz, float Time)> blips = [];
        for (float time = 0; time < 1.4f; time += 0.005f)
            if (game.Speaker.Heard.Between(time, time + 0.005f).Peak() > 0.02f)
            {
                var blip = game.Speaker.Heard.Between(time, time + 0.08f).ToArray();
                // A blip lasts 0.04 seconds, so a longer one would be two sounds run together.
                Assert.InRange(blip.AsSpan().SecondsAbove(0.02f), 0.03f, 0.045f);
                blips.Add((new[] { Shoot, Bang, Crackle }.MaxBy(hertz => blip.AsSpan().AmplitudeAt(hertz)), time));
                // With the loop's own step this skips 0.075 seconds: past the blip just counted,
                // but short of the next crackle, 0.1 seconds on.
                time += 0.07f;
            }
        Assert.Equal([Shoot, Bang, Crackle, Crackle, Crackle], blips.Select(blip => blip.Hertz));
        Assert.Equal(
            [0.1f, 0.6f, 0.85f, 0.95f, 1.05f],
            blips.Select(blip => blip.Time),
            (a, b) => MathF.Abs(a - b) < 0.04f
        );
    }
}
