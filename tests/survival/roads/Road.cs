namespace Thornvale.Tests;

/// <summary>A day's road on the <see cref="Roadside"/>, which says afterwards how many simulated seconds it took.</summary>
public abstract class Road(ITestOutputHelper output) : IDisposable
{
    protected readonly Headless game = Roadside.Start();
    readonly float began = Clock.RealTime;

    protected static PlayerCharacter Fox => SurvivalScene.Player;

    public void Dispose()
    {
        output.WriteLine($"{Clock.RealTime - began:0.0} simulated seconds");
        game.Dispose();
    }
}
