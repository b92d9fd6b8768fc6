using Thornvale;

namespace Chatterpaws.Content;

/// <summary>Lights a struck object up for a moment, so that every hit is seen to land. It sleeps between hits.</summary>
sealed class HitFlash(Destructible destructible) : Component
{
    const float Seconds = 0.12f;
    static readonly Colour Bright = new(1.5f, 1.45f, 1.35f);

    MeshRenderer[] renderers = [];
    float left;

    protected override void OnStart()
    {
        renderers = [.. Owner.AllInChildren<MeshRenderer>()];
        destructible.onDamaged += () => (left, Enabled) = (Seconds, true);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        left -= Clock.Delta;
        var tint = left > 0 ? Colour.Lerp(Colour.White, Bright, left / Seconds) : Colour.White;
        foreach (var renderer in renderers)
            if (renderer.Exists())
                renderer.Tint = tint;
        if (left <= 0)
            Enabled = false;
    }
}
