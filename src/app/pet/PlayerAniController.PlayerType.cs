namespace Chatterpaws.App;

public sealed partial class PlayerAniController
{
    /// <summary>The animals of the app family, one app each. The first 25 are in the store.</summary>
    public enum PlayerType
    {
        Fox,
        Frog,
        Lemur,
        Owl,
        Monkey,
        Moose,
        Rabbit,
        Bear,
        Pig,
        Penguin,
        Raccoon,
        Elephant,
        Cat,
        Dog,
        Panda,
        Tiger,
        Lion,
        Koala,
        Mouse,
        Sheep,
        Cow,
        Duck,
        Hippo,
        Wolf,
        Squirrel,
        Giraffe,
        Zebra,
        Otter,
        Hedgehog,
        Parrot,
    }
}
