/*
 * Puts the runner's speakers and sound controller on one child object, and offers the rendering of
 * its clips as separate actions.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>Gives a runner scene its sound controller.</summary>
public static class RunnerSpeakers
{
    /// <summary>
    /// Calling this renders nothing; each action prepares one clip when the caller invokes it.
    /// </summary>
    public static IEnumerable<Action> Preparations(AudioClip music) =>
        RunnerSounds.All.Append(music).Select(clip => (Action)clip.Prepare);

    public static SoundController Add(SceneObject scene, AudioClip music)
    {
        var holder = scene.Child("Sound Controller");
        // ClipsName and Clips must match index by index, which holds because a dictionary lists
        // its keys and values in the same order.
        return holder.Add(
            new SoundController
            {
                audioSources = [Source(), Source()],
                ClipsName = [.. RunnerSounds.Named.Keys],
                Clips = [.. RunnerSounds.Named.Values],
                bgSound = Looping(music, volume: 1),
                jetPackSound = Looping(RunnerSounds.Jetpack, volume: 0),
                coinsCount = Source(),
                coinSoundSource = Source(),
                coinSound = RunnerSounds.Coin,
            }
        );

        SoundSource Source() => holder.Add(new SoundSource());

        // The jetpack's loop starts at once too, but at volume 0, so it runs unheard until its
        // volume is raised.
        SoundSource Looping(AudioClip clip, float volume) =>
            holder.Add(
                new SoundSource
                {
                    Clip = clip,
                    Volume = volume,
                    Loop = true,
                    PlayOnCreate = true,
                }
            );
    }
}
