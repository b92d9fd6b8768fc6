namespace Thornvale;

/// <summary>
/// The player in deep water: it swims while the ground under it is water, slower and lower in it, with a splash on the
/// way in and ripples round it while it swims.
/// </summary>
public class PlayerCharacterSwim : PlayerCharacterCompanion
{
    // The body part moves this share of the way to its place each second.
    const float SinkRate = 20;

    // Movement stops this many seconds on the way in and out; what the player chooses meanwhile is still done.
    const float PauseSeconds = 0.25f;

    const string AudioChannel = "character";
    const float AudioVolume = 0.8f;

    /// <summary>Units per second while swimming, in place of the player's walking speed.</summary>
    public float swim_speed = 1;

    /// <summary>Ground on these layers is water.</summary>
    public LayerMask water_layer = LayerMask.Of(4);

    /// <summary>What keeps walkers out of deep water; the player passes through it, everywhere in the scene.</summary>
    public LayerMask water_obstacle_layer = LayerMask.Of(14);

    /// <summary>The part of the body that goes lower while swimming, and by how much, in units.</summary>
    public SceneObject? swim_mesh_offset;
    public float swim_offset_y = -1;

    public Template? swim_start_fx;
    public Template? swim_ongoing_fx;
    public AudioClip? swim_start_audio;

    public bool is_swimming;

    /// <summary>Where the body part is going, in its parent's space.</summary>
    public Vector3 swim_mesh_tpos;

    /// <summary>The layers under the player at the last physics step.</summary>
    public List<int> cground_layers = [];

    SceneObject? swimming_fx;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (swim_mesh_offset.Exists())
            swim_mesh_tpos = swim_mesh_offset.LocalPosition;
        if (swim_ongoing_fx != null)
        {
            swimming_fx = swim_ongoing_fx.Place(Owner);
            swimming_fx.SetActive(false);
        }
        foreach (int layer in PhysicsTool.LayerMaskToLayers(water_obstacle_layer))
            Physics.IgnoreLayers(Owner.Layer, layer);
    }

    protected override void OnPhysicsStep()
    {
        if (IsHeld())
            return;
        PhysicsTool.DetectGroundLayers(
            character.GetColliderCenter(),
            character.GetColliderHeightRadius(),
            cground_layers
        );
    }

    protected override void OnFrame()
    {
        if (IsHeld())
            return;
        bool in_water = PhysicsTool.IsAnyLayerInLayerMask(cground_layers, water_layer);
        if (is_swimming && !in_water)
            StopSwimming();
        else if (!is_swimming && in_water)
            StartSwim();

        if (swim_mesh_offset.Exists())
            swim_mesh_offset.LocalPosition = Maths.Lerp(
                swim_mesh_offset.LocalPosition,
                swim_mesh_tpos,
                Clock.Delta * SinkRate
            );
    }

    public void StartSwim()
    {
        if (is_swimming)
            return;
        is_swimming = true;
        swim_mesh_tpos += Vector3.Up * swim_offset_y;
        swim_start_fx?.Spawn(character.Owner.Position);
        swimming_fx?.SetActive(true);
        character.HoldStill(PauseSeconds);
        if (TheAudio.Get().Exists())
            TheAudio.Get().PlaySFX(AudioChannel, swim_start_audio, AudioVolume, priority: true);
    }

    public void StopSwimming()
    {
        if (!is_swimming)
            return;
        is_swimming = false;
        swim_mesh_tpos -= Vector3.Up * swim_offset_y;
        swimming_fx?.SetActive(false);
        character.HoldStill(PauseSeconds);
    }

    public bool IsSwimming() => is_swimming;

    /// <summary>Whether a thing is the water itself: what a tap finds it by lies on a water layer.</summary>
    public bool IsWater(Selectable select)
    {
        foreach (var collider in select.Colliders)
            if (water_layer.Contains(collider.Owner.Layer))
                return true;
        return false;
    }

    bool IsHeld() => (TheGame.Get().Exists() && TheGame.Get().IsPaused()) || character.IsDead();
}
