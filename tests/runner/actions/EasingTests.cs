/*
 * Checks the easing equations at their ends, against the methods they are named after, and at
 * sample points of known curves.
 */
namespace Chatterpaws.Runner.Tests;

public class EasingTests
{
    [Fact]
    public void EveryEaseRunsFromStartToEndAndHasAFunctionOfItsName()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The arguments are time, start, change and duration, so the end value is 10 + 100 =
            // 110. The tolerance is needed because exponential curves only come close to their
            // ends.
            Assert.Equal(10, Equations.ChangeFloat(0, 10, 100, 2, ease), 0.2f);
            Assert.Equal(110, Equations.ChangeFloat(2, 10, 100, 2, ease), 0.2f);
            var named = typeof(Equations).GetMethod(ease == Ease.Linear ? "EaseNone" : $"{ease}")!;
            Assert.Equal(Equations.ChangeFloat(0.7f, 10, 100, 2, ease), named.Invoke(null, [0.7f, 10f, 100f, 2f]));
        }
    }

    [Theory]
    [InlineData(Ease.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(Ease.EaseOutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.EaseInOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.EaseOutInQuad, 0.25f, 0.375f)]
    [InlineData(Ease.EaseInExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.EaseOutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.EaseInBack, 0.5f, -0.0877f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    public void TheCurvesHaveTheirStandardShapes(Ease ease, float time, float value) =>
        Assert.Equal(value, Equations.ChangeFloat(time, 0, 1, 1, ease), 0.001f);
}
