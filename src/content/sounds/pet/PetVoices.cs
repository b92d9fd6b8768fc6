/*
 * Defines the six animals' voices and finds one by name. Each gives PetVoice a Throat, a giggling
 * syllable, a recipe for its wild call and, where it differs from the default, a pace and weight;
 * PetVoice then builds the shared script from them. The nameof of each field serves both as the
 * start of its clip names and as the key that Of matches, so renaming a field changes both.
 */
namespace Chatterpaws.Content;

/// <summary>
/// The voices are static fields, so first use of one builds the clips of all six. Of matches case
/// exactly, and a null or unknown name gets the fox, whose clips keep names that start with "Fox".
/// A call recipe gets the bare throat, so pace doesn't stretch it, and it has to fit PetVoice's .8
/// s: the fox's "yau" ends at .42 + .34 = .76 s.
/// </summary>
public static class PetVoices
{
    /// <summary>Bright and eager; yips.</summary>
    public static readonly PetVoice Fox = new(
        nameof(Fox),
        new(370, Smallness: 1.35f),
        laugh: "hi",
        call: (sound, throat) =>
            sound.Add(throat.Laugh("yip", 2, 0.16f, 7, 9)).Add(throat.Say("yau", 0.34f, 7, 13, 10, 5), at: 0.42f)
    );

    /// <summary>Round and croaky.</summary>
    public static readonly PetVoice Frog = new(
        nameof(Frog),
        new(215, Smallness: 1.15f)
        {
            Brightness = 0.8f,
            Rattle = 0.55f,
            RattleHertz = 42,
            Breathiness = 0.04f,
        },
        laugh: "ge",
        call: (sound, throat) =>
        {
            // A changed copy: the full rattle belongs to the call alone, and the frog's speech and
            // giggles keep .55.
            var croak = throat with { Rattle = 1 };
            // Two croaks .42 s apart, each a low "ri" and a higher "bit" .19 s later. The second
            // "bit" ends at .42 + .19 + .14 = .75 s.
            for (int i = 0; i < 2; i++)
                sound
                    .Add(croak.Say("ri", 0.17f, -3, 1), at: i * 0.42f)
                    .Add(croak.Say("bit", 0.14f, 3, 7), at: i * 0.42f + 0.19f);
        },
        pace: 1.05f,
        weight: 0.9f
    );

    /// <summary>Tiny and quick; trills.</summary>
    public static readonly PetVoice Lemur = new(
        nameof(Lemur),
        new(520, Smallness: 1.6f) { Brightness = 0.45f, Quaver = 0.4f },
        laugh: "ti",
        call: (sound, throat) =>
        {
            // Brighter and breathier than its speech for both halves of the call; the rattle is
            // then added to the "ri" only, so the "miu" comes out smooth.
            var reedy = throat with { Brightness = 0.8f, Breathiness = 0.25f };
            sound
                .Add((reedy with { Rattle = 0.9f, RattleHertz = 24 }).Say("ri", 0.4f, 0, 3, 9))
                .Add(reedy.Say("miu", 0.3f, 7, 11, 4), at: 0.46f);
        },
        pace: 0.88f,
        weight: 0.75f
    );

    /// <summary>Soft and hollow; hoots.</summary>
    public static readonly PetVoice Owl = new(
        nameof(Owl),
        new(310, Smallness: 1.1f)
        {
            Brightness = 0.2f,
            Breathiness = 0.16f,
            Quaver = 0.5f,
        },
        laugh: "hu",
        call: (sound, throat) =>
        {
            var hoot = throat with { Brightness = 0.5f, Breathiness = 0.45f };
            // A short hoot, then a long one that sinks, ending at .28 + .5 = .78 s, just inside
            // the call's .8 s.
            sound.Add(hoot.Say("hu", 0.2f, 4, 7, 5)).Add(hoot.Say("hu", 0.5f, 3, 6, 4, 3, 1), at: 0.28f);
        },
        pace: 1.08f,
        weight: 0.8f
    );

    /// <summary>Loud and cheeky; "ooh ooh aah aah".</summary>
    public static readonly PetVoice Monkey = new(
        nameof(Monkey),
        new(300, Smallness: 1.3f) { Brightness = 0.85f, Breathiness = 0.2f },
        laugh: "ha",
        call: (sound, throat) =>
            sound
                .Add(throat.Laugh("u", 2, 0.16f, 2, 5), gain: 0.8f)
                .Add(throat.Laugh("ha", 2, 0.17f, 13, 15), at: 0.38f),
        pace: 0.92f
    );

    /// <summary>Big, slow and kind; lows.</summary>
    public static readonly PetVoice Moose = new(
        nameof(Moose),
        new(135, Smallness: 0.92f)
        {
            Brightness = 0.7f,
            Rattle = 0.12f,
            RattleHertz = 27,
            Quaver = 0.35f,
        },
        laugh: "ho",
        call: (sound, throat) => sound.Add(throat.Say("muoau", 0.78f, -3, 2, 6, 5, -2)),
        pace: 1.2f,
        weight: 1.5f
    );

    /// <summary>The voice of the animal of that name; any other animal borrows the fox's.</summary>
    public static PetVoice Of(string animal) =>
        animal switch
        {
            nameof(Frog) => Frog,
            nameof(Lemur) => Lemur,
            nameof(Owl) => Owl,
            nameof(Monkey) => Monkey,
            nameof(Moose) => Moose,
            _ => Fox,
        };
}
