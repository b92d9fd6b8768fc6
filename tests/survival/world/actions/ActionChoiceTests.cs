/*
 * Taps a crate in a headless survival scene and checks which of its actions runs, or whether the
 * selector menu opens instead. The scene holds a PlayerUI and an ActionSelector beside the crate,
 * and xUnit builds a new instance for each test, so each starts from its own scene. A test assigns
 * Crate.actions first, then taps, then lets game time pass until a counter or the menu changes.
 * The nested action classes have no effect but to count, with a flag that says whether they may
 * run.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class ActionChoiceTests : IDisposable
{
    static readonly Vector3 CrateAt = new(1.5f, 0, -1.5f);
    static readonly GroupData Crates = new() { group_id = "crate" };

    readonly Headless game = SurvivalScene.Start(scene =>
    {
        scene.Child("Player UI").Add(new PlayerUI());
        scene.Child("Action Selector").Add(new ActionSelector());
        var crate = scene.Child("Crate").At(CrateAt).Show(Chatterpaws.Content.Camp.Chest);
        crate.Box(new(1, 0.8f, 0.7f), new(0, 0.4f, 0));
        crate.Add(new Selectable { groups = [Crates] });
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the crate up by position on each use, within 0.1 of where the scene put it, so it
    /// works only while the scene is running and the crate stands still.
    /// </summary>
    static Selectable Crate => Selectable.GetNearest(CrateAt, 0.1f)!;

    [Fact]
    public void A_tapped_object_runs_its_automatic_action_and_never_opens_the_menu()
    {
        var open = new Counted();
        // The plain action stands first in the list, so the automatic one has to win by its kind
        // and not by its place.
        Crate.actions = [new SAction { title = "Look" }, open];

        // Aims at the middle of the crate's box, which is 0.8 high and centred 0.4 above the
        // ground.
        game.Tap(CrateAt + new Vector3(0, 0.4f, 0));
        game.Until(() => open.Done == 1, seconds: 3);
        Assert.False(ActionSelector.Get(0)!.IsVisible());
    }

    [Fact]
    public void Without_an_automatic_action_that_may_run_the_menu_offers_what_may_be_done()
    {
        var (look, lift) = (new Plain(), new Plain());
        // Two plain actions have to be allowed here, because a single one would be done at the tap
        // without a menu. The two refused ones lie between and after them.
        Crate.actions = [look, new Plain { allowed = false }, lift, new Counted { allowed = false }];

        game.Tap(CrateAt + new Vector3(0, 0.4f, 0));
        game.Until(() => ActionSelector.Get(0)!.IsVisible(), seconds: 3);
        Assert.Same(Crate, ActionSelector.Get(0)!.select);
        // Opening the menu must not itself run either of the choices.
        Assert.Equal((0, 0), (look.Done, lift.Done));
    }

    /// <summary>What the one plain action that may be done is, beside others that may not.</summary>
    public static TheoryData<string> Alone =>
        ["alone", "beside one that may not", "beside an automatic one that may not"];

    [Theory]
    [MemberData(nameof(Alone))]
    public void The_one_plain_action_that_may_be_done_is_done_at_a_tap_without_the_menu(string beside)
    {
        var look = new Plain();
        Crate.actions = beside switch
        {
            "alone" => [look],
            "beside one that may not" => [new Plain { allowed = false }, look],
            _ => [new Counted { allowed = false }, look],
        };

        game.Tap(CrateAt + new Vector3(0, 0.4f, 0));
        game.Until(() => look.Done == 1, seconds: 3);
        // The wait above stops as soon as the count reaches 1, so this extra time lets a second
        // run or a late menu show itself.
        game.Run(0.3f);
        Assert.False(ActionSelector.Get(0)!.IsVisible());
        Assert.Equal(1, look.Done);
    }

    [Fact]
    public void A_held_item_that_may_not_be_used_there_leaves_the_object_to_its_own_action()
    {
        var open = new Counted();
        // The merge target is the crate's own group, so only the allowed flag keeps the nail from
        // being used on it.
        var nail = new Nailing { merge_target = Crates, allowed = false };
        Crate.actions = [open];
        Hands.Hold(0, 0, new HeldSlot(new ItemData { id = "nail", actions = [nail] }));

        game.Tap(CrateAt + new Vector3(0, 0.4f, 0));
        game.Until(() => open.Done == 1, seconds: 3);
        Assert.Equal(0, nail.Done);
        // The refused item must also stay selected, not just unused.
        Assert.NotNull(PlayerUI.Get(0)!.GetSelectedSlot());
    }

    sealed class Counted : AAction
    {
        public bool allowed = true;
        public int Done;

        public override bool CanDoAction(PlayerCharacter character, Selectable select) => allowed;

        public override void DoAction(PlayerCharacter character, Selectable select) => Done++;
    }

    sealed class Plain : SAction
    {
        public bool allowed = true;
        public int Done;

        public override bool CanDoAction(PlayerCharacter character, Selectable select) => allowed;

        public override void DoAction(PlayerCharacter character, Selectable select) => Done++;
    }

    sealed class Nailing : MAction
    {
        public bool allowed = true;
        public int Done;

        public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) => allowed;

        public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select) => Done++;
    }

    sealed class HeldSlot : ItemSlot
    {
        /// <summary>
        /// Sets the inherited item directly, which spares the test an inventory and a ShowSlot
        /// call.
        /// </summary>
        public HeldSlot(ItemData held) => item = held;
    }
}
