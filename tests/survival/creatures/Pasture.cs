using Chatterpaws.Content;

namespace Thornvale.Tests;

/// <summary>The clearing with animals of a test's choosing in it.</summary>
public static class Pasture
{
    /// <summary>The scene beyond the clearing's way out, where the fox arrives by entry 1.</summary>
    public const string Beyond = "FixtureBeyond";

    public static Headless Start(Action<SceneObject> animals, Action? record = null, bool beyond = false) =>
        SurvivalScene.Start(
            animals,
            setup: beyond ? new() { Scenes = [new(Beyond, BuildBeyond)] } : null,
            record: record
        );

    /// <summary>A bare field with the fox and an arrival point.</summary>
    static void BuildBeyond(SceneObject scene)
    {
        var managers = scene.Child("Managers");
        managers.Add(new TheData());
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        managers.Add(new PlayerControlsMouse());
        scene.MainCamera(SurvivalScene.Eye, Vector3.Zero, fieldOfView: 45).Owner.Add(new TheCamera());
        var floor = scene.Child("Floor");
        floor.Layer = Layers.Floor;
        floor.Box(new(60, 1, 60), new(0, -0.5f, 0));
        PlayerTemplates.Fox.Spawn(Vector3.Zero, Quaternion.Euler(0, 180, 0), scene);
        scene.Child("Arrival").At(5, 0, 5).Add(new ExitZone { entry_index = 1, entry_offset = new(0, 0, 2) });
    }

    /// <summary>Places an animal of the scene under a unique id of its own, facing a heading in degrees.</summary>
    public static SceneObject Place(
        this SceneObject scene,
        Template animal,
        string uid,
        Vector3 at,
        float heading = 0
    ) =>
        animal.Place(
            scene,
            made =>
            {
                made.Position = at;
                made.Rotation = Quaternion.Euler(0, heading, 0);
                made.Get<UniqueID>()!.unique_id = uid;
            }
        );

    /// <summary>A wall of stone blocks, <paramref name="width"/> wide across x.</summary>
    public static SceneObject Wall(this SceneObject scene, Vector3 centre, float width)
    {
        var wall = scene.Child("Wall").At(centre);
        wall.Show(() => Shapes.Box(width, 1.6f, 0.5f, 0.08f).Up(0.8f).Paint(Palette.Stone));
        wall.Box(new(width, 1.6f, 0.5f), new(0, 0.8f, 0));
        return wall;
    }

    public static T Of<T>(string uid)
        where T : Component => Selectable.GetByUID(uid)!.Owner.Get<T>()!;
}
