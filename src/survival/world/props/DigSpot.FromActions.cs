namespace Thornvale;

/// <summary>A patch of ground with something buried in it; digging kills it for its loot.</summary>
public partial class DigSpot : Component
{
    Destructible? destruct;

    protected override void OnCreate() => destruct = Owner.Get<Destructible>();

    public void Dig() => destruct?.Kill();
}
