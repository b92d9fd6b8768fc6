using System.Collections;

namespace Chatterpaws.Content;

/// <summary>Everything one animal says. All share a script; throat, pace, laugh and call make it their own.</summary>
public sealed class PetVoice : IEnumerable<AudioClip>
{
    /// <summary>How long the <see cref="Call"/> may be, in seconds.</summary>
    const float CallSeconds = 0.8f;

    readonly string animal;
    readonly Throat throat;
    readonly float pace;

    /// <param name="animal">Its name.</param>
    /// <param name="throat">Its voice.</param>
    /// <param name="laugh">The syllable it giggles with.</param>
    /// <param name="call">What its kind says in the wild.</param>
    /// <param name="pace">Stretches its syllables: below 1 it chatters, above 1 it drawls.</param>
    /// <param name="weight">Lowers its footsteps and its fall: 1 is a fox.</param>
    public PetVoice(
        string animal,
        Throat throat,
        string laugh,
        Action<Sound, Throat> call,
        float pace = 1,
        float weight = 1
    )
    {
        (this.animal, this.throat, this.pace) = (animal, throat, pace);
        Sound Calling()
        {
            var sound = new Sound(CallSeconds);
            call(sound, throat);
            return sound;
        }

        Call = Line("Call", CallSeconds / pace, sound => sound.Add(Calling()));
        Greeting = Line(
            "Greeting",
            0.72f + CallSeconds / pace,
            sound =>
                sound
                    .Add(Say("he", 0.17f, 2, 5))
                    .Add(Say("lou", 0.44f, 7, 8, 3, 2, 4), at: 0.16f * pace)
                    .Add(Calling(), at: 0.72f * pace, gain: 0.85f)
        );
        TouchActions =
        [
            Line("Head", 0.55f, sound => sound.Add(Say("au", 0.42f, 4, 9, 5, -1), at: 0.06f)),
            Line(
                "Belly",
                1.5f,
                sound =>
                    sound
                        .Add(Laugh(laugh, 5, 0.125f, 5, 9, 6, 3))
                        .Add(Say("hi", 0.14f, 8, 12), at: 0.68f * pace, gain: 0.35f)
                        .Add(Laugh(laugh, 4, 0.135f, 8, 5, 1), at: 0.87f * pace, gain: 0.9f)
            ),
            Line(
                "LeftFoot",
                0.95f,
                sound => sound.Add(Laugh("au", 2, 0.2f, 6, 8)).Add(Say("auwi", 0.42f, 9, 10, 4, 6), at: 0.5f * pace)
            ),
            Line(
                "RightFoot",
                0.95f,
                sound => sound.Add(Say("u", 0.16f, 5, 11, 9)).Add(Laugh("yai", 3, 0.2f, 9, 6, 3), at: 0.24f * pace)
            ),
            Line("SwipeLeft", 0.85f, sound => Spun(sound, Say("wi", 0.75f, 0, 8, 12, 11, 6))),
            Line("SwipeRight", 0.85f, sound => Spun(sound, Say("wouwoa", 0.75f, 1, 8, 3, 9, 4, -2))),
            Greeting,
            Line(
                "Leg",
                1.05f,
                sound => sound.Add(Say("ou", 0.32f, 0, 1, 8)).Add(Laugh("hu", 4, 0.13f, 9, 7, 4), at: 0.42f * pace)
            ),
            Line(
                "SwipeUp",
                0.9f,
                sound => sound.Add(Say("yu", 0.2f, 1, 5)).Add(Say("pi", 0.55f, 9, 12, 12, 8), at: 0.24f * pace)
            ),
        ];

        HeadTap = PetFoley.Bonk(animal, weight);
        HeadFall = Line(
            "HeadFall",
            1.1f,
            sound => sound.Add(Say("woauwoau", 0.8f, 8, 10, 4, 6, 0, -4)).Add(PetFoley.Thump(weight), at: 0.7f * pace)
        );
        HeadStars = Line(
            "HeadStars",
            2.4f / pace,
            sound =>
                sound
                    .Add(Say("woau", 0.55f, 9, 10, 3, -3))
                    .Add(PetFoley.Thump(weight), at: 0.5f)
                    .Add(PetFoley.CirclingStars(1.85f), at: 0.55f, gain: 0.6f)
        );
        Jump = Line(
            "Jump",
            0.4f / pace,
            sound => sound.Add(Say("hup", 0.17f, 2, 8)).Add(PetFoley.Boing(weight), gain: 0.6f)
        );
        Footstep = PetFoley.Footstep(animal, weight);
    }

    /// <summary>
    /// Head, belly, left foot, right foot, swipe left, swipe right, the greeting, leg, and last the vertical swipe.
    /// </summary>
    public AudioClip[] TouchActions { get; }

    public AudioClip Greeting { get; }

    /// <summary>Its own noise, for when it is met or bumped into.</summary>
    public AudioClip Call { get; }

    /// <summary>The knock of a tap on its head, heard over its "ow".</summary>
    public AudioClip HeadTap { get; }

    /// <summary>A woozy groan and a bump.</summary>
    public AudioClip HeadFall { get; }

    /// <summary>The whole tumble: a cry, a bump half a second in, and circling stars.</summary>
    public AudioClip HeadStars { get; }

    public AudioClip Jump { get; }
    public AudioClip Footstep { get; }

    public IEnumerator<AudioClip> GetEnumerator() =>
        TouchActions.Concat([Call, HeadTap, HeadFall, HeadStars, Jump, Footstep]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static void Spun(Sound sound, Sound cry) => sound.Add(cry).Add(PetFoley.Whoosh(0.55f), gain: 0.35f);

    Sound Say(string letters, float seconds, params float[] tune) => throat.Say(letters, seconds * pace, tune);

    Sound Laugh(string syllable, int times, float interval, params float[] tune) =>
        throat.Laugh(syllable, times, interval * pace, tune);

    AudioClip Line(string name, float seconds, Action<Sound> recipe) =>
        SoundClips.Effect(
            animal + name,
            seconds * pace + 0.08f,
            recipe + (sound => sound.Through(new Reverb(0.25f, 0.12f, size: 0.4f))),
            Loudness.Effect + 1
        );
}
