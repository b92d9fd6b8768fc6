/*
 * Plays a short scene of damage in a fixed order and captures six moments of it into breaking.png.
 * Breakable makes the three targets, and Write adds the managers, camera and fox around them. The
 * steps build on one another: the first blows leave the targets alive for the hit-point bars, the
 * timed action ends before the fox attacks, and the kills come last. The frame counts between
 * captures pick out effects that last only briefly, so changing them changes what is seen.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>
/// World objects being struck and broken in the survival game: a tree, a rock and a bush with their hit-point bars,
/// the flash and chips of a hit, the puff of a death, and the bar over a player busy with a timed action.
/// </summary>
sealed class SurvivalBreakingExhibit : Exhibit
{
    public override void Write(Headless game, string folder)
    {
        game.Window.Size = (1280, 720);
        PlayerData.NewGame("gallery");
        var set = new SceneObject("Clearing");
        var managers = set.Child("Managers");
        managers.Add(new TheData { assets = new() { action_progress = Bars.Progress } });
        managers.Add(new TheGame());
        managers.Add(new TheAudio());
        var view = set.Child("View").At(0, 0, 1.5f);
        // The camera follows a still object, so the fox's walk to the tree does not shift the
        // picture. The follow offset agrees with the starting place: 1.5 - 7.5 = -6 in depth.
        set.MainCamera(new(0, 7, -6), new(0, 0.6f, 1.5f), fieldOfView: 40)
            .Owner.Add(new TheCamera { follow_target = view, follow_offset = new(0, 7, -7.5f) });
        set.Sun(new(0.4f, 1, -0.5f));
        var floor = set.Child("Floor").Show(Shapes.Disc(40, 48).Paint(Meadow).ToMesh());
        floor.Layer = Layers.Floor;
        floor.Box(new(80, 1, 80), new(0, -0.5f, 0));

        var tree = Breakable(set, "Tree", Nature.AppleTree, new(2.6f, 0, 3.2f), Breakables.Wood);
        var rock = Breakable(set, "Rock", () => Nature.Boulder(3), new(-2.4f, 0, 2.6f), Breakables.Stone);
        var bush = Breakable(set, "Bush", () => Nature.BerryBush(Red), new(0.4f, 0, 4.5f), Breakables.Leafy);
        var fox = PlayerTemplates.Fox.Place(set, made => made.Position = new(0, 0, 0.6f)).Require<PlayerCharacter>();
        game.Run(0.5f);

        var sheet = new ContactSheet(columns: 2, cellWidth: 960);
        tree.TakeDamage(40);
        rock.TakeDamage(70);
        bush.TakeDamage(20);
        // Two frames after the blows catch the flash; six more, eight in all, catch the chips in
        // the air.
        game.Step(2);
        sheet.Add(Drawing.CaptureScreen(), "struck: the flash");
        game.Step(6);
        sheet.Add(Drawing.CaptureScreen(), "struck: chips flying");
        game.Run(0.6f);
        sheet.Add(Drawing.CaptureScreen(), "hurt: their bars");

        fox.TriggerProgressAction(2, null);
        game.Run(1);
        sheet.Add(Drawing.CaptureScreen(), "busy: a timed action half done");
        // The action lasts 2 seconds and 1 has passed, so another 1.2 takes it past its end and
        // leaves the fox free to attack.
        game.Run(1.2f);

        fox.Attack(tree);
        // Waiting on the tree's hit points, for up to 5 seconds, ties the picture to the blow
        // itself, however long the fox takes to reach the tree.
        game.Until(() => tree.hp < 60, seconds: 5);
        game.Step(3);
        sheet.Add(Drawing.CaptureScreen(), "the fox strikes the tree");

        rock.Kill();
        bush.Kill();
        tree.Kill();
        game.Step(8);
        sheet.Add(Drawing.CaptureScreen(), "broken: puffs of dust and leaves");
        sheet.Compose().Save(Path.Combine(folder, "breaking.png"));
    }

    static Destructible Breakable(SceneObject set, string name, Func<Shape> model, Vector3 at, BreakLook look)
    {
        var thing = set.Child(name).At(at);
        // The model hangs on a child, while the collider, Selectable and Destructible sit on the
        // parent that stands at the given place.
        thing.Child("Model").Show(model);
        thing.Sphere(0.6f, new(0, 0.5f, 0));
        thing.Add(new Selectable());
        return thing.Breakable(new Destructible(), look);
    }
}
