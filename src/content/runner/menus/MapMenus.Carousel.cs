/*
 * Builds the page where the player looks through the animals, upgrades them and picks one.
 * AddCarousel sets up a hidden showroom far from the map, with its own camera, keys and a UISelect
 * that gets one Exhibit for each species. Showing the room switches the map's camera off, and
 * hiding it switches that back on. Choosing goes through UISelect first and then respawns the
 * map's animal through PlayerChange. Handlers refer to components made further down, which works
 * because they run only after the building is done.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

sealed partial class MapMenus
{
    /// <summary>
    /// The number of marks that each upgrade row is dressed with.
    /// </summary>
    const int AnimalLevels = 5;

    /// <summary>Out of sight of the map.</summary>
    static readonly Vector3 ShowroomPlace = new(400, 0, 0);

    /// <summary>A showroom with a camera of its own, where each animal stands over its upgrades.</summary>
    SceneObject AddCarousel(SceneObject scene, Camera mapCamera, PlayerChange animals)
    {
        // Escape does the same as the Close key. The room is turned like the map, so x runs to the
        // right here too.
        var room = stack.Holds(
            scene.Child("Carousel").Hidden().At(ShowroomPlace).Turned(0, -90, 0),
            escape: () => map.HideSelectPlayer()
        );
        room.Add(new WhenShown(() => mapCamera.Enabled = false, () => mapCamera.Enabled = true));
        // Tilted down by 5.6 degrees, the view meets the podium at about height -0.15, which puts
        // the animal in the upper half, above its card of upgrades.
        var lens = room.Child("Camera").At(0, 2.2f, -24).Turned(5.6f, 0, 0);
        lens.Add(
            new Camera
            {
                FieldOfView = 23,
                Backdrop = Backdrop.Colour,
                Background = Violet,
            }
        );
        room.Child("Podium").Show(Islands.Podium);
        room.Child("Rays").At(0, 1.3f, 4).Show(Rays, castsShadow: false).Add(new Drift { Turn = new(0, 0, 5) });

        // The notice's key needs the component, and the component needs the notice's object, so
        // the variable is declared first and filled in after.
        UnsufficentCoinsForPlayerselection notice = null!;
        var tooDear = stack.Holds(sheets.TooFewCoins("Upgrade Too Dear", () => notice.OnButtonClick("ok")));
        // One notice serves all the exhibits, which receive it as tooDear.
        notice = tooDear.Add(
            new UnsufficentCoinsForPlayerselection
            {
                UnsufficentCoinsForPlayerselectionMenu = tooDear,
                MainPanel = room,
            }
        );

        var canvas = room.Canvas("Carousel Canvas");
        // Clear but blocking, so that taps beside the keys don't reach what lies behind.
        canvas.Image("Shield", Spot.Fill(), null, Colour.Clear, blocks: true);
        UISelect carousel = null!;
        canvas.RoundKey("Close", Spot.TopLeft(48, -46, 60, 60), Glyphs.Back, Coral, () => map.HideSelectPlayer());
        canvas.RoundKey("Home", Spot.TopRight(-48, -46, 60, 60), Glyphs.Home, Teal, () => carousel.BackToMain());
        canvas.RoundKey(
            "Previous animal",
            Spot.Centre(-214, 160, 72, 72),
            Glyphs.Previous,
            Orange,
            () => carousel.ClickPrevious()
        );
        canvas.RoundKey("Next animal", Spot.Centre(214, 160, 72, 72), Glyphs.Next, Orange, () => carousel.ClickNext());
        // Lies under the Choose key at the same spot, so it can be read only while that key is
        // hidden.
        canvas.Headline("Chosen", Spot.Centre(0, -48, 200, 40), "My runner", 26);
        // Players keeps the order of TalkingPets.All, so selectIndex is a species index.
        // PictureKey returns the label inside the key, hence the step up to its parent for
        // Button_Select.
        carousel = room.Add(
            new UISelect
            {
                Players = [.. TalkingPets.All.Select((species, index) => Exhibit(room, species, index, tooDear))],
                Button_Select = canvas
                    .PictureKey("Choose", Spot.Centre(0, -48, 210, 60), Glyphs.Tick, "Choose", Leaf, Choose)
                    .Owner.Parent!,
                ClickButton = room.Add(new SoundSource { Clip = InterfaceSounds.Click }),
            }
        );
        // Read again at each showing, so a change to the sound setting made elsewhere is picked
        // up.
        room.Add(new WhenShown(() => carousel.ClickButton.Mute = !GameData.Sound_state));
        return room;

        void Choose()
        {
            carousel.ClickSelect();
            // Clears both places before the new animals are spawned there; run later, this loop
            // would remove those as well.
            foreach (var old in animals.IdlePos!.Children.Concat(animals.UIPos!.Children))
                old.Destroy();
            // Must be set before the two calls below, which spawn the animal for the map and the
            // one for the menu.
            animals.selectIndex = carousel.selectIndex;
            animals.RunIdlePlayer();
            animals.RunUIPlayer();
        }
    }

    /// <summary>
    /// A flat disc stood upright by Pitch, pink in the middle and blending to violet blue outward;
    /// the rings at 6 and 3 give the colours points to blend between. Stars sit every 30 degrees at
    /// distances 2.5, 3.25 and 4, slightly in front.
    /// </summary>
    static Shape Rays() =>
        Lathe(24, 14, 0, 6, 0, 3, 0, 0, 0)
            .Paint(v => Mix(Pink, Mix(Violet, Blue, 0.3f), v.Position.Length() / 5.5f))
            .Edit(v => v with { Glow = 1 })
            .Pitch(-90)
        + Many(
            12,
            i => Star(0.2f + i % 3 * 0.07f, 0.05f).Paint(Butter).Glow().At(0, 2.5f + i % 3 * 0.75f, -0.2f).Roll(i * 30)
        );

    /// <summary>
    /// One animal on its stand with its card of upgrades. It starts hidden, and index is also the
    /// PlayerTag under which its upgrades are handled.
    /// </summary>
    static SceneObject Exhibit(SceneObject room, Species species, int index, SceneObject tooDear)
    {
        var exhibit = room.Child(species.Name).Hidden();

        // Sculpting takes a while, so an animal is made only when its turn comes.
        var stand = exhibit.Child("Stand").Turned(0, 172, 0).PopsUp();
        stand.Add(
            new WhenShown(() =>
            {
                // An animal already made is kept for the next showing, so coming back to it adds
                // no second one.
                if (stand.Children.Count == 0)
                    MapAnimals.Stand(stand.Child("Animal"), species);
            })
        );

        // Order 1 lifts this canvas above the carousel's own, whose shield would otherwise take
        // the taps meant for the upgrade keys.
        var canvas = exhibit.Canvas("Upgrades", order: 1);
        canvas.Headline("Name", Spot.Centre(0, 338, 300, 56), species.Name, 44);
        var card = canvas.Card("Card", Spot.Centre(0, -264, 490, 340));
        // The rows are built first and their handlers read this variable later, once the component
        // below has been put in it.
        PlayerAttributes upgrades = null!;
        var magnet = Row(0, PowerLook.Magnet, () => upgrades.magnetLevel);
        var multiplier = Row(1, PowerLook.Multiplier, () => upgrades.multiplierLevel);
        var jetpack = Row(2, PowerLook.Jetpack, () => upgrades.flyLevel);
        var shoe = Row(3, PowerLook.Shoe, () => upgrades.JumpLevel);
        upgrades = card.Add(
            new PlayerAttributes
            {
                PlayerTag = index,
                UnSufficentCoins = tooDear,
                magnetFill = magnet.Marks,
                magnetBuy = magnet.Buy,
                magnetFree = magnet.Free,
                multiplierFill = multiplier.Marks,
                multiplierBuy = multiplier.Buy,
                multiplierFree = multiplier.Free,
                flyFill = jetpack.Marks,
                flyBuy = jetpack.Buy,
                flyFree = jetpack.Free,
                JumpFill = shoe.Marks,
                JumpBuy = shoe.Buy,
                JumpFree = shoe.Free,
            }
        );
        return exhibit;

        (SceneObject[] Marks, SceneObject Buy, SceneObject Free) Row(int row, PowerLook power, Func<int> level)
        {
            var well = card.Image(power.Title, Spot.Top(0, -50 - row * 80, 462, 72), Skin.Well).Owner;
            // The label and both keys share this spot. The label is added first, so it shows only
            // when neither key covers it.
            var spot = Spot.Right(-92, 0, 160, 52);
            well.Label("Full", spot, "Full", 26, Skin.SoftInk);
            var buy = well.PictureKey(
                $"Upgrade {power.Word}",
                spot,
                RunnerIcons.Coin,
                "",
                Orange,
                () => upgrades.BuyButtonClicked(power.Word)
            );
            var free = well.PictureKey(
                $"Free {power.Word}",
                spot,
                RunnerIcons.Video,
                "Free",
                Leaf,
                () => upgrades.FreeVideoClicked(power.Word)
            );
            // The price label follows the level: at level 2 it reads twice PricePerLevel. Buy and
            // Free are returned as whole keys, not labels, so hiding one also uncovers the spot.
            return (
                power.Dress(well, AnimalLevels),
                buy.Follows(() => level() * PlayerAttributes.PricePerLevel).Owner.Parent!,
                free.Owner.Parent!
            );
        }
    }
}
