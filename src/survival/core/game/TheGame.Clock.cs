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
        // Spoilt items of other scenes keep their records and spoil when their scene comes on.
        List<string>? spoilt = null;
        foreach (var (uid, dropped) in record.dropped_items)
        {
            if (ItemData.Get(dropped.item_id) is not { } data)
                continue;
            if (data.durability_type == DurabilityType.Spoilage)
                dropped.durability -= hours;
            if (data.HasDurability() && dropped.durability <= 0)
                (spoilt ??= []).Add(uid);
        }
        // Lists are made only when something is due: an empty one each frame would be garbage.
        if (spoilt != null)
            foreach (string uid in spoilt)
                Item.GetByUID(uid)?.SpoilItem();

        foreach (var inventory in record.inventories.Values)
            inventory.UpdateAllDurability(game_speed_per_sec);

        List<string>? worn_out = null;
        foreach (var built in record.built_constructions.Values)
        {
            if (ConstructionData.Get(built.construction_id) is not { } data)
                continue;
            if (data.durability_type is DurabilityType.UsageTime or DurabilityType.Spoilage)
                built.durability -= hours;
            if (data.HasDurability() && built.durability <= 0)
                (worn_out ??= []).Add(built.uid);
        }
        if (worn_out != null)
            foreach (string uid in worn_out)
                Construction.GetByUID(uid)?.Kill();

        foreach (var player in record.player_characters.Values)
        {
            List<BonusType>? expired = null;
            foreach (var (type, bonus) in player.timed_bonus_effects)
                if ((bonus.time -= hours) <= 0)
                    (expired ??= []).Add(type);
            if (expired != null)
                foreach (var type in expired)
                    player.RemoveTimedBonus(type);
        }

        // Regrowth whose definition is gone never comes due; due regrowth of another scene waits for its scene.
        List<(string, RegrowthData)>? due = null;
        foreach (var (uid, regrowth) in record.world_regrowth)
            if ((regrowth.time -= hours) <= 0 && regrowth.scene == Scenes.Active && IsDefined(regrowth.data_id))
                (due ??= []).Add((uid, regrowth));
        if (due == null)
            return;
        foreach (var (uid, regrowth) in due)
        {
            // Nothing grows into the fox, a creature or what was built on its spot meanwhile: it comes up beside them
            // or waits.
            if (!Regrowth.MakeRoom(regrowth))
            {
                regrowth.time = Regrowth.BlockedWait;
                continue;
            }
            Regrowth.SpawnRegrowth(regrowth);
            record.RemoveWorldRegrowth(uid);
        }
    }

    static bool IsDefined(string id) => CraftData.Get(id) != null || SpawnData.Get(id) != null;
}
