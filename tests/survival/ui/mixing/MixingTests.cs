/*
 * Tests the mixing pot from filling it to taking out the result: which recipe is chosen, what is
 * used up, when the button works, and what survives a save. Most tests open the pot with OpenPot,
 * put fruit straight into Contents or drag it from the pockets, and then call Mix. The result
 * waits in the panel's crafed_item until it is taken, and mixing is barred while it waits.
 */
using static Thornvale.Tests.Kitchen;

namespace Thornvale.Tests;

public sealed class MixingTests : IDisposable
{
    /// <summary>
    /// Not readonly, since one test swaps in a game whose pot clears itself.
    /// </summary>
    Headless game = Kitchen.Start();

    public void Dispose() => game.Dispose();

    void Mix()
    {
        game.Tap(Panel.mix_button!.Owner.Require<UiRect>().OnScreen.Centre);
        // Gives the panel time to take in the new contents and the result before a test looks at
        // them.
        game.Step(2);
    }

    /// <summary>
    /// Three cherries still make jam, as the third serves as the filler. A cherry and a plum lack
    /// the second cherry and fall through to compote, and a lone plum matches nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "cherry", "cherry", "plum" }, "Jam")]
    [InlineData(new[] { "cherry", "cherry", "cherry" }, "Jam")]
    [InlineData(new[] { "cherry", "plum" }, "Compote")]
    [InlineData(new[] { "plum" }, null)]
    public void The_first_recipe_that_the_pot_s_contents_match_is_made(string[] contents, string? made)
    {
        game.OpenPot();
        // Index pairs each fruit with its position, which becomes its slot in the pot.
        foreach (var (slot, fruit) in contents.Index())
            game.Put(Contents, slot, fruit == "cherry" ? Cherry : Plum);
        Mix();
        Assert.Equal(made, Panel.crafed_item?.title);
        Assert.Equal(made, Panel.result_slot!.GetCraftable()?.title);
    }

    [Fact]
    public void The_fox_drops_one_cherry_at_a_time_mixes_and_takes_its_jam()
    {
        game.Put(Pack.Pockets, 0, Cherry, 3);
        game.Put(Pack.Pockets, 1, Plum, 1);
        game.OpenPot();
        // An empty pot has nothing to mix, so the button starts off.
        Assert.False(Panel.mix_button!.Interactable);

        game.Drag(Pack.Bar.Cell(0).PixelOf(), Panel.Cell(0).PixelOf());
        game.Run(0.2f);
        // A drag into the pot moves one cherry, not the stack: of 3, one is in the pot and 2
        // remain.
        Assert.Equal((1, 2), (Contents.GetItem(0)?.quantity, Pack.Pockets.GetItem(0)?.quantity));
        game.Drag(Pack.Bar.Cell(0).PixelOf(), Panel.Cell(1).PixelOf());
        game.Drag(Pack.Bar.Cell(1).PixelOf(), Panel.Cell(2).PixelOf());
        game.Run(0.2f);

        Mix();
        Assert.Equal(Jam, Panel.crafed_item);
        Assert.Empty(Contents.items);
        Assert.False(Panel.mix_button.Interactable);

        game.Tap(Panel.result_slot!.PixelOf());
        game.Run(0.6f);
        Assert.True(SurvivalScene.Player.Inventory!.HasItem(Jam));
        Assert.Null(Panel.crafed_item);
    }

    [Fact]
    public void A_stack_is_used_up_whole_and_leftovers_stay_unless_the_pot_clears()
    {
        game.OpenPot();
        game.Put(Contents, 0, Cherry, 3);
        game.Put(Contents, 1, Plum, 1);
        game.Put(Contents, 2, Plum, 1);
        Mix();
        // The cherries' slot goes whole, and the filler takes the first plum; the second stays.
        Assert.Equal([2], Contents.items.Keys);
        // A plum is still in the pot, so it is the untaken jam that keeps the button off.
        Assert.False(Panel.mix_button!.Interactable);

        game.Tap(Panel.result_slot!.PixelOf());
        game.Run(0.2f);
        // Contents alone are enough to enable the button, even a lone plum that matches no recipe.
        Assert.True(Panel.mix_button.Interactable);
    }

    [Fact]
    public void A_pot_that_clears_takes_the_leftovers_too()
    {
        // The game from the field initialiser must end before another starts; Dispose later ends
        // the second one.
        game.Dispose();
        game = Kitchen.Start(clear_on_mix: true);
        game.OpenPot();
        game.Put(Contents, 0, Cherry, 2);
        game.Put(Contents, 1, Plum, 2);
        Mix();
        Assert.Equal(Jam, Panel.crafed_item);
        Assert.Empty(Contents.items);
    }

    [Fact]
    public void What_was_put_in_since_the_last_refresh_is_matched_and_paid_for()
    {
        game.OpenPot();
        game.Put(Contents, 0, Cherry, 2);
        // Writes to the record directly and runs no frame before the click, so the panel has not
        // seen the plum yet.
        Contents.AddItemAt(Plum.id, 1, 1, 0, UniqueID.GenerateUniqueID());
        // Must read the contents afresh: going by the last refresh, it would find two cherries and
        // make compote.
        Panel.OnClickMix();
        Assert.Equal(Jam, Panel.crafed_item);
        Assert.Empty(Contents.items);
    }

    [Fact]
    public void A_waiting_result_is_kept_with_the_save()
    {
        game.OpenPot();
        game.Put(Contents, 0, Cherry, 2);
        game.Put(Contents, 1, Plum, 1);
        Mix();
        Assert.True(TheGame.Get().Save());

        // Kept so that the wait below can tell the rebuilt scene from the old one, which stands
        // for a while after the load begins.
        var before = TheUI.Get().Owner;
        TheGame.Get().Load();
        game.Until(() => !before.Exists() && MixingPanel.Get().Exists(), seconds: 3, what: "the scene is built again");
        Assert.Equal(Jam, Panel.crafed_item);
    }

    [Fact]
    public void Walking_away_from_the_pot_closes_it()
    {
        game.OpenPot();
        // Three units off, well beyond the pot's use range of 1.2.
        SurvivalScene.Player.Owner.Position = PotAt + new Vector3(-3, 0, 0);
        game.Until(() => !Panel.IsVisible(), seconds: 0.3f, what: "the pot closes");
        // Closing must also let go of the storage, so that the panel is no longer bound to this
        // pot.
        Assert.Equal("", Panel.GetStorageUID());
    }
}
