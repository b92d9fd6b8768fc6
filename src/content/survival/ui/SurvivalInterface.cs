using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// The survival interface: a landscape canvas in front of the game camera, in three layers. The player's display lies
/// lowest, the pause and game-over menus over it, and the black fade over everything.
/// </summary>
public static class SurvivalInterface
{
    /// <summary>The dark that the survival games fade from and to: not quite black, as nothing in the palette is.</summary>
    internal static readonly Colour Night = Colour.Hex(0x120C1C);

    public static readonly Template Root = new(
        "UI Canvas",
        root =>
        {
            root.Add(
                new Canvas
                {
                    Mode = CanvasMode.InFrontOfCamera,
                    Reference = Canvas.Landscape,
                    Order = 10,
                }
            );
            var ui = root.Add(new TheUI { ui_sound = InterfaceSounds.Click });

            var gameplay = root.Element("Gameplay", Spot.Fill());
            SurvivalHud.Build(gameplay);
            root.Add(
                new KeyControlsUI
                {
                    default_down = gameplay.InChildren<InventoryPanel>(includeInactive: true),
                    default_left = gameplay.InChildren<CraftPanel>(includeInactive: true),
                    default_right = gameplay.InChildren<StoragePanel>(includeInactive: true),
                    default_top = gameplay.InChildren<EquipPanel>(includeInactive: true),
                }
            );

            var menus = root.Element("Menus", Spot.Fill());
            ui.pause_panel = GameMenus.Pause(menus);
            ui.game_over_panel = GameMenus.GameOver(menus);
            ReadingCards.Build(menus);
            ReadingCards.Tooltip(root.Element("Pointer", Spot.Fill()));

            var black = root.Image("Black", Spot.Fill(), null, Night, blocks: true).Owner;
            black.Add(new BlackPanel { text = black.Headline("Text", Spot.Centre(0, 0, 900, 60), "", 34) });
        }
    );
}
