using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>Bars that float in the world, in the survival panels' skin: a cream card round a groove and its fill.</summary>
public static class Bars
{
    // Canvas units to a world unit, so that a bar reads at the survival camera's distance.
    const float WorldScale = 0.0085f;
    static readonly Vector2 Size = new(150, 38);

    /// <summary>Over a damaged tree, rock or creature, shown while it is hurt.</summary>
    public static readonly Template HitPoints = new(
        "HP Bar",
        bar =>
        {
            var fill = Bar(bar, Coral);
            bar.Add(new HPBar { fill = fill });
            bar.Add(new StandsAbove(0.35f));
        }
    );

    /// <summary>Over the player while a timed action runs.</summary>
    public static readonly Template Progress = new(
        "Action Progress",
        bar =>
        {
            var fill = Bar(bar, Gold);
            bar.Add(new ActionProgress { fill = fill });
            bar.Add(new StandsAbove(0.3f));
        }
    );

    static Image Bar(SceneObject bar, Vector3 colour)
    {
        bar.Scaled(WorldScale);
        bar.Add(new Canvas { Mode = CanvasMode.World, Reference = Size });
        bar.Add(new UiGroup { BlocksPointer = false });
        var card = bar.Image("Card", Spot.Fill(), Skin.Card).Owner;
        return card.Meter("Meter", Spot.Fill(9, 10, 9, 8), colour);
    }

    /// <summary>Keeps the bar a little above the top of what it hangs on, however tall that is.</summary>
    sealed class StandsAbove(float gap) : Component
    {
        float height;

        protected override void OnStart()
        {
            if (Owner.Parent is not { } parent)
                return;
            float top = parent.Position.Y;
            foreach (var renderer in parent.AllInChildren<MeshRenderer>())
                if (!renderer.Owner.IsWithin(Owner))
                    top = MathF.Max(top, renderer.Bounds.Max.Y);
            height = top - parent.Position.Y + gap;
            OnLateFrame();
        }

        protected override void OnLateFrame()
        {
            if (Owner.Parent is { } parent)
                Owner.Position = parent.Position + Vector3.Up * height;
        }
    }
}
