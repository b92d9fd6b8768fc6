using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>Shows a sprite in the world, centred on its object, in the object's xy plane; unlit unless it receives shadows.</summary>
public sealed class SpriteRenderer : Renderer
{
    const int LeastPixels = 128;

    static readonly ConditionalWeakTable<Sprite, Material> Materials = [],
        LitMaterials = [];

    Material? material;

    public SpriteRenderer(Sprite? sprite = null) => (Sprite, CastsShadow) = (sprite, false);

    /// <summary>Null shows nothing. One that takes any shape is shown square.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Prepare();
        }
    }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Lit by the sun and darkened where shadows fall on it, instead of shown unlit.</summary>
    public bool ReceivesShadow
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Prepare();
        }
    }

    /// <summary>In the object's units; the height follows from the sprite's shape.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Whether it turns to whichever camera draws it, instead of with its object.</summary>
    public bool FacesCamera { get; init; }

    Vector3 Size =>
        new Vector3(Sprite is { Size.X: > 0 } shaped ? shaped.Size / shaped.Size.X : Vector2.One, 0) * Width;

    protected internal override void Submit(DrawList list)
    {
        if (material == null)
            return;
        var pose = FacesCamera
            ? Matrix4x4.CreateScale(Owner.WorldScale)
                * Matrix4x4.CreateFromQuaternion(list.Facing)
                * Matrix4x4.CreateTranslation(Owner.Position)
            : Owner.Matrix;
        list.Add(Mesh.Quad, material, Matrix4x4.CreateScale(Size) * pose, Colour);
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld) =>
        new Bounds(Vector3.Zero, FacesCamera ? new(Size.Length()) : Size).Transformed(toWorld);

    protected override void OnEnable()
    {
        base.OnEnable();
        Prepare();
    }

    // Not left until it is drawn, because painting a sprite may itself need a camera.
    void Prepare()
    {
        material =
            Sprite == null ? null
            : ReceivesShadow ? LitMaterials.GetValue(Sprite, PaintLit)
            : Materials.GetValue(Sprite, Paint);
        InvalidateBounds();
    }

    static Material Paint(Sprite sprite) => Material.Sprite(Picture(sprite));

    static Material PaintLit(Sprite sprite) =>
        new Material(Shader.Standard) { Texture = Picture(sprite), TwoSided = true }
            .SetKeyword("TEXTURED")
            .Translucent();

    static Texture Picture(Sprite sprite)
    {
        var size = Vector2.Max(sprite.Size, Vector2.One);
        size *= MathF.Max(1, LeastPixels / MathF.Max(size.X, size.Y));
        return sprite.ToPicture((int)size.X, (int)size.Y);
    }
}
