/*
 * Sounds the taking of an item, leaving the count untouched.
 */
namespace Thornvale;

public partial class ItemProvider
{
    public AudioClip? take_sound;

    public void PlayTakeSound() => TheAudio.SFX("item", take_sound, 0.8f);
}
