namespace Chatterpaws.App;

/// <summary>A logo shown for a second, or until a tap, before the game's second scene.</summary>
public sealed class SpalshScreen : Component
{
    const float SecondsShown = 1;
    const float FullAlpha = 255;

    /// <summary>The share of the remaining way that the alpha covers each frame.</summary>
    const float FadeRate = 0.01f;

    /// <summary>Has a <see cref="MeshRenderer"/>.</summary>
    public required SceneObject logo;

    Colour c;
    float alphaValue;

    public void loadMenuLevel() => Scenes.Load(1);

    protected override void OnStart()
    {
        CallAfter(SecondsShown, loadMenuLevel);
        Screen.NeverSleep();
    }

    protected override void OnFrame()
    {
        var material = logo.Require<MeshRenderer>().Material;
        alphaValue = Maths.Lerp(alphaValue, FullAlpha, FadeRate);
        c = material.Colour with { A = alphaValue };
        material.Colour = c;

        if (Input.IsHeld(Key.MouseLeft))
            loadMenuLevel();
        if (Input.IsHeld(Key.Escape))
            Device.Quit();
    }
}
