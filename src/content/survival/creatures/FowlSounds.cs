namespace Chatterpaws.Content;

/// <summary>What the birds say.</summary>
public static class FowlSounds
{
    /// <summary>Two short, throaty "buk"s and a drawn-out one that rises.</summary>
    public static readonly AudioClip Cluck = SoundClips.Effect(
        "Cluck",
        0.6f,
        sound =>
        {
            var hen = new Throat(340, 1.2f)
            {
                Brightness = 0.95f,
                Breathiness = 0.35f,
                Rattle = 0.3f,
                RattleHertz = 36,
            };
            sound.Add(hen.Say("buk", 0.09f, 0, -1), 0);
            sound.Add(hen.Say("buk", 0.08f, 1, 0), 0.15f);
            sound.Add(hen.Say("bugak", 0.24f, 3, 8, 5), 0.28f);
        }
    );

    /// <summary>Three bright, fluttering notes, each a little lower.</summary>
    public static readonly AudioClip Tweet = SoundClips.Effect(
        "Tweet",
        0.5f,
        sound => sound.Add(Wildlife.Tweets(3, 0.15f, seed: 7, 3600, 4600, 3900), 0)
    );
}
