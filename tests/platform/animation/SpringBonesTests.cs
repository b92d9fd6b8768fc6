namespace Chatterpaws.Platform.Tests;

public class SpringBonesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATailTrailsWithinItsLimitSettlesAndStraightensWhenSwitchedOff(bool skinned)
    {
        using var game = Headless.Start(_ => { });
        var body = new SceneObject("Body").Turned(0, 90, 0);
        var skin = body.Add(new SkinnedMeshRenderer([(Mesh.Quad, Material.Standard)], boneCount: 2));
        var root = body.Child("Root");
        var middle = root.Child("Middle").At(0, 1, 0);
        var end = middle.Child("End").At(0, 1, 0);
        var chain = skinned
            ? SpringChain.Of(skin, [0, 1], [Vector3.Zero, Vector3.Up, Vector3.Up * 2])
            : SpringChain.Of(root, middle, end);
        var springs = body.Add(new SpringBones(chain) { MostBend = 20 });

        RunForward();
        Assert.InRange(Tip().Z, -1, -0.5f);
        Assert.Equal(0, Tip().X, 0.001f);
        game.Run(3);
        Assert.Equal(0, Vector3.Distance(Tip(), Vector3.Up * 2), 0.01f);

        RunForward();
        springs.Enabled = false;
        Assert.Equal(0, Vector3.Distance(Tip(), Vector3.Up * 2), 0.001f);

        Vector3 Tip() => skinned ? Vector3.Transform(Vector3.Up * 2, skin.Bones[1]) : body.ToLocal(end.Position);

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
