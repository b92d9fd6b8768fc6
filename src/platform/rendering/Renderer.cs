namespace Chatterpaws.Platform;

/// <summary>A component that draws something.</summary>
public abstract class Renderer : Component
{
    Bounds bounds;
    bool boundsAreStale = true;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A box around what it draws, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsAreStale)
                (bounds, boundsAreStale) = (MeasureBounds(Owner.Matrix), false);
            return bounds;
        }
    }

    /// <summary>Whether it is live and in the view of a live camera.</summary>
    public bool IsVisible => IsLive && RenderWorld.Current.Sees(this);

    /// <summary>Off for things that must stay where they are under <see cref="Atmosphere.Bend"/>; give their material the keyword STRAIGHT.</summary>
    public bool Bends { get; set; } = true;

    internal int DrawSlot { get; set; }
    internal bool WasVisible { get; set; }

    /// <summary>Adds what it draws to a camera's or the sun's list.</summary>
    protected internal abstract void Submit(DrawList list);

    protected abstract Bounds MeasureBounds(in Matrix4x4 toWorld);

    /// <summary>Says that the bounds changed although the object did not move.</summary>
    protected void InvalidateBounds() => boundsAreStale = true;

    protected override void OnEnable()
    {
        Owner.Moved += InvalidateBounds;
        InvalidateBounds();
        RenderWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Owner.Moved -= InvalidateBounds;
        RenderWorld.Current.Remove(this);
    }
}

/// <summary>A component that is told when the renderer on its object enters or leaves the view.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}
