using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The stations the player works at: a chest, a firepit and a furnace, with their moving parts and effects.</summary>
public static class Stations
{
    /// <summary>What a burning fire offers: cooking over it, and warmth. The same fire that every recipe asks for.</summary>
    public static readonly GroupData Fire = Kinds.Fire;

    /// <summary>A firepit, burning or not: what fuel is fed to.</summary>
    public static readonly GroupData Hearth = new() { group_id = "hearth", title = "Firepit" };

    /// <summary>What ore and clay are put into.</summary>
    public static readonly GroupData Kiln = new() { group_id = "kiln", title = "Furnace" };

    /// <summary>A chest whose lid swings open while its storage is shown.</summary>
    public static readonly Template Chest = new(
        "Chest",
        chest =>
        {
            chest.Child("Model").Show(StationModels.ChestBody);
            var lid = chest.Child("Lid").At(StationModels.LidHinge);
            lid.Child("Model").Show(StationModels.ChestLid);
            chest.Box(new(1.1f, 0.9f, 0.8f), new(0, 0.45f, 0));
            chest.Add(new UniqueID());
            chest.Add(new Selectable { use_range = 1.2f, actions = [new ActionStorage()] });
            chest.Add(new Storage { storage_size = 12 });
            chest.Add(new ChestAnim { chest_lid = lid });
            chest.Breakable(new Destructible { hp = 40, attack_group = AttackGroup.Ally }, Breakables.Wood);
        }
    );

    /// <summary>A ring of stones with logs that burn for some game hours, warming and lighting the camp round it.</summary>
    public static readonly Template Firepit = new(
        "Firepit",
        pit =>
        {
            pit.Child("Ring").Show(StationModels.FirepitRing);
            var logs = pit.Child("Logs").Show(StationModels.FirepitLogs);
            var fire = pit.Child("Fire");
            StationEffects.Flames(fire);
            pit.Sphere(0.75f, new(0, 0.25f, 0));
            pit.Add(new UniqueID());
            pit.Add(new Selectable { use_range = 1.4f, groups = [Hearth] });
            pit.Add(
                new HeatSource
                {
                    heat = Structures.FireHeat,
                    heat_weight = Structures.FireWeight,
                    heat_range = 6,
                }
            );
            pit.Add(
                new Firepit
                {
                    fire_group = Fire,
                    fire_fx = fire,
                    fuel_model = logs,
                }
            );
        }
    );

    /// <summary>A stone kiln that glows while it turns its batch into something else.</summary>
    public static readonly Template Furnace = new(
        "Furnace",
        kiln =>
        {
            kiln.Child("Model").Show(StationModels.Kiln);
            var glow = kiln.Child("Glow");
            StationEffects.KilnGlow(glow);
            var mouth = kiln.Child("Mouth").At(0, 0, 1.1f);
            kiln.Capsule(0.75f, 1.2f);
            kiln.Add(new UniqueID());
            kiln.Add(new Selectable { use_range = 1.5f, groups = [Kiln] });
            kiln.Add(
                new Furnace
                {
                    spawn_point = mouth,
                    quantity_max = 5,
                    active_fx = glow,
                    put_audio = StationSounds.FurnacePut,
                    finish_audio = StationSounds.FurnaceDone,
                    progress_prefab = Bars.Progress,
                }
            );
        }
    );

    /// <summary>An arrow in flight, with a faint trail behind it.</summary>
    public static readonly Template Arrow = new(
        "Arrow",
        arrow =>
        {
            arrow.Child("Model").Show(StationModels.Arrow);
            arrow.Child("Trail").At(0, 0, -0.35f).Add(StationEffects.Trail());
            arrow.Sphere(0.12f, new(0, 0, 0.3f), trigger: true);
            arrow.Add(
                new Projectile
                {
                    speed = 16,
                    gravity = 0.25f,
                    shoot_sound = StationSounds.Twang,
                }
            );
        }
    );
}
