/*
 * Fills the survival interface with made-up contents over a small camp and captures it at four
 * window sizes, then captures the pause, game over and black panels into menus.png. Vitals,
 * Crafting, Inventory and Equipment each add a card to the Gameplay part of the interface, and the
 * last three lay out their slots through Cells. The values shown are fixed here and do not come
 * from a played game. Clearing is also open to other exhibits, so changes to it can alter more
 * than these pictures.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>
/// The survival interface's skins over a small camp: a heads-up display of bars, a crafting card, the inventory with a
/// chosen and a dragged slot, the equipment, then the pause menu and the black fade, at several window sizes.
/// </summary>
sealed class SurvivalPanelsExhibit : Exhibit
{
    /// <summary>Where the clearing's chest stands.</summary>
    internal static readonly Vector3 ChestAt = new(1.8f, 0, 4.5f);

    /// <summary>
    /// Three sizes share the 16:9 shape and test scaling alone; 1600 by 720 is wider and tests how
    /// the cards hold to their edges.
    /// </summary>
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (960, 540), (2560, 1440), (1600, 720)];

    /// <summary>
    /// Order matters, because Inventory picks entries by index: 0 is shown as chosen and 4 as
    /// dragged. A null model makes an empty slot, and the length of the list sets the number of
    /// slots.
    /// </summary>
    static readonly (Func<Shape>? Model, int Count)[] Carried =
    [
        (Items.Axe, 1),
        (Items.Pickaxe, 1),
        (Items.WateringCan, 1),
        (Items.Log, 12),
        (() => Nature.Boulder(2), 8),
        (Items.Twigs, 15),
        (Items.Wheat, 20),
        (Items.Rope, 3),
        (Items.Berries, 9),
        (Items.Carrot, 4),
        (() => Nature.Mushroom(), 2),
        (Items.Fish, 1),
        (Nature.Crystals, 5),
        (null, 0),
        (null, 0),
    ];

    public override void Write(Headless game, string folder)
    {
        Backdrop(new SceneObject("Camp"));
        // The cards are added beneath Gameplay in the placed interface, so this object must exist
        // in the template under that name.
        var root = SurvivalInterface.Root.Place();
        var hud = root.Find("Gameplay")!;
        Vitals(hud);
        Crafting(hud);
        var dragged = Inventory(hud);
        Equipment(hud);
        var ui = root.Require<TheUI>();

        foreach (var (width, height) in Sizes)
        {
            game.Window.Size = (width, height);
            // The interface gets half a second after each resize, so the capture shows the layout
            // for the new size.
            game.Run(0.5f);
            Drawing.CaptureScreen().Save(Path.Combine(folder, $"hud-{width}x{height}.png"));
        }

        game.Window.Size = (1280, 720);
        // The drag is ended before the menus are shown, so the slot is no longer marked as dragged
        // behind them.
        dragged.is_dragging = false;
        ui.pause_panel.Show(instant: true);
        game.Run(0.5f);
        var sheet = new ContactSheet(columns: 2, cellWidth: 640);
        sheet.Add(Drawing.CaptureScreen(), "paused");
        // Each menu is hidden before the next appears, and both changes are instant, so no picture
        // holds two menus or a half-finished fade.
        ui.pause_panel.Hide(instant: true);
        ui.game_over_panel.Show(instant: true);
        game.Run(0.5f);
        sheet.Add(Drawing.CaptureScreen(), "game over");
        ui.game_over_panel.Hide(instant: true);
        BlackPanel.Get()!.ShowText("Growing the forest…", instant: true);
        game.Run(0.1f);
        sheet.Add(Drawing.CaptureScreen(), "black fade with text");
        sheet.Compose().Save(Path.Combine(folder, "menus.png"));
    }

    static void Vitals(SceneObject hud)
    {
        var card = hud.Panel("Vitals", Spot.TopLeft(126, -84, 220, 140));
        (Func<Shape> Icon, Vector3 Colour, int Value)[] rows =
        [
            (Items.Heart, Red, 90),
            (Items.Carrot, Leaf, 64),
            (Items.Drop, SkyBlue, 76),
            (Camp.Flame, Orange, 55),
        ];
        foreach (var (i, row) in rows.Index())
        {
            // Rows are 31 apart going down from the card's top: -23, -54, -85 and -116. Bar, icon
            // and number share this height.
            float y = -23 - i * 31;
            // The bar takes a share from 0 to 1 while the label shows the whole number, so 64
            // fills 0.64 of the bar.
            card.Meter("Bar", Spot.TopLeft(110, y, 128, 19), row.Colour).Fill = row.Value / 100f;
            card.Image("Icon", Spot.TopLeft(26, y, 33, 33), ModelIcons.Of(row.Icon));
            card.Label("Value", Spot.TopLeft(190, y, 34, 24), $"{row.Value}", SurvivalLook.TextSize, Ink, align: 1);
        }
    }

    static void Crafting(SceneObject hud)
    {
        var card = hud.Panel("Crafting", Spot.Left(139, -85, 246, 326), "Crafting");
        // The counts are 0 because these are categories and not amounts.
        var categories = new (Func<Shape>?, int)[]
        {
            (Items.Pickaxe, 0),
            (() => Camp.Tent(), 0),
            (Camp.Chest, 0),
            (Camp.Fence, 0),
        };
        foreach (var (i, cell) in Cells(card, categories, 4, 56, Spot.TopLeft(39, -57, 50, 50)).Index())
            cell.Slot.selected = i == 1;

        var badge = new Sprite(100, 100, canvas => canvas.Circle(50, 50, 50, Mint, Light(SkyBlue)));
        card.Image("Badge", Spot.TopLeft(56, -136, 82, 82), badge);
        card.Image("Picture", Spot.TopLeft(56, -134, 84, 84), ModelIcons.Of(() => Camp.Tent()));
        card.Label("Title", Spot.TopLeft(170, -117, 130, 30), "Cosy tent", 23, Ink, align: 0);
        card.Label(
            "Text",
            Spot.TopLeft(170, -151, 130, 40),
            "Sleep snug until the sun comes up.",
            15,
            Skin.SoftInk,
            align: 0
        );

        var needs = new (Func<Shape>?, int)[] { (Items.Log, 4), (Items.Rope, 2), (Items.Wheat, 6) };
        foreach (var (i, cell) in Cells(card, needs, 3, 75, Spot.TopLeft(48, -221, 68, 68)).Index())
        {
            // Cells has already filled in the count, so the text is replaced afterwards to add the
            // sign: 4 becomes ×4.
            cell.Count.Text = $"×{needs[i].Item2}";
            cell.Well.Owner.Image("Tick", Spot.TopLeft(10, -6, 24, 24), SurvivalLook.Tick);
        }
        card.ActionButton("Make it!", Spot.Bottom(0, 40, 218, 43), Leaf);
    }

    /// <summary>The inventory bar; the returned slot is being dragged, and its item rides under the pointer.</summary>
    static UISlot Inventory(SceneObject hud)
    {
        var card = hud.Panel("Inventory", Spot.Bottom(-115, 53, 870, 74));
        // Slots are 52 wide and 57 apart, which leaves a gap of 5 between them.
        var cells = Cells(card, Carried, Carried.Length, 57, Spot.Left(36, 0, 52, 52));
        cells[0].Slot.selected = true;
        var dragged = cells[4].Slot;
        dragged.is_dragging = true;
        // Slot 4 starts at 36 + 57 * 4 = 264, and the lifted picture sits 30 to the right and 40
        // above it. The 4 here, the index of the dragged cell and the boulder model drawn below
        // must agree with the fifth entry of Carried.
        var lifted = card.Image("Carried", Spot.Left(36 + 57 * 4 + 30, 40, 58, 58), SurvivalLook.Lifted).Owner;
        lifted.Turned(0, 0, -8);
        lifted.Image("Icon", Spot.Fill(1), ModelIcons.Of(() => Nature.Boulder(2)));
        return dragged;
    }

    static void Equipment(SceneObject hud)
    {
        var card = hud.Panel("Equipment", Spot.BottomRight(-200, 53, 188, 74));
        (string Label, Func<Shape> Item)[] worn =
        [
            ("Hand", Items.Spade),
            ("Head", Items.Hat),
            ("Back", Items.Backpack),
        ];
        var cells = Cells(
            card,
            [.. worn.Select(each => ((Func<Shape>?)each.Item, 0))],
            3,
            57,
            Spot.Left(37, 0, 52, 52)
        );
        foreach (var (i, cell) in cells.Index())
            card.Tab(Spot.TopLeft(37 + i * 57, 3, 46, 18), worn[i].Label, Teal);
    }

    /// <summary>A row of cells showing models' icons and counts.</summary>
    static List<SlotCell> Cells(
        SceneObject card,
        (Func<Shape>? Model, int Count)[] items,
        int count,
        float step,
        Spot first
    )
    {
        var cells = card.SlotRow(first, count, step, _ => new UISlot());
        // Pairing stops at the shorter list, so cells beyond the items are never given contents
        // and items beyond the count are not shown. A null model is passed on as a null icon.
        foreach (var (cell, (model, quantity)) in cells.Zip(items))
            cell.Show(model == null ? null : ModelIcons.Of(model), quantity);
        return cells;
    }

    static void Backdrop(SceneObject set)
    {
        set.MainCamera(new(0, 11, -10), new(0, 0, 1.5f), fieldOfView: 45);
        Clearing(set);
    }

    /// <summary>A sunny clearing with a tent, a campfire, trees round it and, unless told otherwise, a chest.</summary>
    internal static void Clearing(SceneObject set, bool chest = true)
    {
        set.Sun(new(0.4f, 1, -0.5f));
        // The ground is only drawn and has no collider, so a caller that needs something to stand
        // on must add its own. Nor is a camera added here; Backdrop does that for this exhibit.
        set.Show(Shapes.Disc(40, 48).Paint(Meadow).ToMesh());
        // The path is raised by 0.01 because two flat discs at one height would flicker through
        // each other. Stretched by 1.4, it reaches 4.5 to the sides and 6.3 in depth.
        set.Child("Path").At(0, 0.01f, 2).Show(Shapes.Disc(4.5f, 32).Scale(1, 1, 1.4f).Paint(Sand).ToMesh());
        Place(set, () => Camp.Tent(), -3, 4, 30);
        Place(set, Camp.Campfire, 0, 1.5f, 0);
        // A caller can leave the chest out and put its own at ChestAt, which this one uses too, so
        // that the place stays the same.
        if (chest)
            Place(set, Camp.Chest, ChestAt.X, ChestAt.Z, -15);
        Place(set, Nature.AppleTree, 5, 6, 0);
        Place(set, Nature.Fir, -7, 6, 0);
        Place(set, Nature.Fir, -8, 1, 40);
        Place(set, Nature.Birch, 7.5f, 1, 0);
        Place(set, Nature.Bush, -5, -1, 0);
        Place(set, () => Nature.BerryBush(Red), 4, -1.5f, 0);
        Place(set, () => Nature.Boulder(3), -3.5f, -2.5f, 0);
    }

    /// <summary>
    /// The height is fixed at 0 and the turn is in degrees about the upright axis. The props share
    /// one name, so they cannot be told apart by it.
    /// </summary>
    static void Place(SceneObject set, Func<Shape> model, float x, float z, float turn) =>
        set.Child("Prop").At(x, 0, z).Turned(0, turn, 0).Show(model);
}
