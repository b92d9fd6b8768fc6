/*
 * Builds the hover outline at start: the first mesh's copy becomes the outline unless one is set,
 * and later copies hang under it, so switching that one object shows or hides them all.
 */
namespace Thornvale;

public partial class Selectable
{
    /// <summary>Copies each of the object's meshes in the outline material, grouped under one outline object.</summary>
    void GenerateOutline()
    {
        if (!generate_outline || outline_material == null)
            return;

        foreach (var renderer in Owner.AllInChildren<MeshRenderer>())
        {
            var source = renderer.Owner;
            var copy = new SceneObject("OutlineMesh", outline.Exists() ? outline : Owner)
            {
                Position = source.Position,
                Rotation = source.Rotation,
            };
            // Divides out the scale inherited from the parent: a mesh of world scale 3 under 2
            // gets 1.5.
            copy.LocalScale = source.WorldScale / copy.WorldScale;
            var slots = renderer.Meshes.Select(mesh => (mesh, outline_material)).ToList();
            copy.Add(new MeshRenderer(slots) { CastsShadow = false });
            if (!outline.Exists())
            {
                outline = copy;
                copy.SetActive(is_hovered);
            }
        }
    }
}
