/*
 * Plays real visits to the game and taps things that want a tool, then reads the outcome from the
 * action menu, from the thing itself and from what the fox holds. Each test starts its own game,
 * takes the nearest live thing of a name, and makes up to four tries at walking near and tapping
 * it. With bare paws the menu must answer with the tool's line and the thing must stay whole; with
 * the tool in the pockets the thing must be used and no such line seen. The fox and menu are
 * looked up statically, so a game has to be running before either is touched.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A tap on something that wants a tool the fox has not got says which tool, rather than doing nothing; one the fox
/// carries in its pockets it takes into its paw, and the tap does what it would with the tool in hand.
/// </summary>
public sealed class LackingToolTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the game now running and holds nothing over from
    /// an earlier test.
    /// </summary>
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
        // The premise of the test: nothing of the wanted group is equipped. The row gives only the
        // group's id, and Single throws unless exactly one of these three groups has it, so a row
        // for another group needs that group added here.
        Assert.Equal(
            0,
            Fox.EquipData!.CountItemInGroup(
                new[] { Kinds.Digging, Kinds.Pickaxe, Kinds.Axe }.Single(each => each.group_id == tool)
            )
        );
        var menu = ActionSelector.Get(0)!;

        // A menu open on some neighbouring thing does not end the tries, and a tap that fails to
        // land costs one try before the fox walks up again.
        for (int tries = 0; tries < 4 && !(menu.IsFullyVisible() && menu.GetSelectable() == thing); tries++)
        {
            Rounds.WalkNear(game, thing.GetPosition(), near: 4);
            if (Rounds.TapOn(game, thing))
                game.Until(() => menu.IsFullyVisible(), seconds: 6, what: "the thing's menu opens");
        }
        // Buttons whose own object is inactive are left out, so the exact comparison below means
        // one line and no other choice beside it.
        var shown = menu
            .slots.OfType<ActionSelectorButton>()
            .Where(button => button.Owner.ActiveSelf)
            .Select(button => button.title!.Text)
            .ToList();
        Assert.Equal([line], shown);

        // Choosing the line must only close the menu; the half second gives any wrongly started
        // action time to show on the thing.
        game.Click(menu.slots[0].Owner);
        game.Run(0.5f);
        Assert.False(menu.IsVisible(), "the menu stays open");
        Assert.True(thing.Exists() && thing.IsLive, $"the {kind} was used without the {tool}");
    }

    public static TheoryData<string> Places => [Homestead.Name, Caves.Name, Wilds.Name];

    /// <summary>
    /// Every kind of thing a place holds that wants a tool, tapped with bare paws: the fox stops at its reach, outside
    /// what is drawn solid of it, and the menu names the tool.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Everything_a_place_holds_that_wants_a_tool_says_so_at_a_tap_and_the_fox_stops_outside_it(string place)
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(3) : ValleyVisit.FromPet(place);
        // One thing stands for each name, the nearest: of boulders 5, 9 and 14 units off, only the
        // one at 5 is tapped. Creatures are left out.
        var kinds = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.ToolWanted(Fox) != null && each.GetCharacter() == null)
            .GroupBy(each => each.Owner.Name)
            .Select(kind => kind.MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!)
            .ToList();
        // Without this, a place with nothing to tap would pass with an empty list of misses.
        Assert.True(kinds.Count >= 2, $"{place} holds {kinds.Count} kinds of thing that want a tool");
        var menu = ActionSelector.Get(0)!;
        var missed = new List<string>();
        foreach (var thing in kinds)
        {
            string name = $"the {thing.Owner.Name} at {thing.GetPosition()}";
            bool asked = false;
            for (int tries = 0; tries < 4 && !asked; tries++)
            {
                Rounds.WalkNear(game, thing.GetPosition(), near: 4);
                if (!Rounds.TapOn(game, thing))
                    continue;
                // Stepped by hand so that a menu that stays shut merely spends a try: at most 4 x
                // 480 = 1920 steps of waiting for each thing, after which it is noted and the next
                // one is tried.
                for (int frames = 0; frames < 480 && !asked; frames++)
                {
                    game.Step();
                    asked = menu.IsFullyVisible() && menu.GetSelectable() == thing;
                }
            }
            if (!asked)
            {
                missed.Add($"{name}: no menu, with the fox at {Fox.Owner.Position}");
                continue;
            }
            var shown = menu
                .slots.OfType<ActionSelectorButton>()
                .Where(button => button.Owner.ActiveSelf)
                .Select(button => button.title!.Text)
                .ToList();
            // The opening word is enough here, as the tool differs from thing to thing and other
            // choices may stand beside the line.
            if (!shown.Exists(line => line.StartsWith("Needs ")))
                missed.Add($"{name}: the menu offers {string.Join(", ", shown)}");
            game.Run(0.5f);
            // A negative gap is how far the two overlap: -0.03 passes, while -0.12 is reported as
            // 0.12 inside.
            if (Apart.Gap(Fox.Owner, thing.Owner) < -0.05f)
                missed.Add($"{name}: the fox stands {-Apart.Gap(Fox.Owner, thing.Owner):0.00} inside it");
            game.Press(Key.Escape);
            game.Run(0.3f);
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>The same, by the shipped tool that a player makes first for each.</summary>
    public static TheoryData<string, string> Carried =>
        new()
        {
            { "DigMound", Tools.Spade.id },
            { "Boulder", Tools.StonePickaxe.id },
            { "Fir", Tools.StoneAxe.id },
        };

    [Theory]
    [MemberData(nameof(Carried))]
    public void A_tap_on_what_wants_a_tool_the_fox_carries_in_its_pockets_takes_it_in_paw_and_uses_it(
        string kind,
        string tool
    )
    {
        using var game = ValleyVisit.FromPet();
        var item = new[] { Tools.Spade, Tools.StonePickaxe, Tools.StoneAxe }.Single(each => each.id == tool);
        // Into the pockets and not the paw, so that only the tap can account for the tool being in
        // hand at the end.
        Fox.Inventory!.GainItem(item, 1);
        game.Run(1);
        var thing = Selectable
            .GetAll()
            .Where(each => each.IsLive && each.Owner.Name == kind)
            .MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!;
        // Not everything has a destructible; without one, the 0 kept here is never compared.
        var hp = thing.GetDestructible();
        int whole = hp?.hp ?? 0;
        var menu = ActionSelector.Get(0)!;
        string[] said = [];

        // The first effect counts, not only the last: a thing that began at 100 is used at 99, as
        // is one that is gone or no longer live.
        bool Used() => !thing.Exists() || !thing.IsLive || (hp != null && hp.hp < whole);
        for (int tries = 0; tries < 4 && !Used(); tries++)
        {
            Rounds.WalkNear(game, thing.GetPosition(), near: 4);
            if (!Rounds.TapOn(game, thing))
                continue;
            for (int frames = 0; frames < 600 && !Used(); frames++)
            {
                game.Step();
                // Gathered at every step the menu is at all visible, even partly, so a refusal
                // that shows only briefly is still caught. Repeats do no harm, since only the
                // presence of such a line is checked.
                if (menu.IsVisible())
                    said =
                    [
                        .. said,
                        .. menu
                            .slots.OfType<ActionSelectorButton>()
                            .Where(button => button.Owner.ActiveSelf)
                            .Select(button => button.title!.Text),
                    ];
            }
        }
        Assert.DoesNotContain(said, line => line.StartsWith("Needs"));
        Assert.True(Used(), $"the {kind} was not used with the {item.title} carried in the pockets");
        // One was gained, so the tool in hand with none left in the pockets shows that it moved
        // and was not copied.
        Assert.Equal(tool, Fox.EquipData!.GetEquippedItem(EquipSlot.Hand)?.item_id);
        Assert.Equal(0, Fox.InventoryData!.CountItem(tool));
    }
}
