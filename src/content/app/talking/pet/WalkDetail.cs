using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>Draws the pet more coarsely on a walk, where it is seen from behind, and a second time in the lake.</summary>
sealed class WalkDetail(AnimalFigure figure) : Component
{
    AnimalDetail shown = AnimalDetail.Close;

    protected override void OnLateFrame()
    {
        var wanted = Owner.Require<PlayerAniController>().isMove ? AnimalDetail.Middle : AnimalDetail.Close;
        if (wanted == shown)
            return;
        shown = wanted;
        foreach (var (slot, (mesh, _)) in AnimalModel.Of(figure.Species, wanted).Slots.Index())
            figure.Skin.SetMesh(slot, mesh);
    }
}
