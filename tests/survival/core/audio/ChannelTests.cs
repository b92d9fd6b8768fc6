/*
 * Checks how named sound channels share, keep and scale what they play. Effects and music have
 * their own tables of channels, keyed by name, and the tests read clip, volume and time straight
 * from them. The volumes come from the player's record, so the last two tests change or unload
 * that record. Each test gets a fresh game.
 */
namespace Thornvale.Tests;

public sealed class ChannelTests : IDisposable
{
    static readonly AudioClip Chop = TestSounds.Tone(1),
        Thud = TestSounds.Tone(1, 330);

    readonly Headless game = Camp.Start();

    static TheAudio Sounds => TheAudio.Get();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_busy_channel_drops_a_sound_unless_it_has_priority(bool priority)
    {
        game.Speaker.Listen();
        Sounds.PlaySFX("axe", Thud, 0.8f, false);
        // No frame passes between the two calls, so the channel is still busy with the thud when
        // the chop is asked for.
        Sounds.PlaySFX("axe", Chop, 0.8f, priority);
        game.Step();

        Assert.Same(priority ? Chop : Thud, Sounds.channels_sfx["axe"].Clip);
        Assert.Equal("AudioChannel-axe", Sounds.channels_sfx["axe"].Owner.Name);
    }

    [Fact]
    public void Channels_of_different_names_play_together()
    {
        game.Speaker.Listen();
        Sounds.PlaySFX("axe", Chop, 0.8f, false);
        Sounds.PlaySFX("UI", Thud, 0.8f, false);
        game.Step();

        Assert.True(Sounds.channels_sfx["axe"].IsPlaying && Sounds.channels_sfx["UI"].IsPlaying);
    }

    [Fact]
    public void The_tune_that_plays_already_goes_on_as_it_was()
    {
        game.Speaker.Listen();
        Sounds.PlayMusic("music", Chop, 0.4f, true);
        game.Run(0.5f);
        Sounds.PlayMusic("music", Chop, 1, true);
        game.Step();

        // The same clip leaves the channel alone: the volume stays 0.4 although 1 was asked for,
        // and the time has passed 0.5 instead of starting over.
        var music = Sounds.channels_music["music"];
        Assert.Equal(0.4f, music.Volume);
        Assert.InRange(music.Time, 0.5f, 0.6f);
    }

    [Fact]
    public void The_records_volumes_scale_every_channel()
    {
        Camp.Record.sfx_volume = 0.5f;
        Camp.Record.music_volume = 0.25f;
        Sounds.PlaySFX("axe", Chop, 0.8f, true);
        Sounds.PlayMusic("music", Thud, 0.4f, true);
        // Kept in locals because the refresh below rewrites the channels: 0.8 * 0.5 = 0.4 and 0.4
        // * 0.25 = 0.1.
        var (effect, music) = (Sounds.channels_sfx["axe"].Volume, Sounds.channels_music["music"].Volume);

        (Camp.Record.sfx_volume, Camp.Record.music_volume, Camp.Record.master_volume) = (1, 1, 0.5f);
        // The refresh must start from the volumes first asked for, since 0.8 and 0.4 can't be had
        // from the scaled ones alone. The master volume goes to Audio.Volume and not into the
        // channels.
        Sounds.RefreshVolume();

        Assert.Equal((0.4f, 0.1f), (effect, music));
        Assert.Equal((0.8f, 0.4f), (Sounds.channels_sfx["axe"].Volume, Sounds.channels_music["music"].Volume));
        Assert.Equal(0.5f, Audio.Volume);
    }

    [Fact]
    public void Without_a_record_sounds_play_as_asked()
    {
        PlayerData.Unload();

        Sounds.PlaySFX("axe", Chop, 0.7f, true);
        Sounds.PlayMusic("music", Thud, 0.3f, true);

        Assert.Equal((0.7f, 0.3f), (Sounds.channels_sfx["axe"].Volume, Sounds.channels_music["music"].Volume));
    }
}
