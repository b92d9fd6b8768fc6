/*
 * Writes the catalogue's clips as WAV files in parallel. Keeper and clip name together make the
 * file name, so repeats of a pair are dropped first, or two threads could write one file.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>Every sound and tune as a WAV file.</summary>
sealed class SoundsExhibit : Exhibit
{
    public override void Write(Headless game, string folder) =>
        Parallel.ForEach(
            SoundCatalogue.All.DistinctBy(each => (each.Keeper, each.Clip.Name)),
            each => WaveFile.Write(Path.Combine(folder, $"{each.Keeper}-{each.Clip.Name}.wav"), each.Clip)
        );
}
