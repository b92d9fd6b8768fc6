using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>A tap on something that wants a tool the fox has not got says which tool, rather than doing nothing.</summary>
public sealed class LackingToolTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void A_tap_on_a_mound_without_a_spade_says_that_it_needs_a_spade_and_the_line_closes_the_menu()
    {
        using var game = ValleyVisit.FromPet();
        var mound = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.Owner.Get<DigSpot>() != null)
            .MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!;
        Assert.Equal(0, Fox.EquipData!.CountItemInGroup(Kinds.Digging));
        var menu = ActionSelector.Get(0)!;
        string line = $"Needs a {Kinds.Digging.title.ToLowerInvariant()}";

        for (int tries = 0; tries < 4 && !(menu.IsFullyVisible() && menu.GetSelectable() == mound); tries++)
        {
            Rounds.WalkNear(game, mound.GetPosition(), near: 4);
            if (Rounds.TapOn(game, mound))
                game.Until(() => menu.IsFullyVisible(), seconds: 6, what: "the mound's menu opens");
        }
        var shown = menu
            .slots.OfType<ActionSelectorButton>()
            .Where(button => button.Owner.ActiveSelf)
            .Select(button => button.title!.Text)
            .ToList();
        Assert.Equal([line], shown);

        game.Click(menu.slots[0].Owner);
        game.Run(0.5f);
        Assert.False(menu.IsVisible(), "the menu stays open");
        Assert.True(mound.Exists() && mound.IsLive, "the mound was dug without a spade");
    }
}
