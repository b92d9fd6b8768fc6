/*
 * Exercises Selectable in a headless scene with a tree, a rock and a player: what a use sets off,
 * which objects the finders return, and how one is switched off, destroyed or outlined. Set-up
 * adds the player UI and the action selector, through which the held slot and the menu are read,
 * and registers the mark for mergeable objects. Find fetches objects of the scene by name and
 * Place makes new ones in the Fire group. Chop and Roast only count their calls, so a test can
 * tell which action ran.
 */
namespace Thornvale.Tests;

public sealed class SelectableTests : IDisposable
{
    static readonly GroupData Fire = new() { group_id = "fire" };

    static readonly Template MergeMark = new("Merge mark", mark => mark.Add(new ItemMergeFX()));

    readonly Headless game = SurvivalScene.Start(scene =>
    {
        // The mark is registered while the scene is being built, before any frame runs, because
        // the marks are already expected after the first step.
        scene.Find("Managers")!.Require<TheData>().assets.item_merge_fx = MergeMark;
        scene.Child("Player UI").Add(new PlayerUI());
        scene.Child("Action Selector").Add(new ActionSelector());
    });

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// The first use runs Roast and clears the selected slot, giving counts of 0 and 1. With
    /// nothing selected, the second use falls through to Chop and gives 1 and 1.
    /// </summary>
    [Fact]
    public void A_held_item_that_can_be_used_on_the_object_goes_before_its_automatic_action()
    {
        var (chop, roast) = (new Chop(), new Roast { merge_target = SurvivalScene.Trees });
        var tree = Find("Tree");
        tree.actions = [chop];
        Hands.Hold(0, 0, new HeldSlot(new ItemData { id = "stick", actions = [roast] }));

        tree.Use(Fox, tree.GetPosition());
        Assert.Equal((0, 1), (chop.Done, roast.Done));
        Assert.Null(PlayerUI.Get(0)!.GetSelectedSlot());

        tree.Use(Fox, tree.GetPosition());
        Assert.Equal((1, 1), (chop.Done, roast.Done));
    }

