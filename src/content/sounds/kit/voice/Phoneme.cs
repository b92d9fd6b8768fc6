/*
 * Turns a word spelt by sound into mouth positions and mixes neighbouring ones. Throat.Say calls
 * Spell once, lays the phonemes out over the time it has, and then calls Blend for each moment it
 * samples. Lengths matter only for that layout; the resonances, voice and breath shape the sound
 * itself.
 */
namespace Chatterpaws.Content;

/// <summary>One position of the mouth.</summary>
/// <param name="Formants">Its first three resonances in an adult, in hertz.</param>
/// <param name="Voice">How strongly the throat sounds.</param>
/// <param name="Breath">How much air is heard.</param>
/// <param name="Seconds">A consonant's length; vowels have 0 and share what is left.</param>
readonly record struct Phoneme(Vector3 Formants, float Voice = 1, float Breath = 0, float Seconds = 0)
{
    /// <summary>
    /// Throat.Mouth takes a length of 0 to mean a vowel, so a consonant added here needs a length
    /// above 0. The h is absent because At derives it from its neighbour.
    /// </summary>
    static readonly Dictionary<char, Phoneme> Letters = new()
    {
        ['a'] = new(new(780, 1250, 2600)),
        ['e'] = new(new(540, 1850, 2550)),
        ['i'] = new(new(310, 2250, 3000), Voice: 0.85f),
        ['o'] = new(new(500, 860, 2500)),
        ['u'] = new(new(330, 760, 2300), Voice: 0.85f),
        ['w'] = new(new(290, 620, 2200), Voice: 0.45f, Seconds: 0.05f),
        ['y'] = new(new(270, 2300, 3050), Voice: 0.5f, Seconds: 0.05f),
        ['l'] = new(new(350, 1100, 2800), Voice: 0.55f, Seconds: 0.05f),
        ['r'] = new(new(400, 1150, 1600), Voice: 0.6f, Seconds: 0.06f),
        ['m'] = new(new(230, 900, 2200), Voice: 0.4f, Seconds: 0.07f),
        ['n'] = new(new(240, 1500, 2600), Voice: 0.4f, Seconds: 0.06f),
        ['b'] = new(new(200, 750, 2200), Voice: 0.08f, Seconds: 0.03f),
        ['d'] = new(new(220, 1700, 2700), Voice: 0.08f, Seconds: 0.03f),
        ['g'] = new(new(220, 1900, 2200), Voice: 0.08f, Seconds: 0.03f),
        ['p'] = new(new(400, 800, 2000), Voice: 0, Breath: 0.25f, Seconds: 0.03f),
        ['t'] = new(new(2600, 3500, 4500), Voice: 0, Breath: 0.5f, Seconds: 0.03f),
        ['k'] = new(new(1500, 1900, 2600), Voice: 0, Breath: 0.5f, Seconds: 0.03f),
        ['s'] = new(new(4200, 5400, 6500), Voice: 0, Breath: 0.4f, Seconds: 0.08f),
    };

    /// <summary>
    /// Each letter is looked up by its index rather than alone, because an h needs the letters
    /// around it.
    /// </summary>
    public static Phoneme[] Spell(string letters) => [.. letters.Select((_, i) => At(letters, i))];

    /// <summary>
    /// The length stays 0, as a blend is a single moment. Halfway from a to i gives formants of
    /// 545, 1750 and 2800 Hz and a voice of 0.925.
    /// </summary>
    public static Phoneme Blend(Phoneme from, Phoneme to, float t) =>
        new(
            Maths.Lerp(from.Formants, to.Formants, t),
            Maths.Lerp(from.Voice, to.Voice, t),
            Maths.Lerp(from.Breath, to.Breath, t)
        );

    /// <summary>
    /// Capitals, spaces and other letters outside the table throw a FormatException, except for h.
    /// </summary>
    static Phoneme At(string letters, int index)
    {
        if (letters[index] != 'h')
            return Letters.TryGetValue(letters[index], out var phoneme)
                ? phoneme
                : throw new FormatException($"A throat cannot say the '{letters[index]}' in \"{letters}\".");

        // An h is breath through the shape of the letter beside it.
        char neighbour = letters.ElementAtOrDefault(index + 1 < letters.Length ? index + 1 : index - 1);
        // Both "ha" and "ah" breathe through the a. A lone h, or one whose chosen neighbour is
        // another h, falls back to the a as well.
        return new(
            Letters.GetValueOrDefault(neighbour, Letters['a']).Formants,
            Voice: 0,
            Breath: 0.55f,
            Seconds: 0.04f
        );
    }
}
