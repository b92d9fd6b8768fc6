using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>A tap on something that wants a tool the fox has not got says which tool, rather than doing nothing.</summary>
public sealed class LackingToolTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>What the valley holds that wants a tool, by its object's name, the tool, and the line that names it.</summary>
    public static TheoryData<string, string, string> Wanting =>
        new()
        {
            { "DigMound", Kinds.Digging.group_id, "Needs a spade" },
            { "Boulder", Kinds.Pickaxe.group_id, "Needs a pickaxe" },
            { "Fir", Kinds.Axe.group_id, "Needs an axe" },
        };

    [Theory]
    [MemberData(nameof(Wanting))]
    public void A_tap_on_what_wants_a_tool_the_fox_has_not_got_names_the_tool_and_the_line_closes_the_menu(
        string kind,
        string tool,
        string line
    )
    {
        using var game = ValleyVisit.FromPet();
        var thing = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.Owner.Name == kind)
            .MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!;
        Assert.Equal(
            0,
            Fox.EquipData!.CountItemInGroup(
                new[] { Kinds.Digging, Kinds.Pickaxe, Kinds.Axe }.Single(each => each.group_id == tool)
            )
        );
        var menu = ActionSelector.Get(0)!;

        for (int tries = 0; tries < 4 && !(menu.IsFullyVisible() && menu.GetSelectable() == thing); tries++)
        {
            Rounds.WalkNear(game, thing.GetPosition(), near: 4);
            if (Rounds.TapOn(game, thing))
                game.Until(() => menu.IsFullyVisible(), seconds: 6, what: "the thing's menu opens");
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
        Assert.True(thing.Exists() && thing.IsLive, $"the {kind} was used without the {tool}");
    }
}
