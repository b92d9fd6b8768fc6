namespace Thornvale.Tests;

/// <summary>A small survival scene: the managers, one player and the camera that follows it.</summary>
public static class Camp
{
    /// <summary>Something that the game makes at run time and keeps in the save record.</summary>
    public static SpawnData Crate => Chatterpaws.Content.WildKinds.Boulder;

    /// <summary>The fixture's two scenes, alike, which a test goes between.</summary>
    public const string Glade = "FixtureGlade",
        Cave = "FixtureCave";

    /// <summary>Where the camera stands from the player.</summary>
    public static readonly Vector3 Offset = new(0, 9, -8);

    public static Headless Start(
        Action<SceneObject>? more = null,
        Action? beforeFirstScene = null,
        Setup? setup = null,
        Action<TheData>? settings = null
    ) =>
        Headless.Start(
            Glade,
            setup: (setup ?? new()) with
            {
                Scenes = [new(Glade, Build(more, settings)), new(Cave, Build(more, settings))],
                BeforeFirstScene = beforeFirstScene ?? (() => PlayerData.NewGame("test")),
            }
        );

    public static Action<SceneObject> Build(Action<SceneObject>? more, Action<TheData>? settings = null) =>
        scene =>
        {
            var managers = scene.Child("Managers");
            var data = managers.Add(new TheData());
            settings?.Invoke(data);
            managers.Add(new TheGame());
            managers.Add(new TheAudio());
            scene.Child("Floor").Box(new(80, 1, 80), new(0, -0.5f, 0));
            Chatterpaws.Content.PlayerTemplates.Fox.Place(scene);
            scene.MainCamera(Offset, Vector3.Zero, fieldOfView: 45).Owner.Add(new TheCamera { follow_offset = Offset });
            more?.Invoke(scene);
        };

    /// <summary>Steps until that scene has just come on, before any of its components has started.</summary>
    public static void Enter(Headless game, string scene)
    {
        game.Step();
        game.UntilSceneComesOn(scene);
    }

    public static PlayerCharacter Player => PlayerCharacter.GetFirst()!;
    public static PlayerData Record => PlayerData.Get();
}
