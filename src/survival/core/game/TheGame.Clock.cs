namespace Thornvale;

// Each frame: the game clock, the game-over delay, the music and everything that wears out in game hours.
public partial class TheGame
{
    const float HoursPerDay = 24;
    const float SecondsPerHour = 3600;

    /// <summary>Real seconds from the first player's death to the game-over panel.</summary>
    const float GameOverDelay = 2;

    public const string MusicChannel = "music";
    const float MusicVolume = 0.4f;

    protected override void OnFrame()
    {
        if (IsPaused())
            return;

        if (PlayerCharacter.GetFirst() is { } first && first.IsDead())
        {
            death_timer += Clock.Delta;
            if (death_timer > GameOverDelay)
            {
                Enabled = false;
                TheUI.Get()?.ShowGameOver();
            }
        }

        var record = PlayerData.Get();
        game_speed = speed_multiplier * GameData.Get().game_time_mult;
        game_speed_per_sec = game_speed / SecondsPerHour;

        record.day_time += game_speed_per_sec * Clock.Delta;
        if (record.day_time >= HoursPerDay)
        {
            record.day_time = 0;
            record.day++;
        }
        record.play_time += Clock.Delta;

        PlayMusic();
        UpdateDurability(record, game_speed_per_sec * Clock.Delta);
    }

    static void PlayMusic()
    {
        var playlist = GameData.Get().music_playlist;
        if (playlist.Length == 0 || TheAudio.Get() is not { } audio || audio.IsMusicPlaying(MusicChannel))
            return;
        audio.PlayMusic(MusicChannel, playlist[Dice.Range(0, playlist.Length)], MusicVolume, loop: false);
    }

    // Each map is walked in full before anything is removed from it, since removing changes the same map.
    void UpdateDurability(PlayerData record, float hours)
    {
        foreach (var dropped in record.dropped_items.Values)
            if (ItemData.Get(dropped.item_id) is { durability_type: DurabilityType.Spoilage })
                dropped.durability -= hours;
        // Dropped items that have spoiled are taken off the ground once items lying in the world exist.

        foreach (var inventory in record.inventories.Values)
            inventory.UpdateAllDurability(game_speed_per_sec);

        foreach (var built in record.built_constructions.Values)
            if (
                ConstructionData.Get(built.construction_id) is
                { durability_type: DurabilityType.UsageTime or DurabilityType.Spoilage }
            )
                built.durability -= hours;
        // Constructions worn to nothing are knocked down once constructions exist.

        foreach (var player in record.player_characters.Values)
        {
            List<BonusType>? expired = null;
            foreach (var (type, bonus) in player.timed_bonus_effects)
                if ((bonus.time -= hours) <= 0)
                    (expired ??= []).Add(type);
            foreach (var type in expired ?? [])
                player.RemoveTimedBonus(type);
        }

        foreach (var regrowth in record.world_regrowth.Values)
            regrowth.time -= hours;
        // Regrowth that is due grows back, and leaves the record, once regrowth exists.
    }
}
