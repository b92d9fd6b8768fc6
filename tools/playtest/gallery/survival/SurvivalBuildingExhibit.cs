/*
 * Sets up a small garden and shows building and growing side by side, saved as building.png. Ghost
 * starts fences in build mode from the FenceLength template, one in the open and one overlapping a
 * rock, and a loop plants three crops at three stages each. After half a second the ghosts are
 * captured, then the open fence is finished and captured twice, soon after for its effects and
 * later when they have had time to clear.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>
/// Build mode and the garden: fence ghosts where they fit and, in red, against a rock; a fence put up with its dust and
/// stars; and carrots, pumpkins and wheat in each of their three stages.
/// </summary>
sealed class SurvivalBuildingExhibit : Exhibit
{
    /// <summary>
    /// The collider is 0.9 high and centred at 0.45, so it stands on the ground. Its width of 1.6
    /// decides whether a ghost touches the rock.
    /// </summary>
    static readonly Template FenceLength = new(
        "Fence",
        fence =>
        {
            fence.Child("Model").Show(Chatterpaws.Content.Camp.Fence);
            fence.Box(new(1.6f, 0.9f, 0.2f), new(0, 0.45f, 0));
            fence.Add(new UniqueID());
            fence.Add(new Selectable());
            fence.Add(new Buildable { build_fx = BuildEffects.Built });
            fence.Add(new Construction());
        }
    );

    public override void Write(Headless game, string folder)
    {
        game.Window.Size = (1280, 720);
        PlayerData.NewGame("gallery");
        var set = new SceneObject("Garden");
        var managers = set.Child("Managers");
        managers.Add(new TheData { assets = new() { action_progress = Bars.Progress } });
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        var view = set.Child("View").At(0, 0, 1.8f);
        // The camera follows a still object, not the fox, and the offset keeps the starting depth:
        // 1.8 - 6.3 = -4.5.
        set.MainCamera(new(0, 6.5f, -4.5f), new(0, 0.4f, 1.8f), fieldOfView: 42)
            .Owner.Add(new TheCamera { follow_target = view, follow_offset = new(0, 6.5f, -6.3f) });
        set.Sun(new(0.4f, 1, -0.5f));
        var floor = set.Child("Floor").Show(Shapes.Disc(40, 48).Paint(Meadow).ToMesh());
        floor.Layer = Layers.Floor;
        floor.Box(new(80, 1, 80), new(0, -0.5f, 0));
        var rock = set.Child("Rock").At(3.2f, 0, 0.2f);
        rock.Child("Model").Show(() => Nature.Boulder(3));
        rock.Sphere(0.8f, new(0, 0.5f, 0));
        var fox = PlayerTemplates.Fox.Place(set, made => made.Position = new(0, 0, -0.8f)).Require<PlayerCharacter>();

        var fence = new ConstructionData { id = "fence", construction_prefab = FenceLength };
        var fits = Ghost(fence, fox, new(-1.6f, 0, 0.4f));
        // This fence reaches to x = 1.9 + 0.8 = 2.7, while the rock's sphere begins at 3.2 - 0.8 =
        // 2.4, so they overlap. Moving either one may lose the red ghost. Its result is dropped
        // because it is never finished.
        Ghost(fence, fox, new(1.9f, 0, 0.1f));
        var carrots = new PlantData { id = "carrots", growth_stage_prefabs = Crops.Carrot(null) };
        var pumpkins = new PlantData { id = "pumpkins", growth_stage_prefabs = Crops.Pumpkin(null) };
        var wheat = new PlantData { id = "wheat", growth_stage_prefabs = Crops.Wheat(null) };
        // Stages count from 0 to 2 and run from left to right: the carrots stand at x = -3.2, -2.2
        // and -1.2, and the wider crops are 1.3 apart.
        for (int stage = 0; stage < 3; stage++)
        {
            Plant.Create(carrots, new(-3.2f + stage, 0, 2.4f), stage);
            var vine = Plant.Create(pumpkins, new(0.4f + stage * 1.3f, 0, 2.4f), stage);
            Plant.Create(wheat, new(-2.6f + stage * 1.3f, 0, 3.6f), stage);
            // Fruit is grown by hand on the last vine only, so the picture need not wait for it.
            if (stage == 2)
                vine.GrowFruit();
        }
        game.Run(0.5f);

        var sheet = new ContactSheet(columns: 2, cellWidth: 960);
        sheet.Add(Drawing.CaptureScreen(), "build mode: a fence that fits, and one against the rock");
        fits.FinishBuild();
        game.Step(10);
        sheet.Add(Drawing.CaptureScreen(), "put up: dust, shavings and stars");
        game.Run(1.5f);
        sheet.Add(Drawing.CaptureScreen(), "the garden: carrots, pumpkins and wheat, seedling to ripe");
        sheet.Compose().Save(Path.Combine(folder, "building.png"));
    }

    static Buildable Ghost(ConstructionData data, PlayerCharacter fox, Vector3 at)
    {
        var ghost = Construction.CreateBuildMode(data, at).GetBuildable()!;
        ghost.StartBuild(fox);
        // The position is set after the build has started, so the ghost ends up at the given spot
        // and not wherever the fox faces.
        ghost.SetBuildPosition(at);
        return ghost;
    }
}
