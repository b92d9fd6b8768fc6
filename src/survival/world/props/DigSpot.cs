namespace Thornvale;

/// <summary>A patch of ground with something buried in it; digging kills it for its loot.</summary>
public class DigSpot : Component
{
    static readonly Registry<DigSpot> dig_list = [];

    Destructible? destruct;

    protected override void OnCreate()
    {
        dig_list.Add(this);
        destruct = Owner.Get<Destructible>();
    }

    protected override void OnDestroy() => dig_list.Remove(this);

    public void Dig() => destruct?.Kill();

    public static DigSpot? GetNearest(Vector3 pos, float range) => dig_list.Nearest(pos, range);

    public static Registry<DigSpot> GetAll() => dig_list;
}
