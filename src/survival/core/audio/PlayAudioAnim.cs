namespace Thornvale;

/// <summary>Lets an animation play sounds, through a channel of its own.</summary>
public class PlayAudioAnim : Component
{
    public string channel = "animation";
    public float volume = 0.8f;

    public void PlaySound(AudioClip clip) => TheAudio.Get().PlaySFX(channel, clip, volume, true);

    public void PlayMusic(AudioClip clip) => TheAudio.Get().PlayMusic(channel, clip, volume, true);

    public void SetChannel(string channel) => this.channel = channel;

    public void SetVolume(float vol) => volume = vol;
}
