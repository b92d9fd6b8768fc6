using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>The built-up camp that <c>bench survival</c> measures: a walk round it in the rain, and the same at night.</summary>
sealed class CampTour : Tour
{
    protected override string? FirstScene => Homestead.Name;

    protected override Setup Setup => new() { BeforeFirstScene = BuiltCamp.Record };

    protected override void Play()
    {
        Game.Window.Size = (1280, 720);
        Game.Run(2);
        Stop("rain");
        var stroll = new BuiltCamp.Stroll();
        for (int leg = 0; leg < 4; leg++)
        {
            for (int frame = 0; frame < 150; frame++)
            {
                stroll.Step();
                Game.Step();
            }
            Stop($"round-{leg}");
        }
        stroll.Stop();
        PlayerData.Get().day_time = 22;
        Game.Run(3);
        Stop("night");
    }
}
