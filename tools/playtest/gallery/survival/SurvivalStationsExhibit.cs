using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// The camp's stations under the survival sky: a chest with its lid open, a firepit burning and burnt out, a furnace
/// at work, and an arrow in flight; and a settled camp with its anvil, oven, shelter, rain barrel and lantern post; by day
/// and by night.
/// </summary>
sealed class SurvivalStationsExhibit : Exhibit
{
    public override void Write(Headless game, string folder)
    {
        PlayerData.NewGame("gallery").SetCustomInt("weather_day_", 1);
        var scene = new SceneObject("Camp");
        var floor = scene.Child("Floor").Show(Shapes.Disc(40, 48).Paint(Palette.Meadow).ToMesh(), castsShadow: false);
        floor.Layer = Layers.Floor;
        floor.Box(new(80, 1, 80), new(0, -0.5f, 0));
        // The camera follows the fox, so it stands among the stations to keep them in the middle of the picture.
        var fox = PlayerTemplates
            .Fox.Place(scene, placed => placed.Position = new(1.2f, 0, 4.2f))
            .Require<PlayerCharacter>();
        SurvivalCore.Build(scene);
        var chest = Stations.Chest.Spawn(new(-2.4f, 0, 2.2f), Quaternion.Euler(0, 20, 0), scene);
        Stations.Firepit.Spawn(new(0.4f, 0, 2.6f), parent: scene);
        var kiln = Stations.Furnace.Spawn(new(3.2f, 0, 3.4f), Quaternion.Euler(0, 200, 0), scene).Require<Furnace>();
        var dead = Stations.Firepit.Spawn(new(-0.6f, 0, 5.6f), parent: scene).Require<Firepit>();
        game.Window.Size = (1280, 720);
        game.Step();

        var ore = new ItemData { id = "gallery_ore", item_prefab = ItemTemplates.Log };
        kiln.PutItem(ore, ore, 100, 2);
        dead.fuel = 0;
        // Without the interface no storage panel is up, so the lid is swung open by hand.
        chest.Find("Lid")!.LocalRotation = Quaternion.Around(Vector3.Right, -90);
        chest.Require<ChestAnim>().Enabled = false;
        var sheet = new ContactSheet(columns: 2, cellWidth: 640);
        foreach (var (name, hour) in new[] { ("day", 11f), ("night", 22f) })
        {
            PlayerData.Get().day_time = hour;
            game.Run(3);
            var arrow = Stations
                .Arrow.Spawn(new(-1, 1, 0.5f), Quaternion.Look(new(1, 0.05f, 0.6f)))
                .Require<Projectile>();
            arrow.dir = new Vector3(1, 0.05f, 0.6f).Normalized;
            game.Run(0.25f);
            var still = Drawing.CaptureScreen();
            still.Save(Path.Combine(folder, $"stations-{name}.png"));
            sheet.Add(still, name);
        }
        sheet.Compose().Save(Path.Combine(folder, "stations.png"));
        scene.DestroyNow();
        game.Step();
        SettledCamp(game, folder);
    }

    static void SettledCamp(Headless game, string folder)
    {
        var scene = new SceneObject("Settled camp");
        // Light is worked out at the vertices: a fine grid keeps each lamp's pool round its lamp.
        const int Cells = 60;
        const float Size = 40;
        var ground = Shapes
            .Surface(Cells, Cells, (i, j) => new((j - Cells / 2f) * Size / Cells, 0, (i - Cells / 2f) * Size / Cells))
            .Paint(Palette.Meadow);
        var floor = scene.Child("Floor").Show(ground.ToMesh(), castsShadow: false);
        floor.Layer = Layers.Floor;
        floor.Box(new(Size, 1, Size), new(0, -0.5f, 0));
        PlayerTemplates.Fox.Place(scene, fox => fox.Position = new(0.4f, 0, 3));
        SurvivalCore.Build(scene);
        (Template Prefab, float X, float Z, float Turn)[] built =
        [
            (Outbuildings.ShelterPrefab, -3.4f, 4.6f, 10),
            (Structures.BedPrefab, -3.4f, 4.9f, 100),
            (Outbuildings.OvenPrefab, 0.6f, 5.6f, 190),
            (Outbuildings.AnvilPrefab, 3, 3, 230),
            (Structures.FurnacePrefab, 4.8f, 5.8f, 200),
            (Outbuildings.RainBarrelPrefab, -1.7f, 2.2f, 20),
            (Outbuildings.LanternPostPrefab, -0.6f, 0.6f, 160),
            (Structures.CampfirePrefab, 1.6f, 1.8f, 0),
        ];
        foreach (var (prefab, x, z, turn) in built)
            prefab.Spawn(new(x, 0, z), Quaternion.Euler(0, turn, 0), scene);
        game.Step();

        var sheet = new ContactSheet(columns: 2, cellWidth: 640);
        foreach (var (name, hour) in new[] { ("day", 11f), ("night", 22f) })
        {
            PlayerData.Get().day_time = hour;
            game.Run(3);
            var still = Drawing.CaptureScreen();
            still.Save(Path.Combine(folder, $"settled-{name}.png"));
            sheet.Add(still, name);
        }
        sheet.Compose().Save(Path.Combine(folder, "settled.png"));
    }
}
