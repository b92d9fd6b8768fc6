/*
 * Checks the game clock and what hangs on it: the day's length, midnight, pausing, death, wear and
 * the playlist. Tests set the record's time or the speed multiplier, step frames, and read the
 * record again. A multiplier divided by the frame time makes one frame worth a chosen number of
 * game hours, which keeps the sums exact.
 */
namespace Thornvale.Tests;

public sealed class ClockTests : IDisposable
{
    // Nothing shipped spoils yet; the pantry's soup does.
    readonly Headless game = Camp.Start(setup: new() { Fixtures = [Pantry.Fixtures] });

    static TheGame Manager => TheGame.Get();
    static PlayerData Record => Camp.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_game_day_lasts_a_real_hour()
    {
        // A manager outside any scene answers 0.002, while the running one below gives 24 / 3600.
        Assert.Equal(0.002f, new TheGame().GetGameTimeSpeedPerSec());
        Record.day_time = 6;

        // At 24 game hours in 3600 seconds, one game hour takes 150 seconds.
        float seconds = game.Until(() => Record.day_time >= 7, seconds: 160);

        Assert.Equal(24 / 3600f, Manager.GetGameTimeSpeedPerSec(), 6);
        Assert.InRange(seconds, 149.9f, 150.1f);
    }

    [Fact]
    public void The_day_rolls_over_at_midnight_and_drops_the_rest()
    {
        // 0.05 game hours in one frame.
        Manager.SetGameSpeedMultiplier(0.05f * 3600 / 24 / Headless.FrameTime);
        (Record.day, Record.day_time) = (3, 23.99f);

        // 23.99 + 0.05 passes 24 by 0.04; the new day starts at 0 and not at 0.04.
        game.Step();

        Assert.Equal((4, 0f), (Record.day, Record.day_time));
    }

    [Fact]
    public void Nothing_wears_or_ages_while_paused()
    {
        var soup = Record.AddDroppedItem(Pantry.Soup.id, Camp.Glade, Vector3.Zero, 1, 10);
        game.Step();
        // Killed before the pause, so that the death timer would have a reason to run.
        Camp.Player.Kill();
        Manager.Pause();
        var before = (Record.day_time, Record.play_time, soup.durability);

        game.Run(3);

        Assert.Equal(before, (Record.day_time, Record.play_time, soup.durability));
        Assert.Equal(0, Manager.death_timer);
    }

    [Fact]
    public void Either_flag_keeps_the_game_paused()
    {
        List<bool> heard = [];
        Manager.onPause = heard.Add;

        Manager.PauseScripts();
        Manager.Pause();
        Manager.Unpause();
        bool stillPaused = Manager.IsPaused();
        Manager.UnpauseScripts();

        // The third call is still true: Unpause clears one flag while the one set by PauseScripts
        // holds. Listeners hear the resulting state at each call, even when it has not changed.
        Assert.Equal([true, true, true, false], heard);
        Assert.True(stillPaused);
        Assert.False(Manager.IsPaused());
    }

    [Fact]
    public void Two_seconds_after_the_player_dies_the_clock_stops_for_good()
    {
        Camp.Player.Kill();

        // The manager switches itself off about two seconds after the death, and the clock then
        // stands still for the two seconds that follow.
        float seconds = game.Until(() => !Manager.Enabled, seconds: 3);
        float stopped = Record.day_time;
        game.Run(2);

        Assert.InRange(seconds, 2, 2.1f);
        Assert.Equal(stopped, Record.day_time);
    }

    [Fact]
    public void Wear_is_counted_in_game_hours()
    {
        // One game hour a frame.
        Manager.SetGameSpeedMultiplier(3600 / 24 / Headless.FrameTime);
        // The items lie in the cave while the glade is being played, so wear reaches other scenes
        // too. After three hours the soup falls from 10 to 7; the bowl doesn't wear, and the
        // pebble, whose id is unknown, is left at 5.
        var spoiling = Record.AddDroppedItem(Pantry.Soup.id, Camp.Cave, Vector3.Zero, 1, 10);
        var lasting = Record.AddDroppedItem(Pantry.Bowl.id, Camp.Cave, Vector3.Zero, 1, 7);
        var unknown = Record.AddDroppedItem("pebble", Camp.Cave, Vector3.Zero, 1, 5);
        var player = Record.GetPlayerCharacter(0);
        // The bonus of 2.5 hours is over in the third frame, and the regrowth has 4 - 3 = 1 hour
        // left.
        player.AddTimedBonus(BonusType.SpeedBoost, 1, 2.5f);
        Record.AddWorldRegrowth("bush", new() { scene = Camp.Cave, time = 4 });

        game.Step(3);

        Assert.Equal((7, 7, 5), (spoiling.durability, lasting.durability, unknown.durability));
        Assert.Empty(player.timed_bonus_effects);
        Assert.Equal(1, Record.GetWorldRegrowth("bush")!.time);
    }

    [Fact]
    public void The_playlist_plays_one_tune_after_another()
    {
        var tunes = new[] { TestSounds.Tone(0.2f), TestSounds.Tone(0.2f, 330) };
        // Set before the first step, in which the manager picks its tune.
        TheData.Get().data.music_playlist = tunes;
        game.Speaker.Listen();

        game.Step();
        var first = TheAudio.Get().channels_music[TheGame.MusicChannel];
        game.Until(() => !first.IsPlaying, seconds: 1);
        game.Step();

        // The channel is reused: the variable still holds the one that fell silent, and it now
        // plays the next tune. Looping is off, or the first tune would never end.
        Assert.True(first.IsPlaying);
        Assert.Contains(first.Clip, tunes);
        Assert.Equal(0.4f, first.Volume);
        Assert.False(first.Loop);
    }
}
