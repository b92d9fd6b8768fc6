/*
 * Photographs items in use and then lists their icons, giving items.png and icons.png. Write
 * scatters the templates in Lying round a fox, dresses the fox through Wear, and moves one camera
 * from the wide view to three close ones. Icons works apart from that scene: it loads the survival
 * definitions and draws whatever icons they carry. A newly defined item therefore joins the icon
 * sheet by itself, but must be added to Lying to be seen in the grass.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>
/// Items in the survival game: a scatter of them lying in the grass at the survival camera's distance, the fox
/// holding a tool and wearing a hat and a backpack, and the icon of every item, building and plant that the game
/// defines, as the panels show them.
/// </summary>
sealed class SurvivalItemsExhibit : Exhibit
{
    static readonly Template[] Lying =
    [
        ItemTemplates.Log,
        ItemTemplates.Apple,
        ItemTemplates.Axe,
        ItemTemplates.Berries,
        ItemTemplates.Twigs,
        ItemTemplates.Hat,
        ItemTemplates.Fish,
        ItemTemplates.Torch,
        ItemTemplates.Backpack,
        ItemTemplates.Wheat,
        Meals.Bread.item_prefab!,
        Tools.IronSword.item_prefab!,
        Tools.Flask.item_prefab!,
        Reading.BuilderBook.item_prefab!,
        Crafted.Flour.item_prefab!,
    ];

    public override void Write(Headless game, string folder)
    {
        game.Window.Size = (1280, 720);
        PlayerData.NewGame("gallery");
        var set = new SceneObject("Clearing");
        var camera = set.MainCamera(new(0, 9, -8), new(0, 0, 0.5f), fieldOfView: 45);
        set.Sun(new(0.4f, 1, -0.5f));
        var ground = set.Child("Ground").Show(Ground, castsShadow: false);
        ground.Box(new(80, 1, 80), new(0, -0.5f, 0));

        var fox = PlayerTemplates.Fox.Place(set);
        // The fox must stay where it was placed, because the close camera positions are fixed and
        // do not follow it.
        fox.Get<PlayerControls>()!.Enabled = false;
        var inventory = fox.Require<PlayerCharacterInventory>();
        for (int i = 0; i < Lying.Length; i++)
        {
            // Fifteen items stand 24 degrees apart, at distances of 2, 2.8 and 3.6 in turn so that
            // neighbours do not crowd. Item 4 is at 96 degrees and 2.8 away, which gives x = 2.78
            // and, with depth squeezed by 0.8, z = -0.23. Adding to Lying narrows the angles by
            // itself.
            float angle = i * 360f / Lying.Length * Maths.DegreesToRadians;
            float away = 2 + i % 3 * 0.8f;
            Lying[i]
                .Place(set, item => item.Position = new(MathF.Sin(angle) * away, 0, MathF.Cos(angle) * away * 0.8f));
        }
        Wear(inventory, Tools.StoneAxe.equipped_prefab!, EquipSlot.Hand, EquipSide.Right);
        Wear(inventory, ItemTemplates.WornHat, EquipSlot.Head, EquipSide.Default);
        Wear(inventory, ItemTemplates.WornBackpack, EquipSlot.Backpack, EquipSide.Default);
        game.Run(0.5f);

        var sheet = new ContactSheet(columns: 2, cellWidth: 960);
        sheet.Add(Drawing.CaptureScreen(), "lying in the grass, from the survival camera");
        game.Run(1.3f);
        sheet.Add(Drawing.CaptureScreen(), "a moment later: bobbing, turning, glinting");

        camera.Owner.Position = new(2.2f, 1.7f, 2.6f);
        camera.Owner.LookAt(new(0, 0.7f, 0));
        // A frame runs after each camera move, so the capture that follows shows the new view.
        game.Step();
        sheet.Add(Drawing.CaptureScreen(), "the fox with a stone axe, a hat and a backpack");
        camera.Owner.Position = new(-1.6f, 1.6f, -2.6f);
        camera.Owner.LookAt(new(0, 0.7f, 0));
        game.Step();
        sheet.Add(Drawing.CaptureScreen(), "from behind");
        camera.Owner.Position = new(0.2f, 0.9f, 1.4f);
        camera.Owner.LookAt(new(-0.1f, 0.55f, 0));
        game.Step();
        sheet.Add(Drawing.CaptureScreen(), "the stone axe in its paw");
        sheet.Compose().Save(Path.Combine(folder, "items.png"));
        Icons().Compose().Save(Path.Combine(folder, "icons.png"));
    }

    static ContactSheet Icons()
    {
        var icons = new ContactSheet(columns: 10, cellWidth: 128);
        // Resources that are not CraftData are dropped after loading, and Distinct keeps a
        // definition reached through more than one listing from appearing twice. Those without an
        // icon are skipped below.
        var defined = SurvivalDefinitions
            .Folders.SelectMany(folder => folder.List())
            .Select(resource => resource.Load())
            .OfType<CraftData>()
            .Distinct();
        foreach (var craft in defined)
            if (craft.icon is { } icon)
                icons.Add(icon.ToPicture(128, 128), craft.title);
        return icons;
    }

    static void Wear(PlayerCharacterInventory inventory, Template template, EquipSlot slot, EquipSide side)
    {
        // The worn piece is not made a child of the fox. It is tied to the body only by its
        // target, the attachment point that the inventory gives for the slot and side.
        var mesh = template.Place().Require<EquipItem>();
        mesh.target = inventory.GetEquipAttachment(slot, side);
    }

    static Shape Ground() =>
        Shapes.Disc(30, 48).Gradient(MeadowDark, Meadow)
        + Shapes.Many(90, i => Nature.Tuft().Paint(Leaf).At(Spot(i, 11), 0, Spot(i, 29)));

    /// <summary>
    /// Places depend only on the index and salt, so the grass is the same on each run. A hash of
    /// 0.25 gives (0.25 - 0.5) * 14 = -3.5.
    /// </summary>
    static float Spot(int i, int salt) => (Noise.Hash(i, salt) - 0.5f) * 14;
}
