using System.Reflection;

namespace Chatterpaws.Content.Tests;

/// <summary>Makes everything once. A missing animator parameter, sound or reference logs an error, which fails.</summary>
public class ContentCheck
{
    public static TheoryData<string> SceneNames => [.. ChatterpawsGame.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EverySceneLoadsAndSurvivesAMonkey(string scene)
    {
        using var game = Headless.Start(scene);
        Assert.NotEmpty(Stage.Roots);
        new Monkey(game, seed: 1).Play(seconds: 20);
    }

    [Fact]
    public void EveryTemplateAndEveryOneThatADefinitionNamesCanBeMadeSteppedAndDestroyed()
    {
        // Survival templates are made where a survival game would make them: beside its managers, with a save record.
        using var game = Headless.Start(
            scene =>
            {
                scene.MainCamera(new(0, 2, -6), Vector3.Zero);
                scene.Child("Managers").Add(new Thornvale.TheData()).Owner.Add(new Thornvale.TheGame());
            },
            setup: new() { BeforeFirstScene = () => Thornvale.PlayerData.NewGame("content") }
        );
        var templates = typeof(ChatterpawsGame)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Template))
            .Select(field => field.GetValue(null))
            .OfType<Template>()
            .ToList();
        // And those that the loaded definitions name, down to what their objects drop, grow into or spawn.
        var named = new ContentGraph();
        foreach (var definition in ContentGraph.Registered())
            named.Add(definition, definition.id);
        Assert.NotEmpty(Thornvale.CharacterData.GetAll());
        templates = [.. templates.Concat(named.Templates.Keys).Distinct()];
        Assert.NotEmpty(templates);

        foreach (var template in templates)
        {
            var made = template.Place();
            game.Step(5);
            made.Destroy();
            game.Step();
        }
    }
}
