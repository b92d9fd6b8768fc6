namespace Chatterpaws.Platform;

/// <summary>Changes a mono sound sample by sample, at <see cref="Audio.Rate"/>. It must not allocate.</summary>
public interface ISoundEffect
{
    float Process(float sample);
}
