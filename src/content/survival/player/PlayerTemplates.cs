using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The animals that players steer in the survival game.</summary>
public static class PlayerTemplates
{
    /// <summary>Tall enough to read from the survival camera, short enough to walk under branches.</summary>
    const float Height = 1.35f;
    const float Radius = 0.36f;

    /// <summary>The body's gap above what it stands on, so that it starts at rest.</summary>
    const float Sole = 0.01f;

    /// <summary>How far the figure sinks while swimming: the water comes up to its chin.</summary>
    const float SwimDepth = -0.75f;

    /// <summary>
    /// Body heat in units a game hour: it rises this fast by a fire, so that the bar shows the fire within seconds,
    /// and its fur makes it fall a quarter as fast, so that the caves chill a fox over a minute or two.
    /// </summary>
    const float WarmingPerHour = 40,
        Fur = 3;

    /// <summary>
    /// Body heat below which the fox feels cold, shivers and its bar frosts, and below which the cold hurts: far enough
    /// apart that it shivers for well over a minute first, time for a child to see it and walk out.
    /// </summary>
    const float ColdBelow = 20,
        ColdHurtsBelow = 3;

    /// <summary>The share of its health at which the fox leaves off a fight it was sent into, and can be led away.</summary>
    const float LeaveOffShare = 0.35f;

    /// <summary>Health a game hour while very cold: from full to nothing in about eight minutes of the caves.</summary>
    const float ColdHurtPerHour = -10;

    public static IEnumerable<Action> Preparations() => AnimalModel.Preparations(AnimalDetail.Middle, [Zoo.Fox]);

    /// <summary>The fox: its figure and motions, body, player and companions, and controls.</summary>
    public static readonly Template Fox = new(
        "Fox",
        fox =>
        {
            fox.Tag = "Player";
            var figure = fox.Animal(Zoo.Fox, AnimalDetail.Middle, Height);
            EquipPoints.Add(figure);
            fox.Animate(figure, FoxGraph.Graph);
            fox.Capsule(Radius, Height, new(0, Height / 2 + Sole, 0));
            fox.Add(new Body());
            fox.Add(
                new PlayerCharacter
                {
                    player_id = 0,
                    move_speed = FoxClips.TopSpeed,
                    use_navmesh = true,
                }
            );
            fox.Add(new PlayerCharacterAttribute { attributes = PlayerNeeds.All });
            fox.Add(
                new PlayerCharacterHeat
                {
                    heat_change_speed = WarmingPerHour,
                    cold_resist = Fur,
                    cold_threshold = ColdBelow,
                    damage_threshold = ColdHurtsBelow,
                    damage_hp_loss = ColdHurtPerHour,
                }
            );
            fox.Add(new Shivering());
            fox.Add(
                new PlayerCharacterCombat
                {
                    hit_fx = StationEffects.Hurt,
                    death_fx = StationEffects.Faint,
                    hit_sound = StationSounds.Hurt,
                    death_sound = StationSounds.Faint,
                    leave_off_share = LeaveOffShare,
                }
            );
            fox.Add(new PlayerCharacterCraft());
            fox.Add(new PlayerCharacterInventory());
            fox.Add(new PlayerCharacterJump { jump_power = 5.5f, jump_duration = 0.1f });
            fox.Add(
                new PlayerCharacterSwim
                {
                    swim_speed = 1.6f,
                    water_layer = LayerMask.Of(Layers.Water),
                    water_obstacle_layer = LayerMask.Of(Layers.WaterWall),
                    swim_mesh_offset = figure.Owner,
                    swim_offset_y = SwimDepth,
                    swim_start_fx = SwimEffects.Splash,
                    swim_ongoing_fx = SwimEffects.Ripples,
                    swim_start_audio = AmbienceSounds.Splash,
                }
            );
            fox.Add(new PlayerCharacterClimb());
            fox.Add(new PlayerCharacterRide());
            fox.Add(new PlayerCharacterAnim());
            fox.Add(new PlayAudioAnim { channel = "fox" });
            fox.Add(new Leaping());
            fox.Add(new CraftChime());
            fox.Add(new PlayerControls { player_id = 0 });
        }
    );
}
