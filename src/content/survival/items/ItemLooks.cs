using SkiaSharp;
using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// How items look in the survival world: lying on the ground, where they must stand out from grass and dirt, and held
/// or worn by the player.
/// </summary>
public static class ItemLooks
{
    /// <summary>The model floats this far above its shadow, in units.</summary>
    const float Lift = 0.15f;

    /// <summary>Units of the shadow's width for each unit of the model's size.</summary>
    const float ShadeWidth = 1.5f;

    /// <summary>Just clear of the ground, so the two never flicker.</summary>
    const float ShadeHeight = 0.02f;

    const float UseRange = 1;

    /// <summary>A dark that leans plum, as the palette's darks do, fading to nothing at its rim.</summary>
    static readonly Sprite Shade = new(
        64,
        64,
        canvas =>
        {
            using var shader = SKShader.CreateRadialGradient(
                new(32, 32),
                32,
                [new SKColor(30, 18, 40, 150), new SKColor(30, 18, 40, 90), new SKColor(30, 18, 40, 0)],
                [0, 0.45f, 1],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawCircle(32, 32, 32, paint);
        }
    );

    /// <summary>
    /// An item on the ground: its model, a little larger than life, bobs and turns above a soft shadow and glints now
    /// and then, so that it reads as something to pick up.
    /// </summary>
    /// <param name="size">The model's scale; the kit's item models are about a unit long.</param>
    public static Template Lying(string name, Func<Shape> model, float size = 0.5f) =>
        new(
            name,
            item =>
            {
                item.Add(new UniqueID());
                item.Add(new Selectable { use_range = UseRange });
                item.Add(new Item { take_audio = ItemSounds.PickUp });
                item.Sphere(size * 0.8f, new(0, Lift + size * 0.3f, 0), trigger: true);

                item.Child("Shade")
                    .At(0, ShadeHeight, 0)
                    .Turned(90, 0, 0)
                    .Add(new SpriteRenderer(Shade) { Width = size * ShadeWidth })
                    .Owner.Add(new SpriteShadow());
                var floating = item.Child("Float").At(0, Lift, 0);
                floating.Child("Model").Scaled(size).Show(model);
                floating.Add(new ItemBob());
                floating
                    .Child("Glint")
                    .At(size * 0.3f, size * 0.55f, 0)
                    .Show(Glint, castsShadow: false)
                    .Add(new ItemGlint());
            }
        );

    /// <summary>
    /// An item as the player holds or wears it, following an attachment point. At a paw, x runs along the fingers and
    /// z out of the palm.
    /// </summary>
    public static Template Held(string name, Func<Shape> model, float size, Vector3 offset, Vector3 turn) =>
        new(
            name,
            held =>
            {
                held.Add(new EquipItem());
                held.Child("Model").At(offset).Turned(turn.X, turn.Y, turn.Z).Scaled(size).Show(model);
            }
        );

    static Shape Glint() => Shapes.Star(0.5f, 0.12f, 4, 0.05f).Paint(Palette.Snow).Glow(1);
}

/// <summary>A slow rise and fall, and a slower turn, each item out of step with its neighbours.</summary>
sealed class ItemBob : Component
{
    /// <summary>Units up and down.</summary>
    const float Height = 0.06f;

    /// <summary>Radians a second.</summary>
    const float Rate = 2.2f;

    /// <summary>Degrees a second.</summary>
    const float Turn = 25;

    float phase,
        rest;

    protected override void OnCreate() => (phase, rest) = (Owner.Id * 2.39996f, Owner.LocalPosition.Y);

    protected override void OnFrame()
    {
        float t = Clock.Time * Rate + phase;
        Owner.LocalPosition = Owner.LocalPosition with { Y = rest + Height * MathF.Sin(t) };
        Owner.LocalRotation = Quaternion.Euler(0, (Clock.Time * Turn + phase * 57.3f) % 360, 0);
    }
}

/// <summary>A star that flashes briefly every few seconds, at a moment of its own.</summary>
sealed class ItemGlint : Component
{
    /// <summary>Seconds between flashes.</summary>
    const float Period = 3.2f;

    /// <summary>Seconds that one flash lasts.</summary>
    const float Flash = 0.35f;

    float offset;

    protected override void OnCreate() => offset = Owner.Id * 0.618f % 1 * Period;

    protected override void OnFrame()
    {
        float t = (Clock.Time + offset) % Period;
        float swell = t < Flash ? MathF.Sin(t / Flash * MathF.PI) : 0;
        Owner.LocalScale = Vector3.One * (0.6f * swell + 0.001f);
    }
}
