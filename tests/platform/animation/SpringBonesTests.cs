/*
 * Runs a body carrying a three-joint chain forward in a headless game and checks where the chain's
 * tip lies, measured in the body's own space so that its travel and its quarter turn drop out.
 */
namespace Chatterpaws.Platform.Tests;

public class SpringBonesTests
{
    [Fact]
    public void ATailTrailsWithinItsLimitSettlesAndStraightensWhenSwitchedOff()
    {
        using var game = Headless.Start(_ => { });
        var body = new SceneObject("Body").Turned(0, 90, 0);
        var root = body.Child("Root");
        var middle = root.Child("Middle").At(0, 1, 0);
        var end = middle.Child("End").At(0, 1, 0);
        var springs = body.Add(new SpringBones(SpringChain.Of(root, middle, end)) { MostBend = 20 });

        RunForward();
        // Two bones of length 1, each bent 20 degrees further than the last, put the tip sin 20 +
        // sin 40 = 0.98 behind, just inside the bound of 1.
        Assert.InRange(Tip().Z, -1, -0.5f);
        Assert.Equal(0, Tip().X, 0.001f);
        game.Run(3);
        Assert.Equal(0, Vector3.Distance(Tip(), Vector3.Up * 2), 0.01f);

        RunForward();
        springs.Enabled = false;
        // No frame is stepped after switching off, so disabling must itself straighten the chain.
        Assert.Equal(0, Vector3.Distance(Tip(), Vector3.Up * 2), 0.001f);

        Vector3 Tip() => body.ToLocal(end.Position);

        void RunForward()
        {
            for (int i = 0; i < 30; i++)
            {
                body.Position += body.Forward * 0.5f;
                game.Step();
            }
        }
    }
}
