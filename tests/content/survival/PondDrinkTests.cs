using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The valley's pond answered from its shore: a tap on the water drinks there, and the action key drinks again and
/// again.
/// </summary>
public sealed class PondDrinkTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static Selectable Pond => Selectable.GetAll().Single(each => each.IsLive && each.groups.Contains(Kinds.Water));

    static Vector2 Around(float degrees, float far) =>
        Valley.PondCentre
        + new Vector2(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians)) * far;

    /// <summary>Sides of the pond the fox stands on, clear of the jetty, and how far out on the water it is tapped.</summary>
    public static TheoryData<float, float> Shores =>
        new()
        {
            { 0, 2 },
            { 180, 3 },
            { 135, 2.5f },
            { 270, 3 },
            { 315, 2 },
            { 45, 3.5f },
        };

    [Theory]
    [MemberData(nameof(Shores))]
    public void A_tap_on_the_water_from_the_shore_drinks_where_the_fox_stands(float side, float out_on)
    {
        Fox.Owner.Position = Valley.OnGround(Around(side, Valley.PondRadius + 1));
        game.Run(1);
        var stood = Fox.Owner.Position;
        var attributes = Fox.Attributes!;
        attributes.SetAttribute(AttributeType.Thirst, 10);
        var water = Around(side, Valley.PondRadius - out_on);
        game.Tap(new Vector3(water.X, Valley.WaterLevel, water.Y));
        bool swam = false;
        game.Until(
            () =>
            {
                swam |= Fox.IsSwimming();
                return attributes.GetAttributeValue(AttributeType.Thirst) > 10;
            },
            seconds: 6,
            what: $"the fox drinks, standing at {Fox.Owner.Position}"
        );
        Assert.False(swam, "the fox went into the water to drink it");
        Assert.True(
            Vector3.Distance(Fox.Owner.Position, stood) < 1,
            $"the fox walked from {stood} to {Fox.Owner.Position}, the water being in reach where it stood"
        );
        Assert.False(ActionSelector.Get(0)!.IsVisible(), "the pond asked rather than gave a drink");
    }

    /// <summary>
    /// With the pond's menu open, the fox walks on into the water and stops there a moment; "Drink", chosen in that
    /// moment, is drunk all the same.
    /// </summary>
    [Fact]
    public void Drink_chosen_from_the_menu_as_the_fox_wades_in_is_drunk()
    {
        // With a rod in paw the pond offers fishing as well as a drink, so a tap on it asks which.
        Rounds.Wear(game, Tools.FishingRod);
        // On the shore the camera looks across, so that walking ahead goes into the water.
        var ahead = TheCamera.Get().GetFacingFront() with
        {
            Y = 0,
        };
        var shore = Valley.PondCentre - ahead.Normalized.XZ * (Valley.PondRadius + 1);
        Fox.Owner.Position = Valley.OnGround(shore);
        game.Run(1.5f);
        var attributes = Fox.Attributes!;
        attributes.SetAttribute(AttributeType.Thirst, 10);
        var water = Valley.PondCentre - ahead.Normalized.XZ * (Valley.PondRadius - 2);
        var menu = ActionSelector.Get(0)!;
        game.Tap(new Vector3(water.X, Valley.WaterLevel, water.Y));
        game.Until(() => menu.IsFullyVisible() && menu.GetSelectable() == Pond, seconds: 6, what: "the menu opens");
        var drink = menu
            .slots.OfType<ActionSelectorButton>()
            .First(button => button.Owner.ActiveSelf && button.title!.Text == "Drink");

        game.Hold(Key.W);
        game.Until(() => Fox.IsSwimming(), seconds: 4, what: "the fox wades in");
        game.Release(Key.W);
        Assert.True(menu.IsVisible(), "the menu closed as the fox waded in");
        game.Click(drink.Owner);
        game.Until(
            () => attributes.GetAttributeValue(AttributeType.Thirst) > 10,
            seconds: 3,
            what: "the fox drinks what was chosen"
        );
    }

    /// <summary>
    /// With a rod in paw a tap far out on the pond asks what to do there: the fox stops on the shore, and the question
    /// is asked beside it, where it stands, and not out on the water where the tap fell.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void What_a_tap_far_out_on_the_water_asks_is_asked_beside_the_fox(float side)
    {
        Rounds.Wear(game, Tools.FishingRod);
        Fox.Owner.Position = Valley.OnGround(Around(side, Valley.PondRadius + 0.8f));
        game.Run(1);
        var menu = ActionSelector.Get(0)!;
        var water = Around(side, Valley.PondRadius - 4.5f);
        game.Tap(new Vector3(water.X, Valley.WaterLevel, water.Y));
        game.Until(() => menu.IsFullyVisible() && menu.GetSelectable() == Pond, seconds: 6, what: "the menu opens");
        float apart = (menu.Owner.Position - Fox.Owner.Position).Flat.Length();
        Assert.True(
            apart < 1.5f,
            $"the menu is {apart:0.0} units from the fox at {Fox.Owner.Position}, at {menu.Owner.Position}"
        );
    }

    /// <summary>How far from the pond's middle the fox stands: on the shore, and in the shallows.</summary>
    public static TheoryData<float> Stands => [Valley.PondRadius + 0.8f, Valley.PondRadius - 1];

    [Theory]
    [MemberData(nameof(Stands))]
    public void The_action_key_drinks_each_time_it_is_pressed_and_leaves_no_label_behind(float far)
    {
        // On the side of the shore with nothing else to use within the key's reach, so that the water is the nearest.
        var pond = Pond;
        var others = Selectable.GetAll().Where(each => each.IsLive && each.CanAutoInteract() && each != pond).ToList();
        Fox.Owner.Position = Enumerable
            .Range(0, 24)
            .Select(step => Valley.OnGround(Around(step * 15, far)))
            .MaxBy(spot => others.Min(each => Vector3.Distance(each.GetPosition(), spot)));
        game.Run(1);
        Assert.Equal(pond, Selectable.GetNearestAutoInteract(Fox.Owner.Position, 4));
        var attributes = Fox.Attributes!;
        attributes.SetAttribute(AttributeType.Thirst, 10);
        for (int drink = 1; drink <= 3; drink++)
        {
            float thirst = attributes.GetAttributeValue(AttributeType.Thirst);
            game.Press(Key.Space);
            game.Until(
                () => attributes.GetAttributeValue(AttributeType.Thirst) > thirst,
                seconds: 5,
                what: $"drink {drink}, with the fox at {Fox.Owner.Position}"
            );
            game.Run(0.5f);
        }
        var labels = ActionSelector.GetAll().Where(menu => menu.IsVisible()).Select(menu => menu.Owner.Name).ToList();
        Assert.True(labels.Count == 0, $"still shown over the water: {string.Join(", ", labels)}");
    }
}
