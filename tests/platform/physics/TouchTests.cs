/*
 * Checks who hears of a touch, and how often, when controllers, bodies and placed objects meet
 * triggers and solid shapes. Objects carry a Witness that writes down what it hears, Steps moves
 * them on, and the tests then compare the whole list, so a missing, repeated or misplaced event
 * fails.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class TouchTests : Yard
{
    [Theory]
    [InlineData("controller", 0.05f)]
    [InlineData("controller", 3)]
    [InlineData("body", 0.05f)]
    [InlineData("body", 3)]
    [InlineData("placed", 0.05f)]
    [InlineData("placed", 3)]
    public void PassingThroughAThinTriggerIsOneEntryAndOneExitForBoth(string how, float stride)
    {
        var gate = new SceneObject("Gate").At(0, 0.5f, 4.5f).Box(new(2, 2, 0.05f), trigger: true).Add(new Witness());
        var runner = new SceneObject("Runner");
        if (how == "controller")
            runner.Controller(0.3f, 1);
        else
            runner.Capsule(0.3f, 1);
        var witness = runner.Add(new Witness());
        // One step before any movement lets the runner be known at its starting place, from which
        // the later path is followed.
        Steps(1);
        // A body is carried by the engine, so its velocity is set to cover one stride in each
        // physics step.
        if (how == "body")
            runner.Add(new Body { Velocity = new(0, 0, stride / Clock.PhysicsStep) });

        // With a stride of 3 the runner goes from z = 3 to z = 6 and is never in the gate at 4.5
        // when a step ends, so the path between has to be examined.
        Steps(
            (int)(12 / stride),
            () =>
            {
                runner.Get<CharacterController>()?.Move(new(0, 0, stride));
                if (how == "placed")
                    runner.Position += new Vector3(0, 0, stride);
            }
        );
        Assert.Equal(["enter Runner", "exit Runner"], gate.Heard);
        Assert.Equal(["enter Gate", "exit Gate"], witness.Heard);
    }

    [Fact]
    public void SomethingThatStandsInATriggerStaysUntilItIsSwitchedOff()
    {
        var pond = new SceneObject("Pond").Box(new(4), trigger: true).Add(new Witness());
        var wader = new SceneObject("Wader").Controller(0.3f, 1);

        Steps(200);
        // The first of the 200 steps is the entry and the other 199 count as stays.
        Assert.Equal(199, pond.Stays);
        wader.SetActive(false);
        Steps(3);
        Assert.Equal(["enter Wader", "exit Wader"], pond.Heard);
    }

    [Fact]
    public void AJumpAcrossTheWorldAndIgnoredLayersTouchNothing()
    {
        Physics.IgnoreLayers(0, 7);
        var gate = new SceneObject("Gate").At(0, 0, 10).Box(new(2), trigger: true).Add(new Witness());
        new SceneObject("Ghost") { Layer = 7 }
            .At(0, 0, 10)
            .Controller(0.3f, 1);
        var traveller = new SceneObject("Traveller").Controller(0.3f, 1);

        Steps(2);
        // Unlike the strides of 3 above, a placement 20 away counts as a jump, so the gate halfway
        // at z = 10 must not hear of it. The ghost stands inside the gate but on an ignored layer.
        traveller.Position = new(0, 0, 20);
        Steps(2);
        Assert.Empty(gate.Heard);
    }

    [Fact]
    public void APickupThatDestroysItselfIsTakenOnce()
    {
        var coin = new SceneObject("Coin").Sphere(1, trigger: true);
        // Both walkers are within reach in the same step. Once the first entry destroys the coin,
        // the second must not be reported.
        var witness = coin.Add(new Witness { OnEnter = _ => coin.DestroyNow() });
        new SceneObject("First").At(-0.5f, 0, 0).Controller(0.3f, 1);
        new SceneObject("Second").At(0.5f, 0, 0).Controller(0.3f, 1);

        Steps(3);
        Assert.Equal(["enter First"], witness.Heard);
    }

    [Fact]
    public void LeaningOnSomethingIsOneContact()
    {
        var cow = new SceneObject("Cow").At(0, 0, 2).Capsule(0.5f, 2).Add(new Witness());
        var walker = new SceneObject("Walker").Controller(0.5f, 2).Require<CharacterController>();

        // The surfaces meet when the walker reaches z = 1, after 20 strides, and the other 40 push
        // against the cow without starting a new contact.
        Steps(60, () => walker.Move(new(0, 0, 0.05f)));
        Assert.Equal(["begin Walker"], cow.Heard);
        // The cow is told of a normal that points from the walker towards itself.
        Near(Vector3.Forward, cow.Contacts[0].Normal);
        Steps(5, () => walker.Move(new(0, 0, -0.05f)));
        Assert.Equal(["begin Walker", "end Walker"], cow.Heard);
    }
}
