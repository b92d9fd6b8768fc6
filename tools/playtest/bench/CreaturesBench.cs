using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>What a hundred awake creatures cost a frame without drawing, over the same meadow without them.</summary>
sealed class CreaturesBench : Bench
{
    const int Herd = 100;

    static readonly Template[] Kinds =
    [
        WildAnimals.DeerTemplate,
        WildAnimals.RabbitTemplate,
        WildAnimals.BoarTemplate,
        WildAnimals.WolfTemplate,
        Companions.DogTemplate,
        Companions.PonyTemplate,
        Birds.HenTemplate,
        Birds.BluebirdTemplate,
    ];

    public override IEnumerable<(string, double)> Measure()
    {
        var (bare, _) = LogicTime(CreatureMeadow.Ground);
        var (herd, awake) = LogicTime(scene =>
        {
            CreatureMeadow.Ground(scene);
            for (int i = 0; i < Herd; i++)
            {
                var at = new Vector3(i % 10 * 2.2f - 10, 0, i / 10 * 2.2f - 6);
                CreatureMeadow.Put(scene, Kinds[i % Kinds.Length], $"herd_{i}", at, i * 37);
            }
        });
        yield return ("creatures_logic_ms", herd - bare);
        yield return ("creatures_frame_logic_ms", herd);
        yield return ("creatures_awake", awake);
    }

    /// <summary>The median milliseconds of a frame, and how many creatures were running their behaviour in it.</summary>
    static (double Milliseconds, int Awake) LogicTime(Action<SceneObject> build)
    {
        using var game = Headless.Start(CreatureMeadow.Name, setup: CreatureMeadow.Setup(build));
        game.Run(2);
        double frame = Median(Time(400, () => game.Step()));
        return (frame, Character.GetAll().Count(each => each.IsLive && !each.IsDead()));
    }
}
