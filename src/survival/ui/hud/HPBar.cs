namespace Thornvale;

/// <summary>A bar over a damaged world object, shown only while the object is hurt.</summary>
public class HPBar : Component
{
    public Image? fill;

    /// <summary>Set by the destructible that makes the bar.</summary>
    public Destructible? target;

    public UiGroup? canvas_group;

    protected override void OnStart()
    {
        canvas_group = Owner.InChildren<UiGroup>();
        fill?.Fill = 1;
        canvas_group?.Opacity = 0;
    }

    protected override void OnFrame()
    {
        if (TheCamera.Get().Exists())
            Owner.Rotation = Quaternion.Look(TheCamera.Get().GetFacingFront(), Vector3.Up);

        if (!target.Exists() || target.IsDead())
        {
            Owner.Destroy();
            return;
        }

        float value = target.hp / (float)Math.Max(target.GetMaxHP(), 1);
        fill?.Fill = value;
        canvas_group?.Opacity = value < 0.999f ? 1 : 0;
    }
}
