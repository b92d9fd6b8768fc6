/*
 * Checks how a building ghost is placed, judged, tinted and finished, and how a finished post
 * falls without its floor. Garden supplies the scene and its recipes, and set-up adds a raised
 * deck on the floor layer. Most tests get a ghost already in build mode from Ghost, then ask for a
 * position or whether it can be built. Tints are applied as frames run, so those checks need a
 * step after each move, while FinishBuild acts at once.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class BuildableTests : IDisposable
{
    // A raised deck to the left, its top 1.5 above the grass, whose right edge runs along x = -4.
    const float DeckTop = 1.5f;
    const float DeckEdge = -4;

    readonly Headless game = Garden.Start(scene =>
    {
        var deck = scene.Child("Deck").At(-8, 0, -4);
        deck.Layer = Layers.Floor;
        // The box is centred at half its height, so it rises from the grass to 1.5. In x it runs
        // from -12 to -4, which gives DeckEdge, and in z from -6 to -2.
        deck.Box(new(8, DeckTop, 4), new(0, DeckTop / 2, 0));
    });

    /// <summary>
    /// Field initialisers run before this body, so the game exists and has had one frame before a
    /// test begins.
    /// </summary>
    public BuildableTests() => game.Step();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    // Off the grid, so that it stands exactly where it is put.
    static Buildable Ghost(Vector3 at)
    {
        var ghost = Construction.CreateBuildMode(Garden.Fence, at).GetBuildable()!;
        // The type is changed before the build starts, because a grid type would shift the
        // position given below.
        ghost.type = BuildableType.Default;
        ghost.StartBuild(Fox);
        ghost.SetBuildPosition(at);
        return ghost;
    }

    /// <summary>
    /// Rounding is to the even line at a half: 2.5 goes to 2 and 3.5 to 4. With a grid of 0.5, 1.3
    /// is 2.6 steps, rounded to 3, which is 1.5. A grid of 0.05 is too fine to count: 1.33 stays
    /// instead of going to 1.35. The height is kept in all cases.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f, 2)]
    [InlineData(1, 3.5f, 4)]
    [InlineData(1, -0.6f, -1)]
    [InlineData(0.5f, 1.3f, 1.5f)]
    [InlineData(0.05f, 1.33f, 1.33f)]
    public void A_grid_object_snaps_to_the_nearest_line_and_halves_go_to_the_even_one(
        float grid,
        float x,
        float snapped
    )
    {
        var ghost = Ghost(new(1, 0, -3));
        (ghost.type, ghost.grid_size) = (BuildableType.Grid, grid);

        var at = ghost.FindGridPosition(new(x, 0.7f, x));
        Assert.Equal(new Vector3(snapped, 0.7f, snapped), at);
    }

    /// <summary>
    /// 225 is two and a half quarter turns and goes to the even two, 180. 316 rounds up to four
    /// quarters, a full turn, which the remainder by 360 reads as 0.
    /// </summary>
    [Theory]
    [InlineData(44, 0)]
    [InlineData(46, 90)]
    [InlineData(225, 180)]
    [InlineData(316, 0)]
    public void A_grid_object_turns_in_quarter_turns(float turned, float snapped)
    {
        var ghost = Ghost(new(1, 0, -3));
        var rotation = ghost.FindGridRotation(Quaternion.Euler(0, turned, 0));
        Assert.Equal(snapped, rotation.Angles.Y % 360, 0.01f);
    }

    [Fact]
    public void A_ghost_is_lifted_onto_a_floor_above_the_pointer_but_never_lowered()
    {
        var ghost = Ghost(new(1, 0, -3));

        // The pointer is at grass height beneath the deck, so the ghost is raised to the deck's
        // top. Starting 0.3 above the deck, it keeps its height.
        Assert.Equal(DeckTop, ghost.FindBuildPosition(new(-7, 0, -4), ghost.floor_layer).Y, 0.01f);
        Assert.Equal(DeckTop + 0.3f, ghost.FindBuildPosition(new(-7, DeckTop + 0.3f, -4), ghost.floor_layer).Y, 0.01f);
        Assert.Equal(0, ghost.FindBuildPosition(new(1, 0, -3), LayerMask.Of(Layers.Default)).Y, 0.01f);
    }

    [Fact]
    public void Only_the_player_and_its_own_parts_may_touch_a_ghost()
    {
        Assert.True(Ghost(Fox.Owner.Position + new Vector3(0.3f, 0, 0)).CheckIfCanBuild());
        // The ghost stands 0.6 from the tree's centre, close enough to touch it. Standing 0.3 from
        // the player, as above, is no obstacle.
        var byTree = Ghost(SurvivalScene.TreeAt + new Vector3(0.6f, 0, 0));
        Assert.True(byTree.CheckIfOverlap());
        Assert.False(byTree.CheckIfCanBuild());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Half_over_the_deck_edge_is_enough_floor_unless_the_floor_must_be_flat(bool flat, bool can)
    {
        // The ghost's centre is 0.2 inside the edge, so part of it hangs over. That passes the
        // ordinary floor check but not the one for a flat floor.
        var ghost = Ghost(new(DeckEdge - 0.2f, DeckTop, -4));
        ghost.build_flat_floor = flat;
        Assert.Equal(can, ghost.CheckIfCanBuild());
    }

    [Fact]
    public void A_ghost_is_see_through_in_its_own_colours_where_it_fits_and_red_where_it_does_not()
    {
        var ghost = Ghost(new(1, 0, -3));
        var renderer = ghost.Owner.InChildren<MeshRenderer>()!;
        // The colour has to be read before the step, which swaps in the see-through material.
        var own = renderer.SharedMaterials[0].Colour;
        game.Step();

        var fits = renderer.SharedMaterials[0];
        Assert.Equal((own.R, own.G, own.B, 0.5f), (fits.Colour.R, fits.Colour.G, fits.Colour.B, fits.Colour.A));
        Assert.False(fits.WritesDepth);

        ghost.Owner.Position = SurvivalScene.TreeAt + new Vector3(0.6f, 0, 0);
        game.Step();
        Assert.Equal(new Colour(0.9f, 0, 0, 0.5f), renderer.SharedMaterials[0].Colour);

        ghost.Owner.Position = new(1, 0, -3);
        // The ghost is moved back but no frame runs, so the last tint was the red one. FinishBuild
        // itself must restore the original colour and depth writing.
        ghost.FinishBuild();
        Assert.Equal(own, renderer.SharedMaterials[0].Colour);
        Assert.True(renderer.SharedMaterials[0].WritesDepth);
        Assert.True(renderer.Enabled);
    }

    [Fact]
    public void A_finished_ghost_becomes_solid_and_selectable_and_puts_up_its_effect()
    {
        var ghost = Ghost(new(1, 0, -3));
        Assert.False(ghost.GetSelectable()!.Enabled);
        // As a ghost its collider is only a trigger, so it blocks nobody until the build is
        // finished.
        Assert.True(ghost.Owner.InChildren<Collider>()!.IsTrigger);

        ghost.FinishBuild();

        Assert.True(ghost.GetSelectable()!.Enabled);
        Assert.False(ghost.Owner.InChildren<Collider>()!.IsTrigger);
        Assert.NotNull(Stage.Find("Built"));
    }

    [Fact]
    public void A_post_that_must_stand_on_the_deck_falls_with_its_loot_once_the_deck_is_gone()
    {
        var post = Construction.Create(Garden.Post, new(-7, DeckTop, -4)).GetBuildable()!;
        post.auto_destroy = true;
        // A second on the deck shows that the post stands while it has support, so its later fall
        // can only come from the deck's removal.
        game.Run(1);
        Assert.False(post.GetDestructible()!.IsDead());

        game.Find("Deck").DestroyNow();
        float took = game.Until(() => post.GetDestructible()!.IsDead(), seconds: 1);

        // The loss of support needn't be noticed in the same frame; up to 0.55 seconds is
        // accepted.
        Assert.InRange(took, 0, 0.55f);
        Assert.Single(Item.GetAllOf(Garden.Timber));
    }
}
