namespace Chatterpaws.Content;

/// <summary>What the birds say.</summary>
public static class FowlSounds
{
    public static readonly AudioClip Cluck = SoundClips.Effect(
        "Cluck",
        0.55f,
        sound =>
        {
            sound.Add(Wildlife.Chirp(0.09f, 520, 700, 480), 0);
            sound.Add(Wildlife.Chirp(0.08f, 560, 720, 500), 0.16f);
            sound.Add(Wildlife.Chirp(0.16f, 600, 900, 540), 0.3f);
        }
    );

    public static readonly AudioClip Tweet = SoundClips.Effect(
        "Tweet",
        0.5f,
        sound => sound.Add(Wildlife.Chirps(3, 0.15f, 3600, 4600, 3900), 0)
    );
}
