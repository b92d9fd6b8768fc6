namespace Thornvale;

// At scene start: the saved world of this scene comes back, and the players take their places in it.
public partial class TheGame
{
    /// <summary>The record's first scene start marks it as begun.</summary>
    const float BegunPlayTime = 0.01f;

    /// <summary>How far from their owner following pets come back, at the nearest and where that is crowded.</summary>
    const float PetDistance = 1,
        PetFarthest = 4;

    /// <summary>How far round from its owner's facing, either way, in degrees, a pet comes back.</summary>
    const float BesideOwner = 100;

    /// <summary>The room that a pet's body takes, in units from its middle.</summary>
    const float PetRoom = 0.5f;

    /// <summary>An arrival offset shorter than this along the ground leaves the player's facing as it was, in units.</summary>
    const float FacingMinOffset = 0.1f;

    /// <summary>The ground that players and pets come back onto; anything else solid they are kept clear of.</summary>
    public LayerMask floor_layer = LayerMask.Of(9);

    /// <summary>Everything rebuilt from the save record is put under this object.</summary>
    public const string SpawnsName = "SaveFileSpawns";

    protected override void OnStart()
    {
        var record = PlayerData.Get();
        string scene = Scenes.Active;

        // Constructions come back first, then the players onto them and the pets round the players; trained
        // creatures, plants, spawned objects and dropped items follow, in that order, all under this parent.
        var spawns = new SceneObject(SpawnsName);
        SpawnConstructions(record, spawns);
        if (!string.IsNullOrEmpty(record.current_scene) && record.current_scene == scene)
            PlacePlayers(record);
        PlacePets(record, scene);
        SpawnObjects(record, spawns);
        SpawnDroppedItems(record, spawns);

        record.current_scene = scene;
        FadeIn();
        if (record.IsNewGame())
        {
            record.play_time = BegunPlayTime;
            onStartNewGame?.Invoke();
        }
    }

    void PlacePlayers(PlayerData record)
    {
        foreach (var player in PlayerCharacter.GetAll())
        {
            var saved = record.GetPlayerCharacter(player.player_id);
            if (record.current_entry_index < 0)
            {
                player.Owner.Position = saved.position;
                TheCamera.Get()?.MoveToTarget(saved.position);
            }
            else if (record.current_entry_index > 0 && ExitZone.GetIndex(record.current_entry_index) is { } entry)
                EnterAt(player, entry);
            // Without a zone of that index players stay where the scene placed them.
            StepClear(player);
            saved.position = player.Owner.Position;
        }
    }

    // Players arrive at the zone's offset, facing away from the zone unless the offset is nearly straight up.
    static void EnterAt(PlayerCharacter player, ExitZone entry)
    {
        var target = entry.Owner.Position + entry.entry_offset;
        player.Owner.Position = target;
        var dir = entry.entry_offset with { Y = 0 };
        if (dir.Length() > FacingMinOffset)
        {
            player.Owner.Rotation = Quaternion.Look(dir.Normalized, Vector3.Up);
            player.FaceTorward(target + dir.Normalized);
        }
        TheCamera.Get()?.MoveToTarget(target);
    }

    void PlacePets(PlayerData record, string scene)
    {
        foreach (var player in PlayerCharacter.GetAll())
        foreach (var pet in record.GetPlayerCharacter(player.player_id).pets.Values)
        {
            // A pet told to stay is where it was left, perhaps in another place.
            if (Pet.IsStaying(pet.uid))
                continue;
            // Clear of the owner, of whatever stands round the way in, and of the pets placed before it: beside or
            // before the owner, since it faces the way its owner faces and from behind would put its head into it.
            var facing = player.Owner.Forward;
            float angle =
                MathF.Atan2(facing.Z, facing.X) + Dice.Range(-BesideOwner, BesideOwner) * Maths.DegreesToRadians;
            var around = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * PetDistance;
            var spot =
                PhysicsTool.FindClearSpot(player.Owner.Position, PetDistance, PetFarthest, PetRoom, floor_layer, angle)
                ?? player.Owner.Position + around;
            record.SetCharacterPosition(pet.uid, scene, spot, player.Owner.Rotation);
        }
    }

    // A copy of the ids, since rebuilding may write to the same map.
    static void SpawnConstructions(PlayerData record, SceneObject spawns)
    {
        foreach (string uid in record.built_constructions.Keys.ToList())
            Construction.Spawn(uid, spawns);
    }

    static void SpawnObjects(PlayerData record, SceneObject spawns)
    {
        foreach (string uid in record.trained_characters.Keys.ToList())
            Character.Spawn(uid, spawns);
        foreach (string uid in record.sowed_plants.Keys.ToList())
            Plant.Spawn(uid, spawns);
        foreach (string uid in record.spawned_objects.Keys.ToList())
            Spawnable.Spawn(uid, spawns);
    }

    // Items dropped in this scene lie where they were left; one made before the scene started is there already.
    static void SpawnDroppedItems(PlayerData record, SceneObject spawns)
    {
        foreach (string uid in record.dropped_items.Keys.ToList())
            if (!Item.GetByUID(uid).Exists())
                Item.Spawn(uid, spawns);
    }

    static void FadeIn()
    {
        if (BlackPanel.Get() is not { } black || black.IsVisible())
            return;
        black.Show(instant: true);
        black.Hide();
    }
}
