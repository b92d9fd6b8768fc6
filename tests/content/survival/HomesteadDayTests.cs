/*
 * Drives a played game through taps, clicks and key presses, then reads the fox's needs, the
 * clock, the pockets and the panels to judge what came of it. Tests set the clock's pace, call
 * errands such as Drink, Eat and SleepInTent, and wait with a limit in seconds for a result to
 * show. The errands share Approach, which walks by repeated ground taps, and Choose, which clicks
 * a menu entry by its title. The pace is shared state that outlasts the call that set it:
 * SleepInTent leaves the clock faster than it found it, so a test that goes on awake slows it
 * again.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Whole days in the valley on a fast clock: a fox that minds its needs sees the second morning, and one that minds
/// none of them does not live to see the end of the third day.
/// </summary>
public sealed class HomesteadDayTests : IDisposable
{
    /// <summary>Game hours for each second while the fox is awake: slow enough to walk to the pond within an hour.</summary>
    const float AwakeHours = 0.5f;

    /// <summary>The newcomer's bedtime, once it is dark.</summary>
    const float Bedtime = 20;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory case, so none inherits
    /// the clock pace, pockets or needs another left behind.
    /// </summary>
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static PlayerCharacterAttribute Needs => Fox.Attributes!;

    /// <summary>
    /// Needs count what is left, not what is lacking: Thirst falls as the fox dries out and rises
    /// when it drinks, so a low value is the bad one.
    /// </summary>
    static float Need(AttributeType type) => Needs.GetAttributeValue(type);

    static PlayerData Record => PlayerData.Get();

    /// <summary>Runs the clock at so many game hours a second, as a multiple of the valley's own pace.</summary>
    static void HoursPerSecond(float hours) =>
        TheGame.Get().SetGameSpeedMultiplier(hours * 3600 / GameData.Get().game_time_mult);

    [Fact]
    public void A_newcomer_who_drinks_eats_and_sleeps_in_the_tent_wakes_well_on_the_second_morning()
    {
        HoursPerSecond(AwakeHours);
        int drinks = 0;
        // The day is checked beside the hour because an errand can run past midnight, when
        // day_time starts small again and would keep the loop going into the next day.
        while (Record.day == 1 && Record.day_time < Bedtime)
        {
            if (Need(AttributeType.Thirst) < 50)
            {
                Drink();
                drinks++;
            }
            if (Need(AttributeType.Hunger) < 50)
                Eat();
            // Half a second at this pace is a quarter of a game hour, so the needs are looked at
            // often enough to be met well before they run out.
            game.Run(0.5f);
        }
        // Without a drink on the way the morning's checks would pass without showing that drinking
        // works.
        Assert.True(drinks > 0, "the newcomer never grew thirsty in a whole day");

        SleepInTent();
        // SleepInTent has left the clock at 4 hours a second or more, so the eleven hours from 20
        // to 7 pass in under three seconds, far inside the limit.
        game.Until(() => Record.day == 2 && Record.day_time >= 7, seconds: 60, what: "the second morning comes");
        // The fox stays asleep until the player acts, so the key is held briefly to get it up
        // before its needs are judged.
        game.Press(Key.S, 0.3f);
        game.Until(() => !Fox.IsSleeping(), seconds: 2, what: "the fox wakes");

        Assert.False(Fox.IsDead());
        Assert.True(Need(AttributeType.Health) > 90, $"health is {Need(AttributeType.Health)}");
        Assert.True(
            Need(AttributeType.Energy) > 90,
            $"a night in the tent leaves energy at {Need(AttributeType.Energy)}"
        );
        foreach (var need in (AttributeType[])[AttributeType.Hunger, AttributeType.Thirst, AttributeType.Happiness])
            Assert.True(Need(need) > 0, $"{need} ran dry overnight");
    }

    [Fact]
    public void A_careless_fox_who_never_eats_drinks_or_sleeps_is_dead_before_the_third_day_ends()
    {
        // At 4 hours a second a day lasts six seconds, so three whole days take about 18 of the 30
        // allowed.
        HoursPerSecond(4);
        // Either outcome ends the wait, so a fox that survives is reported by the assertion below
        // and not as a timeout.
        game.Until(() => Fox.IsDead() || Record.day > 3, seconds: 30, what: "the fox dies or the third day ends");
        Assert.True(Fox.IsDead(), "the careless fox lived through the third day");
        // It is not a single day of neglect that does it.
        Assert.True(Record.day >= 2, $"the careless fox died on day {Record.day} at {Record.day_time:0.0}");
        game.Until(() => GameOverPanel.Get()?.IsVisible() == true, seconds: 5, what: "the game-over panel comes up");
    }

    [Fact]
    public void A_thirsty_fox_put_to_bed_sleeps_until_its_water_runs_dry_and_then_wakes_rather_than_dying_asleep()
    {
        HoursPerSecond(4);
        game.Until(() => Need(AttributeType.Thirst) < 30, seconds: 30, what: "the fox grows thirsty");
        // The fox walks in real seconds, so the clock is slowed for the way to the tent; at the
        // fast pace its water could run out before it lay down.
        HoursPerSecond(AwakeHours);
        SleepInTent();
        // Read only once the fox is asleep, so the walk to the tent does not count towards the
        // hours slept.
        float asleep = Record.GetTotalTime();
        // Replaces the pace of 4 that SleepInTent set.
        HoursPerSecond(8);
        game.Until(() => !Fox.IsSleeping() || Fox.IsDead(), seconds: 60, what: "the fox wakes or dies asleep");

        Assert.False(Fox.IsDead(), "the fox died in its sleep");
        Assert.True(Record.GetTotalTime() - asleep > 4, $"the fox slept only {Record.GetTotalTime() - asleep:0.0} h");
        // Water close to nothing shows that the fox slept until thirst ended it, and was not
        // roused earlier by something else.
        Assert.True(Need(AttributeType.Thirst) < 1, $"the fox woke with water {Need(AttributeType.Thirst)}");
        Assert.True(Need(AttributeType.Health) > 90, $"the fox woke with health {Need(AttributeType.Health)}");
    }

    [Fact]
    public void A_sleeper_whose_energy_is_full_is_told_over_itself_that_a_tap_wakes_it_and_sleeps_on_until_then()
    {
        // Starting well below full leaves energy to be gained, so the line has to wait for the
        // rest to be complete.
        Needs.SetAttribute(AttributeType.Energy, 40);
        SleepInTent();
        var menu = ActionSelector.Get(0)!;
        // The title is read only while the menu shows, so text still held by a hidden slot is not
        // taken for the line.
        string Line() => menu.IsVisible() ? ((ActionSelectorButton)menu.slots[0]).title!.Text : "";
        game.Until(() => Line() == menu.rested_line, seconds: 20, what: "the sleeper is told it is rested");
        Assert.Equal(Needs.GetAttributeMax(AttributeType.Energy), Need(AttributeType.Energy));
        Assert.True(
            Vector3.Distance(menu.Owner.Position, Fox.Owner.Position) < 1,
            $"the line stands at {menu.Owner.Position}, the fox at {Fox.Owner.Position}"
        );
        // Sleep still ends only by the player's doing, and the line waits for it.
        game.Run(5);
        Assert.True(Fox.IsSleeping(), "the fox woke by itself");
        Assert.Equal(menu.rested_line, Line());

        game.Click(menu.slots[0].Owner);
        game.Until(() => !Fox.IsSleeping(), seconds: 2, what: "a tap on the line wakes the fox");
        game.Run(0.5f);
        Assert.False(menu.IsVisible(), "the line stays up after the fox woke");
    }

    /// <summary>
    /// Everything slept in, the valley's tent and each bed the fox can build, turned as the valley turns the tent, and
    /// tapped from each side: wherever the fox lies down by it, its rest reaches the fox.
    /// </summary>
    [Fact]
    public void Every_bed_rests_a_fox_that_lies_down_by_it_from_any_side()
    {
        // The tent has to come first in the list: the built beds copy their rotation from beds[0].
        var beds = Stage
            .FindAll<Construction>()
            .Where(each => each.data == Structures.Tent)
            .Select(each => each.Owner.Require<Selectable>())
            .ToList();
        // The enumerator moves on only for a bed that passes the sleep check, since && stops
        // before MoveNext otherwise, so no spot is spent on other buildings. Once the spots run
        // out, no further bed is built.
        var spots = ValleyThingsTests.Spots(Fox.Owner.Position).GetEnumerator();
        foreach (var bed in ConstructionData.GetAll())
            if (
                bed.construction_prefab?.Sample.Get<Selectable>()?.actions.OfType<ActionSleep>().Any() == true
                && spots.MoveNext()
            )
            {
                var built = Construction.Create(bed, spots.Current).Owner;
                built.Rotation = beds[0].Owner.Rotation;
                beds.Add(built.Require<Selectable>());
            }
        game.Run(0.5f);
        Assert.True(beds.Count >= 2, "nothing to sleep in but the tent");
        var unrested = new List<string>();
        foreach (var bed in beds)
        foreach (float degrees in (float[])[0, 45, 90, 135, 180, 225, 270, 315])
        {
            float turn = degrees * Maths.DegreesToRadians;
            // A point 4 units from the bed on the ground plane: 0° lies along +Z, and 90° gives
            // sine 1 and cosine 0, so it lies along +X.
            var from = bed.GetPosition() + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * 4;
            // A side where another selectable thing is nearest is passed over, as the fox would be
            // set down on top of it.
            if (Selectable.GetNearest(from, 1.2f) is { } other && other != bed)
                continue;
            // Any walk still under way is ended first, or it would carry the fox off from the
            // place it is about to be put.
            Fox.StopMove();
            Fox.Owner.Position = Valley.OnGround(from.XZ);
            game.Run(1.5f);
            if (!Rounds.TapOn(game, bed, bed.GetPosition() + new Vector3(0, 0.4f, 0)))
                continue;
            game.Until(Fox.IsSleeping, seconds: 10, what: $"the fox sleeps by the {bed.Owner.Name} from {degrees}°");
            // Read while the fox still sleeps, as the bonus is what the bed gives a sleeper.
            // Failures are gathered, so one run names each bed and side that gives no rest.
            if (Needs.GetBonusEffectTotal(BonusType.EnergyUp) <= 0)
                unrested.Add($"the {bed.Owner.Name}, lain down by from {degrees}° at {Fox.Owner.Position}");
            game.Press(Key.S, 0.3f);
            game.Until(() => !Fox.IsSleeping(), seconds: 2, what: "the fox wakes");
        }
        Assert.True(unrested.Count == 0, "no rest reaches the fox by " + string.Join("; ", unrested));
    }

    [Fact]
    public void A_fox_put_to_bed_half_fed_sleeps_sixteen_hours_and_has_food_and_water_for_the_evening_after()
    {
        foreach (var need in (AttributeType[])[AttributeType.Hunger, AttributeType.Thirst])
            Needs.SetAttribute(need, Needs.GetAttributeMax(need) / 2);
        Needs.SetAttribute(AttributeType.Energy, 20);
        SleepInTent();
        float asleep = Record.GetTotalTime();
        // Sixteen hours at 4 hours a second take at most four seconds.
        game.Until(() => Record.GetTotalTime() - asleep >= 16, seconds: 30, what: "sixteen hours pass asleep");
        Assert.True(Fox.IsSleeping(), "the fox woke by itself");
        game.Press(Key.S, 0.3f);
        game.Until(() => !Fox.IsSleeping(), seconds: 2, what: "the fox wakes");

        // An evening awake, until bedtime again.
        HoursPerSecond(AwakeHours);
        float awake = Record.GetTotalTime();
        // Six hours at half an hour a second take twelve seconds awake, without food or drink.
        game.Until(() => Record.GetTotalTime() - awake >= EveningHours, seconds: 30, what: "the evening passes");
        foreach (var need in (AttributeType[])[AttributeType.Hunger, AttributeType.Thirst])
            Assert.True(Need(need) > 0, $"{need} ran dry in the evening after a long sleep");
        Assert.False(Fox.IsDead());
    }

    /// <summary>Game hours of an evening awake after the fox gets up.</summary>
    const float EveningHours = 6;

    [Fact]
    public void The_camp_fire_left_to_burn_out_is_lit_again_with_a_log()
    {
        var fire = Stage.Find<Firepit>()!;
        HoursPerSecond(10);
        game.Until(() => !fire.IsOn(), seconds: 10, what: "the fire burns out");
        HoursPerSecond(AwakeHours);
        // A log put in the pockets through the save record, as the felling is another test's.
        Pockets.AddItem(Gathered.Log.id, 1, Gathered.Log.durability, UniqueID.GenerateUniqueID());
        // Gives the inventory panel time to show the new log before its slot is looked for; First
        // throws if no slot holds it.
        game.Run(0.3f);
        var cell = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Gathered.Log);
        // Clicking the slot chooses the log, so the tap on the fire that follows is made with it
        // in hand.
        game.Click(cell.Owner);
        game.Run(0.2f);
        Assert.True(Rounds.TapOn(game, fire.Owner.Require<Selectable>()), "the burnt-out fire could not be tapped");
        game.Until(() => fire.IsOn(), seconds: 8, what: "the log lights the fire again");
        Assert.False(Pockets.HasItem(Gathered.Log.id));
    }

    /// <summary>One tap on a burnt-out fire, with nothing chosen: a log in the pockets goes on it, else it says what it wants.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_tap_on_the_burnt_out_fire_puts_a_log_from_the_pockets_on_it_or_says_what_it_needs(bool log)
    {
        var fire = Stage.Find<Firepit>()!;
        HoursPerSecond(10);
        game.Until(() => !fire.IsOn(), seconds: 10, what: "the fire burns out");
        HoursPerSecond(AwakeHours);
        if (log)
            Pockets.AddItem(Gathered.Log.id, 1, Gathered.Log.durability, UniqueID.GenerateUniqueID());
        // The case without a log clears out whatever would burn, or the fire could be fed with
        // something else. ToList copies the stacks first, because removing items changes the
        // collection being walked.
        foreach (var stack in Pockets.items.Values.ToList())
            if (!log && stack.GetItem()?.HasGroup(Kinds.Fuel) == true)
                Pockets.RemoveItem(stack.item_id, stack.quantity);
        game.Run(0.3f);
        Assert.True(Rounds.TapOn(game, fire.Owner.Require<Selectable>()), "the burnt-out fire could not be tapped");
        var menu = ActionSelector.Get(0)!;
        if (log)
        {
            game.Until(() => fire.IsOn(), seconds: 8, what: "the log lights the fire again");
            Assert.False(Pockets.HasItem(Gathered.Log.id));
            // The fire keeps what it was fed, less what burned meanwhile.
            var settled = SurvivalCount.Take();
            (float fuel, float lit) = (fire.fuel, Record.GetTotalTime());
            // The check is handed to Rounds.Go, which calls it with a text saying when, so the
            // fuel is compared at each of those moments with what was read just after lighting.
            Rounds.Go(
                game,
                when =>
                {
                    Rounds.Conserved(settled, when);
                    // The fire is looked up anew at each check, not taken from the variable above,
                    // as a load or a trip may put another object in its place.
                    var now = Stage.Find<Firepit>()!;
                    // Expected fuel is the first reading less hours passed times the hourly burn,
                    // never below zero: 10 fuel burning 2 an hour for 3 hours leaves 4.
                    float left = MathF.Max(fuel - (Record.GetTotalTime() - lit) * now.fuel_per_hour, 0);
                    Assert.True(
                        Math.Abs(MathF.Max(now.fuel, 0) - left) < 0.5f,
                        $"{when} the fire has {now.fuel} where {left} of its {fuel} should be left"
                    );
                }
            );
            return;
        }
        game.Until(
            () => menu.IsVisible() && ((ActionSelectorButton)menu.slots[0]).title!.Text == "Needs a log or twigs",
            seconds: 8,
            what: "the fire says what it needs"
        );
        Assert.False(fire.IsOn());
    }

    /// <summary>Walks to the nearest shore of the pond and drinks there.</summary>
    void Drink()
    {
        var from = new Vector2(Fox.Owner.Position.X, Fox.Owner.Position.Z);
        // Steps from the pond's centre towards the fox and stops 1 unit short of the rim, so the
        // tap lands on water at the side nearest the fox. With a radius of 10 the point would be 9
        // from the centre.
        var edge = Valley.PondCentre + Vector2.Normalize(from - Valley.PondCentre) * (Valley.PondRadius - 1);
        var water = new Vector3(edge.X, Valley.WaterLevel, edge.Y);
        // Taken before the walk. The need only drains on the way, so a later value above this one
        // means the fox has drunk.
        float thirst = Need(AttributeType.Thirst);
        Approach(water, near: 4);
        game.Tap(water);
        var menu = ActionSelector.Get(0)!;
        // The tap may open a menu or lead straight to drinking; the wait takes either, and Drink
        // is chosen only if the menu is up.
        game.Until(
            () => menu.IsFullyVisible() || Need(AttributeType.Thirst) > thirst,
            seconds: 10,
            what: "the fox reaches the pond"
        );
        if (menu.IsFullyVisible())
            Choose(menu, "Drink");
        game.Until(() => Need(AttributeType.Thirst) > thirst, seconds: 5, what: "the fox drinks");
        BackToCamp();
    }

    /// <summary>Walks back to the fire's side, where the day began.</summary>
    void BackToCamp()
    {
        var camp = Valley.OnGround(Homestead.Start);
        Approach(camp);
        game.Tap(camp);
        game.Until(() => Vector3.Distance(Fox.Owner.Position, camp) < 1, seconds: 10, what: "the fox is back at camp");
    }

    /// <summary>Picks the nearest ripe bush, or breaks a wild one and takes its berries, and eats them.</summary>
    void Eat()
    {
        // MinBy gives null when no bush is ripe, which leads to the wild bush below.
        var ripe = Plant
            .GetAll()
            .Where(plant => plant.HasFruit() && plant.fruit == Gathered.Berries)
            .MinBy(plant => Vector3.Distance(plant.Owner.Position, Fox.Owner.Position));
        if (ripe != null)
        {
            Approach(ripe.Owner.Position);
            game.Tap(ripe.Owner.Position + new Vector3(0, 0.5f, 0));
        }
        else
        {
            var wild = Stage
                .FindAll<Destructible>()
                .Where(each => each.Owner.Name == "BerryBush" && !each.IsDead())
                .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
            Approach(wild.Owner.Position);
            game.Tap(wild.Owner.Position + new Vector3(0, 0.5f, 0));
            game.Until(() => wild.IsDead(), seconds: 30, what: "the bush breaks");
            // Breaking the bush does not fill the pockets, so the berries nearest the fox still
            // have to be tapped.
            var berries = Item.GetAllOf(Gathered.Berries)
                .MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!;
            game.Tap(berries.Owner.Position + new Vector3(0, 0.2f, 0));
        }
        game.Until(() => Pockets.HasItem(Gathered.Berries.id), seconds: 10, what: "the fox takes berries");
        game.Run(0.4f);
        float hunger = Need(AttributeType.Hunger);
        // The key of a stack in the pockets is its slot's index in the panel, which is how the
        // cell to tap is found.
        var cell = InventoryPanel
            .Get(0)!
            .GetSlotByIndex(Pockets.items.First(pair => pair.Value.item_id == Gathered.Berries.id).Key)!;
        game.Tap(cell.Owner.Require<UiRect>().OnScreen.Centre, Key.MouseRight);
        var menu = ActionSelectorUI.Get(0)!;
        game.Until(() => menu.IsFullyVisible(), seconds: 1, what: "the berries' menu opens");
        Choose(menu, "Eat");
        game.Until(() => Need(AttributeType.Hunger) > hunger, seconds: 2, what: "the fox eats");
        BackToCamp();
    }

    /// <summary>
    /// Returns with the fox asleep and the clock set to 4 hours a second, so a caller wanting
    /// another pace must set it afterwards.
    /// </summary>
    void SleepInTent()
    {
        var tent = Stage.FindAll<Construction>().First(each => each.data == Structures.Tent);
        Approach(tent.Owner.Position);
        // Sleep is all the tent offers, so the tap does it.
        game.Tap(tent.Owner.Position + new Vector3(0, 1, 0));
        game.Until(() => Fox.IsSleeping(), seconds: 10, what: "the fox is asleep");
        // Sleep hurries the valley's clock; keep that hurry on top of the test's own.
        HoursPerSecond(AwakeHours * 8);
    }

    /// <summary>Taps the ground towards a far place until it is near and well in view, as a player walks there.</summary>
    void Approach(Vector3 place, float near = 8)
    {
        // Being close is not enough: the place must also be clear of the panels, or the tap meant
        // for it would land on one of them.
        bool Near() => Vector3.Distance(Fox.Owner.Position, place) <= near && OnScreen(place);
        for (int steps = 0; !Near(); steps++)
        {
            // Twelve taps of up to 4 units each bound the walk, so a blocked fox fails here with
            // the place named and does not loop on.
            Assert.True(steps < 12, $"the fox found no way towards {place}");
            var step = Fox.Owner.Position + Vector3.Normalize(place - Fox.Owner.Position) * 4;
            float far = Vector3.Distance(Fox.Owner.Position, place);
            game.Tap(Valley.OnGround(new(step.X, step.Z)));
            // A leg counts as done after 2.5 of its 4 units, so from 20 units away the next tap
            // comes once the fox is within 17.5. The slack allows for small detours.
            game.Until(
                () => Near() || Vector3.Distance(Fox.Owner.Position, place) < far - 2.5f,
                seconds: 5,
                what: "the fox walks on"
            );
        }
    }

    /// <summary>Whether the place shows clear of the panels round the screen's edges.</summary>
    static bool OnScreen(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } seen
        && seen.X > 100
        && seen.X < Screen.Width - 100
        && seen.Y > 160
        && seen.Y < Screen.Height - 160;

    /// <summary>
    /// Inactive slots are left out because they may still carry a title from an earlier menu. First
    /// throws when no active entry has the wanted text.
    /// </summary>
    void Choose(UISlotPanel menu, string action) =>
        game.Click(
            menu.slots.First(button =>
                button.Owner.ActiveSelf && ((ActionSelectorButton)button).title!.Text == action
            ).Owner
        );

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);
}
