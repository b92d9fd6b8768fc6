using Chatterpaws.Content;

namespace Thornvale.Tests;

/// <summary>A survival scene with nothing in it but its managers, its interface and one player's keys, in landscape.</summary>
public static class Booth
{
    public static Headless Start(Setup? setup = null, Action<AssetData>? assets = null)
    {
        setup ??= new();
        var game = Headless.Start(
            scene =>
            {
                scene.MainCamera(new(0, 8, -8), Vector3.Zero);
                var managers = scene.Child("Managers");
                var data = managers.Add(new TheData { assets = new() { ui_canvas_mobile = SurvivalInterface.Root } });
                assets?.Invoke(data.assets);
                managers.Add(new TheGame());
                scene.Child("Keys").Add(new PlayerControls());
            },
            setup: setup with
            {
                BeforeFirstScene = () =>
                {
                    Screen.Resize(1280, 720);
                    PlayerData.NewGame("test");
                    setup.BeforeFirstScene?.Invoke();
                },
            }
        );
        game.Until(() => !BlackPanel.Get()!.Owner.ActiveSelf, what: "the scene has faded in");
        return game;
    }

    /// <summary>A card of cells in a row, a cell's width apart, on the interface.</summary>
    public static UISlotPanel Row(int cells, float gap = SurvivalLook.Gap) => Row<UISlotPanel>(cells, gap);

    public static T Row<T>(int cells, float gap = SurvivalLook.Gap)
        where T : UISlotPanel, new()
    {
        float step = SurvivalLook.Cell + gap;
        T panel = null!;
        // Built whole before it wakes, so that each slot finds its panel.
        TheUI
            .Get()
            .Owner.Find("Gameplay")!
            .Child(
                "Sample",
                holder =>
                {
                    holder.Add(new UiRect(Spot.Fill()));
                    var card = holder.Panel("Card", Spot.Centre(0, 0, cells * step + 2 * SurvivalLook.Padding, 74));
                    var slots = card.SlotRow(
                        Spot.Left(
                            SurvivalLook.Padding + SurvivalLook.Cell / 2,
                            0,
                            SurvivalLook.Cell,
                            SurvivalLook.Cell
                        ),
                        cells,
                        step,
                        _ => typeof(T).IsAssignableTo(typeof(ItemSlotPanel)) ? new ItemSlot() : new UISlot()
                    );
                    panel = card.Add(new T { slots = [.. slots.Select(cell => cell.Slot)] });
                }
            );
        panel.Show(instant: true);
        return panel;
    }

    /// <summary>Where a player sees a slot, in screen pixels.</summary>
    public static Vector2 PixelOf(this UISlot slot) => slot.Owner.Require<UiRect>().OnScreen.Centre;
}
