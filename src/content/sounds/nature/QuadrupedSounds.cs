/*
 * Turns spelled-out cries into ready clips for startled or warning animals. Each field hands Cry a
 * clip name, a Throat that sets the voice, and one or more calls of letters, seconds and tune. Cry
 * speaks the calls in the order written, with a short gap after each, and SoundClips.Effect makes
 * the clip. The fields share no state, so one animal's voice can be retuned without touching
 * another's.
 */
namespace Chatterpaws.Content;

/// <summary>What the four-legged animals say when they are startled, and how the fierce ones warn.</summary>
public static class QuadrupedSounds
{
    public static readonly AudioClip Bleat = Cry(
        "Bleat",
        new(330, 1.25f)
        {
            Brightness = .95f,
            Rattle = .65f,
            RattleHertz = 11,
            Quaver = .7f,
        },
        ("bea", .75f, [0, 2, 1, -1])
    );

    /// <summary>
    /// Two calls make a peep of .56 s: "mi" at 0, then "miu" at .14 + .06 = .2 s, higher and
    /// longer.
    /// </summary>
    public static readonly AudioClip Peep = Cry(
        "Peep",
        new(560, 1.5f)
        {
            Brightness = .85f,
            Breathiness = .3f,
            Quaver = .5f,
        },
        ("mi", .14f, [0, 3]),
        ("miu", .3f, [2, 6, -1])
    );

    public static readonly AudioClip Squeak = Cry(
        "Squeak",
        new(880, 1.7f),
        ("wi", .1f, [0, 5]),
        ("wik", .2f, [2, 8, 4])
    );

    public static readonly AudioClip Oink = Cry(
        "Oink",
        new(190, 1.1f)
        {
            Brightness = .9f,
            Breathiness = .3f,
            Rattle = .8f,
            RattleHertz = 46,
        },
        ("oin", .2f, [-3, 4, 0]),
        ("oink", .3f, [-2, 8, 2])
    );

    /// <summary>
    /// A single long call, so the whole fall from 10 down to -5 happens inside one syllable with no
    /// gap to break it.
    /// </summary>
    public static readonly AudioClip Whinny = Cry(
        "Whinny",
        new(480, 1.1f)
        {
            Brightness = .8f,
            Rattle = .7f,
            RattleHertz = 13,
            Quaver = 1.4f,
        },
        ("nie", .8f, [2, 10, 7, 2, -5])
    );

    public static readonly AudioClip Bark = Cry(
        "Bark",
        new(340, 1.15f) { Brightness = .8f, Breathiness = .3f },
        ("wau", .16f, [0, 5, -4]),
        ("wau", .19f, [1, 6, -5])
    );

    public static readonly AudioClip Yelp = Cry("Yelp", new(380, 1) { Brightness = .4f }, ("auu", .6f, [-3, 7, 6, 0]));

    public static readonly AudioClip Grumble = Cry(
        "Grumble",
        new(105, .75f) { Rattle = .7f, Breathiness = .3f },
        ("roa", .7f, [-2, 3, -4])
    );

    /// <summary>A wolf's warning: a low rattling rumble that swells, catches twice and dies away.</summary>
    public static readonly AudioClip Growl = Cry(
        "Growl",
        new(118, .8f)
        {
            Brightness = .6f,
            Breathiness = .4f,
            Rattle = .85f,
            RattleHertz = 26,
            Quaver = .1f,
        },
        ("grrr", 1, [-1, 1, 2, 1]),
        ("urr", .9f, [1, 2, 0, -2])
    );

    /// <summary>A bear's warning: the same rumble, deeper, longer and slower.</summary>
    public static readonly AudioClip Rumble = Cry(
        "Rumble",
        new(82, .7f)
        {
            Brightness = .5f,
            Breathiness = .35f,
            Rattle = .8f,
            RattleHertz = 19,
            Quaver = .1f,
        },
        ("hrroa", 1.2f, [-2, 1, 2, 0]),
        ("urr", 1, [0, 1, -3])
    );

    /// <summary>
    /// The tuple's seconds drive both the clip's length and the timing inside it, so a call can be
    /// added or stretched without changing anything else.
    /// </summary>
    static AudioClip Cry(string name, Throat throat, params (string Letters, float Seconds, float[] Tune)[] calls)
    {
        // Counted after the last call too, which leaves .06 s of room at the end: Bark lasts .16 +
        // .06 + .19 + .06 = .47 s.
        const float Breath = .06f;
        return SoundClips.Effect(
            name,
            calls.Sum(call => call.Seconds + Breath),
            sound =>
            {
                // Declared inside the recipe, so each run of it starts from zero.
                float at = 0;
                foreach (var (letters, seconds, tune) in calls)
                {
                    sound.Add(throat.Say(letters, seconds, tune), at);
                    // Must step by the same sum as the length above, or the last call would drift
                    // past the end or leave a hole. Bark's second "wau" starts at .22 s.
                    at += seconds + Breath;
                }
            }
        );
    }
}
