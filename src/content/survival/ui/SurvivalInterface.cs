using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>
/// The survival interface: a landscape canvas in front of the game camera, in three layers. The player's display lies
/// lowest, the pause and game-over menus over it, and the black fade over everything.
/// </summary>
public static class SurvivalInterface
{
    /// <summary>Not quite black, as nothing in the palette is.</summary>
    static readonly Colour Night = Colour.Hex(0x120C1C);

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

            SurvivalHud.Build(root.Element("Gameplay", Spot.Fill()));

            var menus = root.Element("Menus", Spot.Fill());
            ui.pause_panel = Menu(menus, new PausePanel(), "Paused", Teal, "The world waits while you rest.");
            ui.pause_panel.Owner.Find("Card")!
                .ActionButton("Resume", Spot.Bottom(-96, 44, 170, 50), Leaf, () => TheUI.Get().OnClickPause())
                .WithoutClick();
            ui.pause_panel.Owner.Find("Card")!
                .ActionButton("Exit", Spot.Bottom(96, 44, 170, 50), Coral, () => PausePanel.Get()?.OnClickExit());
            ui.game_over_panel = Menu(menus, new GameOverPanel(), "Game over", Wine, "Rest a moment, then try again.");

            var black = root.Image("Black", Spot.Fill(), null, Night, blocks: true).Owner;
            black.Add(new BlackPanel { text = black.Headline("Text", Spot.Centre(0, 0, 900, 60), "", 34) });
        }
    );

    /// <summary>A dimmed screen with a card in the middle, shown by its panel.</summary>
    static T Menu<T>(SceneObject menus, T panel, string title, Vector3 colour, string line)
        where T : UIPanel
    {
        var veil = menus.Veil(title);
        var card = veil.Panel("Card", Spot.Centre(0, 0, 400, 240), title, colour, tabHeight: 50).PopsUp();
        card.Label("Line", Spot.Top(0, -78, 340, 50), line, 21, Skin.SoftInk);
        return veil.Add(panel);
    }
}
