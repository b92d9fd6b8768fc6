namespace Thornvale;

// What digging needs of plants.
public partial class Plant
{
    public static new Plant? GetNearest(Vector3 pos, float range) => plant_list.Nearest(pos, range);

    /// <summary>Dies as a destructible plant dies; one that cannot be damaged is uprooted with its record.</summary>
    public void Kill()
    {
        if (Owner.Get<Destructible>() is { } destruct)
            destruct.Kill();
        else
        {
            PlayerData.Get().RemovePlant(Owner.Get<UniqueID>()?.unique_id ?? "");
            Owner.Destroy();
        }
    }
}
