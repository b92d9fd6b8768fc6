namespace Chatterpaws.Playtest;

/// <summary>One kind of content laid out for review. It is shown inside an empty running game that can draw.</summary>
abstract class Exhibit
{
    public abstract void Write(Headless game, string folder);
}