    [Fact]
    public void Plain_actions_open_the_menu_and_every_use_is_heard()
    {
        var (tree, rock) = (Find("Tree"), Find("Rock"));
        // These are plain SActions, not automatic ones, so using the tree has to offer a choice
        // instead of running one of them.
        tree.actions = [new SAction { title = "Look" }, new SAction { title = "Climb" }];
        var heard = new List<Selectable>();
        tree.onUse += _ => heard.Add(tree);
        rock.onUse += _ => heard.Add(rock);

        tree.Use(Fox, tree.GetPosition());
        rock.Use(Fox, rock.GetPosition());
        Assert.Same(tree, ActionSelector.Get(0)!.select);
        Assert.Equal([tree, rock], heard);

        // A disabled selectable ignores Use altogether, so the list stays at two entries.
        rock.Enabled = false;
        rock.Use(Fox, rock.GetPosition());
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Finders_weigh_surfaces_down_and_are_strict_at_the_range()
    {
        // The surface at distance 1 counts as 2 for the group finder: a range of 2 rejects it
        // because the comparison is strict, and 2.01 accepts it.
        var near = Place(new(1, 0, 0), SelectableType.InteractSurface);
        var far = Place(new(-2.5f, 0, 0), SelectableType.Interact);

        // The plain object wins although it is 2.5 away and the surface only 1, so being nearer
        // isn't enough for a surface here.
        Assert.Same(far, Selectable.GetNearestAutoInteract(Vector3.Zero, 4));
        Assert.Null(Selectable.GetNearestGroup(Fire, Vector3.Zero, 2));
        Assert.Same(near, Selectable.GetNearestGroup(Fire, Vector3.Zero, 2.01f));
        Assert.Same(near, Selectable.GetNearestGroup([SurvivalScene.Rocks, Fire], Vector3.Zero, 2.01f));
        Assert.Null(Selectable.GetNearestGroup(SurvivalScene.Rocks, Vector3.Zero, 2));

        // The use range includes its limit, unlike the finders: from x = -0.5 the object at -2.5
        // is exactly 2 away and in range, while from -0.49 it is 2.01 away and out.
        Assert.True(far.IsInUseRange(new(-0.5f, 0, 0)));
        Assert.False(far.IsInUseRange(new(-0.49f, 0, 0)));
    }

    [Fact]
    public void The_bounds_nearest_the_player_are_where_a_rock_is_used()
    {
        var rock = Find("Rock");
        var point = rock.GetClosestInteractPoint(Vector3.Zero);

        Assert.True(Vector3.Distance(point, SurvivalScene.RockAt) > 0.5f);
        // Steps 0.9 outwards from the point on the bounds, not from the centre, so the range must
        // be measured from the rock's surface for this to hold.
        Assert.True(rock.IsInUseRange(point + (point - SurvivalScene.RockAt).Normalized * 0.9f));
        // A click position passed along doesn't move the point, which still depends on where the
        // player stands.
        Assert.Equal(point, rock.GetClosestInteractPoint(Vector3.Zero, click_pos: new(7, 0, 7)));
    }

    [Fact]
    public void Objects_that_must_stay_on_ignore_distance()
    {
        var (tree, rock) = (Find("Tree"), Find("Rock"));
        // With this flag set, SetActive(false) has no effect on the rock, while the same call
        // switches the tree off.
        rock.dont_optimize = true;

        tree.SetActive(false, turn_off_object: false);
        rock.SetActive(false, turn_off_object: false);
        Assert.False(tree.IsActive());
        // Switching off without turn_off_object disables components such as UniqueID but leaves
        // the collider on, and the object itself stays in the scene.
        Assert.False(tree.Owner.Require<UniqueID>().Enabled);
        Assert.True(tree.Owner.Require<CapsuleCollider>().Enabled);
        Assert.True(rock.IsActive());
        Assert.Equal([rock], Selectable.GetAllActive().Where(each => each == tree || each == rock));
        // The search is centred on the tree itself, so distance can't be why it is missed;
        // inactive objects are skipped.
        Assert.Null(Selectable.GetNearestGroup(SurvivalScene.Trees, SurvivalScene.TreeAt, 1));

        tree.SetActive(true, turn_off_object: false);
        Assert.True(tree.Owner.Require<UniqueID>().Enabled);
        // With turn_off_object the owner goes inactive as well, and the matching call must bring
        // both back. The lookup by id still works afterwards.
        tree.SetActive(false, turn_off_object: true);
        Assert.False(tree.Owner.IsActive);
        tree.SetActive(true, turn_off_object: true);
        Assert.True(tree.IsActive() && tree.Owner.IsActive);
        Assert.Same(tree, Selectable.GetByUID("tree"));
    }

    [Fact]
    public void Without_an_id_an_object_is_never_found_by_one()
    {
        var plain = Place(Vector3.Zero, SelectableType.Interact);

        Assert.Equal("", plain.GetUID());
        Assert.Null(Selectable.GetByUID(""));
        // Neither null nor the id that an object without a UniqueID reports may match, or a lookup
        // could return an arbitrary object.
        Assert.Null(Selectable.GetByUID(null));
    }

    [Fact]
    public void A_delayed_destruction_is_told_at_once_and_done_later()
    {
        var tree = Find("Tree");
        bool told = false;
        tree.onDestroy += () => told = true;

        tree.Destroy(3);
        Assert.True(told);
        // The listeners are told during the call, but the object lives on for the 3 seconds: it is
        // there at 2.9 and must be gone by about 3.1.
        game.Run(2.9f);
        Assert.True(tree.Exists());
        game.Until(() => !tree.Exists(), seconds: 0.2f);
        Assert.DoesNotContain(tree, Selectable.GetAll());
    }

    [Fact]
    public void A_tapped_object_shows_its_generated_outline_a_frame_later()
    {
        var glow = new Material(Shader.Standard);
        var bush = new SceneObject("Bush").At(1.5f, 0, 1.5f);
        // The mesh sits on a child half a unit up, so the outline is expected at the child's
        // position and not at the bush's own.
        bush.Child("Leaves").At(0, 0.5f, 0).Show(Mesh.Quad).Box(Vector3.One);
        var select = bush.Add(new Selectable { generate_outline = true, outline_material = glow });
        game.Step();

        var outline = select.outline!;
        Assert.Equal("OutlineMesh", outline.Name);
        Assert.Same(glow, outline.Require<MeshRenderer>().SharedMaterials[0]);
        Assert.Equal(new Vector3(1.5f, 0.5f, 1.5f), outline.Position);
        Assert.False(outline.ActiveSelf);

        game.Tap(new Vector3(1.5f, 0.5f, 1.5f));
        // The hover comes first and the outline follows it, so they are awaited one after the
        // other; checking both at once could fail.
        game.Until(() => select.IsHovered(), seconds: 0.2f);
        game.Until(() => outline.ActiveSelf, seconds: 0.1f);
        Assert.False(Find("Tree").IsHovered());
    }

    [Fact]
    public void Objects_in_a_group_are_marked_for_the_items_that_can_be_used_on_them()
    {
        game.Step();
        var marks = Selectable.GetAll().Where(each => each.groups.Length > 0).ToList();
        var fx = game.Find("FX");

        // There is one mark for each selectable that has a group, all under the FX object, and
        // each points at one of those selectables.
        Assert.Equal(marks.Count, fx.Children.Count);
        Assert.All(fx.Children, mark => Assert.Contains(mark.Require<ItemMergeFX>().target!, marks));
        Assert.Equal(
            SurvivalScene.TreeAt,
            fx.Children.First(mark => mark.Require<ItemMergeFX>().target!.Owner.Name == "Tree").Position
        );
    }

    /// <summary>
    /// First throws when no object has the name, so a test stops here if the scene lacks it.
    /// </summary>
    static Selectable Find(string name) => Selectable.GetAll().First(each => each.Owner.Name == name)!;

    static Selectable Place(Vector3 at, SelectableType type)
    {
        var placed = new SceneObject("Placed").At(at).Add(new Selectable { type = type, groups = [Fire] });
        // Gives the object a listener for its use that does nothing.
        placed.onUse += _ => { };
        return placed;
    }

    /// <summary>
    /// Fills the slot's item directly, so a test can hold an item without going through the
    /// inventory.
    /// </summary>
    sealed class HeldSlot : ItemSlot
    {
        public HeldSlot(ItemData held) => item = held;
    }

    /// <summary>
    /// The automatic action of the tests, run with the character and the object but no slot.
    /// </summary>
    sealed class Chop : AAction
    {
        public int Done;

        public override void DoAction(PlayerCharacter character, Selectable select) => Done++;
    }

    /// <summary>
    /// The action of a held item, which also receives the slot. It applies only to objects in the
    /// group set as its merge_target.
    /// </summary>
    sealed class Roast : MAction
    {
        public int Done;

        public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select) => Done++;
    }
}
