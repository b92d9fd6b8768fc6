using Thornvale;

namespace Chatterpaws.Content;

/// <summary>What every survival scene has: its settings, the managers and the camera that follows the player.</summary>
public static class SurvivalCore
{
    /// <summary>The camera looks down on the player from behind, as on a table top.</summary>
    public static readonly Vector3 CameraOffset = new(0, 9.5f, -9.5f);

    /// <summary>Where the noon sun shines: high, from behind the camera's left shoulder.</summary>
    public static readonly Vector3 NoonLight = new Vector3(0.35f, -1, 0.55f).Normalized;

    /// <summary>
    /// The sky's colours dim the night already, so the game's own dimming is gentle: the world stays readable, with a
    /// moonlit blue that the firelight stands out against.
    /// </summary>
    public static GameData Settings() =>
        new()
        {
            day_light_dir_intensity = 1,
            day_light_ambient_intensity = 0.9f,
            night_light_dir_intensity = 0.6f,
            night_light_ambient_intensity = 0.5f,
            music_playlist = SurvivalMusic.Playlist,
            new_game_scene = Homestead.Name,
        };

    /// <summary>
    /// Dragging with the right button held turns the view round the player, about a third of a degree a pixel at 60
    /// frames a second. It does not tip up and down: tipped up far enough, the orbit would carry the camera under the
    /// ground.
    /// </summary>
    const float FreelookSpeed = 200;

    public static readonly Template Camera = new(
        "Survival camera",
        rig =>
        {
            rig.Tag = Platform.Camera.MainTag;
            rig.Position = CameraOffset;
            rig.Rotation = Quaternion.Look(-CameraOffset);
            rig.Add(new Platform.Camera { FieldOfView = 40, Far = 160 });
            rig.Add(
                new TheCamera
                {
                    follow_offset = CameraOffset,
                    rotate_speed = 100,
                    freelook_speed_x = FreelookSpeed,
                }
            );
            rig.Child("Effects").Add(new CameraFX());
        }
    );

    /// <summary>The managers, the sky and the camera; the scene adds its ground and its player.</summary>
    public static void Build(SceneObject scene)
    {
        var (managers, _) = Managers(scene, Settings());
        managers.Add(SurvivalWeathers.System());
        SurvivalSky.Build(scene, NoonLight);
        Camera.Place(scene);
    }

    /// <summary>
    /// <see cref="Build"/> for a place under the open sky that the fox walks with the phone on its side: the clock
    /// runs <paramref name="timeMultiplier"/> game hours to each real hour, and the survival interface, its menus and
    /// bars and the mouse and touch controls are in. Returns the managers' data for the place to adjust.
    /// </summary>
    public static TheData BuildOutdoors(SceneObject scene, float timeMultiplier)
    {
        // The survival game is played with the phone turned on its side; the way back to the pet turns it upright.
        Screen.Orientation = Orientation.Landscape;
        Build(scene);
        var managers = scene.Find("Managers")!;
        var data = managers.Require<TheData>();
        data.data.game_time_mult = timeMultiplier;
        Furnish(managers, data);
        return data;
    }

    /// <summary>
    /// The managers every place has: its settings and item effects, the game, its sound channels and its lighting.
    /// </summary>
    public static (SceneObject Managers, TheData Data) Managers(SceneObject scene, GameData settings)
    {
        var managers = scene.Child("Managers");
        var data = managers.Add(new TheData { data = settings });
        ItemEffects.Equip(data.assets);
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        managers.Add(new TheRender());
        return (managers, data);
    }

    /// <summary>Gives a place's managers the interface, the world's menus and bars, and the pointer's controls.</summary>
    public static void Furnish(SceneObject managers, TheData data)
    {
        var assets = data.assets;
        assets.ui_canvas_mobile = SurvivalInterface.Root;
        assets.action_selector = ActionMenus.World;
        assets.action_progress = Bars.Progress;
        managers.Add(
            new PlayerControlsMouse
            {
                selectable_layer = LayerMask.All.Without(LayerMask.Of(Layers.Obstacle)),
                blocking_layer = LayerMask.Of(Layers.Obstacle),
            }
        );
    }

    /// <summary>
    /// Lays a walkable floor over a place and around what stands on it, and again whenever something on it is felled,
    /// broken or built. The fox's tapped walks follow it; the creatures and the ridden pony leave <c>use_navmesh</c>
    /// off, and go straight. Its cells are small enough that the fire ring is no step, and a ring of them keeps a path
    /// a fox's width from what it goes round.
    /// </summary>
    /// <param name="cellSize">Coarser for a wide country, whose floor would otherwise take long to lay.</param>
    /// <param name="buildsOnStart">False where the place's own builder lays the first floor once it is built.</param>
    public static void Walkable(SceneObject place, float cellSize = 0.25f, bool buildsOnStart = true)
    {
        place.Add(
            new NavigationSurface
            {
                Layers = LayerMask.Of(Layers.Floor, Layers.Default, Layers.IgnoreRaycast, Layers.Obstacle),
                ignoreTriggers = true,
                Settings = new() { CellSize = cellSize, Radius = 0.45f },
                BuildsOnStart = buildsOnStart,
            }
        );
        place.Add(new FloorKeeper());
    }

    /// <summary>The fox, crafting what the camp's hands can and warmed by the place's air as body heat counts it.</summary>
    public static SceneObject SpawnFox(SceneObject scene, Vector3 position, float warmth)
    {
        var fox = PlayerTemplates.Fox.Spawn(position, Quaternion.Identity, scene);
        fox.Require<PlayerCharacterCraft>().craft_groups = Kinds.Crafting;
        fox.Require<PlayerCharacterHeat>().global_heat = warmth;
        return fox;
    }
}
