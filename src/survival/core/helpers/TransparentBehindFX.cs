using System.Runtime.CompilerServices;

namespace Thornvale;

/// <summary>
/// Makes an object see-through while it stands near the player on the camera's side and in the camera's way to the
/// player; it turns solid again as soon as it no longer hides the player.
/// </summary>
public class TransparentBehindFX : Component
{
    static readonly List<TransparentBehindFX> see_list = [];

    /// <summary>Scales the see-through copy's alpha.</summary>
    public float opacity = 0.5f;

    /// <summary>How near the camera's target, in units, the object must be to turn see-through.</summary>
    public float distance = 5;

    /// <summary>Seconds between checks.</summary>
    public float refresh_rate = 0.25f;

    public Selectable? select;
    public List<MeshRenderer> renders = [];
    public float timer;

    /// <summary>One entry per material slot of <see cref="renders"/>, null where the slot never switches.</summary>
    public List<Material?> materials = [];

    /// <inheritdoc cref="materials"/>
    public List<Material?> materials_transparent = [];

    public static List<TransparentBehindFX> GetAll() => see_list;

    protected override void OnCreate()
    {
        see_list.Add(this);
        select = Owner.Get<Selectable>();
        renders = Owner.AllInChildren<MeshRenderer>();
        foreach (var render in renders)
        foreach (var shared in render.SharedMaterials)
        {
            bool switches = MaterialTool.HasColor(shared);
            var (solid, faded) = switches ? CopiesOf(shared) : (null, null);
            materials.Add(solid);
            materials_transparent.Add(faded);
        }
    }

    /// <summary>The copies of each shared material, made once and used by every object that wears it.</summary>
    static readonly ConditionalWeakTable<Material, Copies> copies = [];

    sealed record Copies(Material Solid, Material Faded);

    /// <summary>
    /// The solid and the see-through copy of a shared material, the same for all that wear it and fade as much, so
    /// that a wood of fading trees is still drawn a kind at a time, not a tree at a time.
    /// </summary>
    (Material, Material) CopiesOf(Material shared)
    {
        if (!copies.TryGetValue(shared, out var made) || made.Faded.Colour.A != shared.Colour.A * opacity)
        {
            made = new(shared.Copy(), SeeThrough(shared));
            copies.AddOrUpdate(shared, made);
        }
        return (made.Solid, made.Faded);
    }

    protected override void OnDestroy() => see_list.Remove(this);

    protected override void OnFrame()
    {
        if (select != null && !select.IsActive())
            return;
        timer += Clock.Delta;
        if (timer < refresh_rate)
            return;
        timer = 0;

        var camera = TheCamera.Get();
        var target = camera.GetTargetPos();
        var toward = Owner.Position - target;
        bool near = Vector3.Dot(toward.Normalized, camera.GetFacingFront()) < 0 && toward.Length() < distance;
        Switch(near && HidesTarget(target) ? materials_transparent : materials);
    }

    // The player's body is looked at from the camera at these heights over its feet, in units.
    static readonly float[] SightHeights = [0.25f, 0.7f];

    // Leaves and twigs stand out past the body of a crown: what hides the player fills this share of it across.
    const float DrawnShare = 0.85f;

    /// <summary>Whether something drawn here stands in the camera's way to the player.</summary>
    bool HidesTarget(Vector3 target)
    {
        if (TheCamera.GetCamera() is not { } eye || !eye.Exists())
            return true;
        var from = eye.Owner.Position;
        foreach (var render in renders)
        {
            if (!render.Exists() || !render.Owner.IsActive)
                continue;
            var box = render.Bounds;
            box = box with { Size = box.Size * new Vector3(DrawnShare, 1, DrawnShare) };
            foreach (float height in SightHeights)
                if (box.IsCrossedRoundBy(from, target + Vector3.Up * height))
                    return true;
        }
        return false;
    }

    Material SeeThrough(Material shared)
    {
        var copy = shared.Copy();
        var colour = copy.Colour;
        copy.Colour = colour with { A = colour.A * opacity };
        MaterialTool.ChangeRenderMode(copy, BlendMode.Fade);
        return copy;
    }

    void Switch(List<Material?> chosen)
    {
        int entry = 0;
        foreach (var render in renders)
        {
            var slots = render.SharedMaterials;
            for (int slot = 0; slot < slots.Length; slot++, entry++)
                if (chosen[entry] is { } material && slots[slot] != material)
                    slots[slot] = material;
        }
    }
}
