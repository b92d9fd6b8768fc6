namespace Thornvale;

/// <summary>Grants a bonus to players standing near it, such as a shrine's speed.</summary>
public class BonusAura : Component
{
    static readonly Registry<BonusAura> aura_list = [];

    public BonusEffectData? effect;

    /// <summary>Units.</summary>
    public float range = 5;

    protected override void OnCreate() => aura_list.Add(this);

    protected override void OnDestroy() => aura_list.Remove(this);

    public static Registry<BonusAura> GetAll() => aura_list;
}
