using Chatterpaws.Content;

namespace Thornvale.Tests;

/// <summary>The clearing with animals of a test's choosing in it, and the definitions to make more.</summary>
public static class Pasture
{
    public static Headless Start(Action<SceneObject> animals, Action? record = null) =>
        SurvivalScene.Start(animals, record: record, folders: Chatterpaws.Content.Creatures.Folders);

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
