using System.Diagnostics;

namespace Chatterpaws.Playtest;

/// <summary>The programs that speak, convert and transcribe for <c>listen</c>; scripts/listen.sh installs them.</summary>
static class Outside
{
    /// <summary>Runs a program to its end and gives what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlayException($"listen needs {program}; scripts/listen.sh installs it.");
        }
        using (process)
        {
            var errors = process.StandardError.ReadToEndAsync();
            string printed = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new PlayException($"{program} failed: {errors.Result}");
            return printed;
        }
    }

    /// <summary>
    /// A phrase as the speech synthesiser says it, at a rate and peaking at a level in dBFS. Of its voices, the one
    /// chosen is the one the recogniser understands best.
    /// </summary>
    public static void Speak(string phrase, string path, int rate, float peak)
    {
        string spoken = path + ".spoken.wav";
        Run("espeak-ng", "-v", "en-us+klatt4", "-s", "150", "-w", spoken, phrase);
        Run("sox", "-D", spoken, "-r", rate.ToString(), "-c", "1", "-b", "16", path, "norm", peak.ToString("0.#"));
        File.Delete(spoken);
    }

    /// <summary>A sound file's samples, mono at a rate.</summary>
    public static float[] Read(string path, int rate)
    {
        string raw = path + ".f32";
        Run("sox", "-D", path, "-t", "raw", "-e", "floating-point", "-b", "32", "-c", "1", "-r", rate.ToString(), raw);
        var bytes = File.ReadAllBytes(raw);
        File.Delete(raw);
        var samples = new float[bytes.Length / 4];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * 4);
        return samples;
    }

    /// <summary>A sound file as a clip to say into the microphone, after some seconds of silence.</summary>
    public static AudioClip Clip(string path, int rate, float silence = 0)
    {
        float[] samples = Read(path, rate);
        int lead = (int)(silence * rate);
        return new(Path.GetFileName(path), lead + samples.Length, rate: rate, fill: into => samples.CopyTo(into, lead));
    }

    /// <summary>In dBFS.</summary>
    const int HeardPeak = -16;

    /// <summary>
    /// The words that the offline recogniser hears in a sound file, its pitch first changed by a ratio if that is not 1.
    /// </summary>
    public static string Transcribe(string path, float pitch = 1)
    {
        string heard = path + ".16k.wav";
        // In pieces of 30 ms, a few periods of a voice, rather than sox's 82 ms, which suit music: undoing a shift of
        // 1.9 in those added 30 points of word error to the phrase, so the figure measured sox more than the voice.
        string[] shift = pitch == 1 ? [] : ["pitch", (1200 * Math.Log2(pitch)).ToString("0"), "30", "8", "6"];
        // Every recording reaches the recogniser at one peak, the one at which it hears the plain phrases best: it
        // understands less the louder it is given the same words (5 dB more on the plain phrases cost 8 points), so a
        // voice played louder would otherwise read worse for its loudness alone, which is measured on its own.
        Run("sox", ["-D", path, "-r", "16000", "-c", "1", "-b", "16", heard, .. shift, "norm", HeardPeak.ToString()]);
        string words = Retried(() => Run("pocketsphinx_continuous", "-infile", heard, "-logfn", "/dev/null"));
        File.Delete(heard);
        return string.Join(' ', words.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    // On a busy machine the recogniser now and then fails at once, printing nothing; it reads the same file again.
    static string Retried(Func<string> transcribe)
    {
        for (int attempt = 1; ; attempt++)
            try
            {
                return transcribe();
            }
            catch (PlayException) when (attempt < 3)
            {
                Thread.Sleep(500 * attempt);
            }
    }

    /// <summary>The words wrongly heard, left out or added, per word said; edit distance over words.</summary>
    public static double WordError(string said, string heard)
    {
        string[] a = Words(said),
            b = Words(heard);
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int next = Math.Min(Math.Min(row[j], row[j - 1]) + 1, diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                (diagonal, row[j]) = (row[j], next);
            }
        }
        return (double)row[b.Length] / a.Length;
    }

    static string[] Words(string text) =>
        new string([.. text.ToLowerInvariant().Where(c => char.IsLetter(c) || c == ' ' || c == '\'')]).Split(
            ' ',
            StringSplitOptions.RemoveEmptyEntries
        );
}
