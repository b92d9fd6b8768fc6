using System.Runtime.CompilerServices;

namespace Thornvale;

/// <summary>Makes an object see-through while it stands near the player on the camera's side, hiding the player.</summary>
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
        var toward = Owner.Position - camera.GetTargetPos();
        bool see_through = Vector3.Dot(toward.Normalized, camera.GetFacingFront()) < 0 && toward.Length() < distance;
        Switch(see_through ? materials_transparent : materials);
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
