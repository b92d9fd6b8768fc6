/*
 * Plays tones through a headless game's speaker and microphone and judges the samples that come
 * out. The constructor starts a game with one sound source and has the speaker listen, so times in
 * Heard count from there. Tests move the clock with Run, Step or Until, since sounds and
 * recordings advance with it; the allocation test instead pulls samples by hand through a speaker
 * of its own. Disposing the test ends the shared game.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    readonly SoundSource source = new();
    readonly Headless game;

    public AudioTests()
    {
        game = Headless.Start(scene => scene.Child("Source").Add(source));
        game.Speaker.Listen();
    }

    ReadOnlySpan<float> Heard => game.Speaker.Heard;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pitch raises the tone and shortens the clip alike: at pitch 2, 440 Hz is heard as 880 and
    /// one second lasts 0.5.
    /// </summary>
    [Theory]
    [InlineData(22050, 1f, 440, 1f)]
    [InlineData(10000, 1f, 440, 1f)]
    [InlineData(10000, 2f, 880, 0.5f)]
    public void AClipPlaysCleanlyAtItsOwnRateAndPitch(int rate, float pitch, float hertz, float seconds)
    {
        (source.Clip, source.Pitch) = (TestSounds.Tone(1, 440, rate: rate), pitch);
        source.Play();
        Assert.Equal(seconds, game.Until(() => !source.IsPlaying), 0.05f);

        var middle = Heard.Between(0.1f, 0.4f);
        Assert.Equal(0.5f, middle.AmplitudeAt(hertz), 0.01f);
        // Poor resampling leaves a mirror image of the tone below the clip's rate.
        Assert.InRange(middle.AmplitudeAt(rate * pitch - hertz), 0, 0.001f);
    }

    [Fact]
    public void StoppingAndPilingUpNeitherClickNorClip()
    {
        var tone = TestSounds.Tone(2, 111, level: 0.9f);
        for (int i = 0; i < 6; i++)
            source.PlayOnce(tone);
        game.Run(0.5f);
        Assert.True(source.IsPlaying);
        source.Stop();
        game.Run(0.2f);

        // Six tones at level 0.9 could sum to 5.4, so the peak stays within 1 only if the mix is
        // held down.
        Assert.InRange(Heard.Peak(), 0.7f, 1);
        Assert.InRange(Heard.LargestStep(), 0, 0.1f);
        // The stop at 0.5 s has to fade to keep the steps small, but the fade must be over by 0.65
        // s.
        Assert.Equal(0, Heard.Between(0.65f, 0.7f).Peak());
    }

    /// <summary>
    /// The factors multiply: -6 dB is about 0.5, so a tone of peak 0.5 heard at volume 0.5 comes
    /// out at 0.5 * 0.5 * 0.5 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-6, 0.5f, 0.125f)]
    [InlineData(-80, 1, 0)]
    public void TheGroupsDecibelsAndTheListenersVolumeScaleTheOutput(float decibels, float volume, float peak)
    {
        var mixer = new Mixer("Test", new MixerGroup("Music"));
        Assert.True(mixer.Set("MusicVolume", decibels));
        Audio.Volume = volume;
        source.Output = mixer["Music"];
        source.PlayOnce(TestSounds.Tone(1));
        game.Run(0.5f);
        Assert.Equal(peak, Heard.Between(0.2f, 0.5f).Peak(), 0.005f);
    }

    [Fact]
    public void TheSpectrumShowsWhatIsPlayingAndThenSilence()
    {
        float[] bins = new float[64];
        source.PlayOnce(TestSounds.Tone(0.3f, hertz: 3750));
        game.Run(0.2f);
        Audio.ReadSpectrum(bins);
        // Bin 10 for 3750 Hz fits bins 375 Hz wide, which makes 64 of them reach 24000 Hz.
        Assert.Equal(10, Array.IndexOf(bins, bins.Max()));

        game.Run(0.3f);
        Audio.ReadSpectrum(bins);
        Assert.Equal(0, bins.Sum(), 0.001f);
    }

    [Fact]
    public void APhraseAcrossTheRecordingsWrapReadsBackWhole()
    {
        const int Rate = 10000;
        var recording = Microphone.Start(loop: true, seconds: 1, Rate)!;
        game.Run(0.75f);
        // The loop holds 10000 samples. Said from about 7500, the 5000 samples of the phrase run
        // past the end and finish near 2500; after 1.35 s in all the position is near 3500, below
        // the start.
        int start = Microphone.Position;
        var phrase = TestSounds.Tone(0.5f, 130, rate: Rate);
        game.Microphone.Say(phrase);
        game.Run(0.6f);
        Assert.True(Microphone.Position < start);

        float[] read = new float[phrase.Length];
        recording.Read(read, start);
        Assert.InRange(read.Zip(phrase.Samples.ToArray(), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.06f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)] // Minutes after which seconds kept in a float are a quarter of a millisecond coarse.
    public void ASoundIsRecordedFromTheMomentItIsSaidHoweverLongTheGameHasRun(float minutes)
    {
        const int Rate = 48000;
        game.Speaker.Unplug();
        game.InLongFrames(() => game.Run(minutes * 60));
        var recording = Microphone.Start(loop: true, seconds: 1, Rate)!;
        int frames = Maths.RoundToInt(0.3f / game.Frame);
        game.Step(frames);
        game.Microphone.Say(new("Step", Rate / 10, rate: Rate, fill: samples => samples.AsSpan().Fill(1)));
        game.Run(0.2f);

        float[] read = new float[Rate / 2];
        recording.Read(read, 0);
        // The moment may fall between two samples, and the first sample at or after it is the one
        // that must hold the sound, hence the ceiling below.
        double saidAt = frames * (double)game.Frame * Rate;
        Assert.Equal((int)Math.Ceiling(saidAt), Array.FindIndex(read, sample => sample > 0.5f));
    }

    [Fact]
    public void UnpluggedDevicesAreLoggedOnceAndSoundsStillRunTheirCourse()
    {
        Microphone.Start(loop: true, seconds: 1, rate: 10000);
        source.PlayOnce(TestSounds.Tone(1));
        game.Run(0.25f);
        game.Speaker.Unplug();
        game.Microphone.IsPresent = false;

        // The clip has played 0.25 s of its one second, so 0.75 s must remain even though no
        // speaker takes the samples.
        Assert.Equal(0.75f, game.Until(() => !source.IsPlaying), 0.05f);
        Assert.False(Microphone.IsRecording);
        Assert.Null(Microphone.Start(loop: true, seconds: 1, rate: 10000));
        // The microphone is missed both by the running recording and by the new Start, yet only
        // one line may be logged.
        Assert.Equal((1, 1), (game.Log.Count("no speaker"), game.Log.Count("no microphone")));
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        var output = new Tap();
        using var tapped = Headless.Start(
            scene => scene.Child("Source").Add(new SoundSource()),
            setup: new() { ChangeHost = host => host with { Speaker = output } }
        );
        var voice = tapped.Find<SoundSource>();
        voice.Output = Content.AppMixers.Voices["Giant"];
        voice.PlayOnce(TestSounds.Tone(2, rate: 10000));
        float[] buffer = new float[Audio.Rate];
        // This first feed lets whatever is made on first use be made before the count begins. The
        // two-second clip is still sounding in the second feed, which the last assertion checks,
        // so a silent mix cannot pass.
        output.Feed!(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        output.Feed(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(buffer.Max() > 0.1f);
    }

    sealed class Tap : ISpeaker
    {
        public bool IsOn => true;
        public SoundFeed? Feed { get; set; }
    }
}
