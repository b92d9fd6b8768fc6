/*
 * Lets the player change the pet by tapping a portrait. Add makes one hidden model per species and
 * a SelectPlayer that switches between them, while Page builds just the tiles and can serve
 * another owner through its two callbacks. The position of a species in TalkingPets.All links it
 * all: portraits, models, tiles and the stored choice share that index.
 */
using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>The six pets of a scene, and the page of portraits that they are chosen from.</summary>
static class AnimalChooser
{
    static readonly Vector2 TileSize = new(146, 150);

    static readonly Sprite[] Portraits =
    [
        .. TalkingPets.All.Select(species =>
            Sprite.Of(256, 256, () => AnimalPortrait.Photograph(species, AnimalDetail.Far, 256), ModelIcons.Inked)
        ),
    ];

    /// <summary>
    /// The species must be in TalkingPets.All: for any other the index is -1 and the lookup throws.
    /// </summary>
    public static Sprite PortraitOf(Species species) => Portraits[Array.IndexOf(TalkingPets.All, species)];

    /// <summary>Returns what opens the page.</summary>
    public static Action Add(SceneObject scene, UIMainScene main)
    {
        // The page and the chooser need each other. The page's callback captures this variable,
        // not its value, so it finds the chooser that is assigned just below, before a tile can be
        // tapped.
        SelectPlayer chooser = null!;
        var page = Page(main, () => SelectPlayer.StoredChoice(Portraits.Length), i => chooser.ChangePlayer(i));
        chooser = main.Owner.Add(
            new SelectPlayer
            {
                Players = [.. TalkingPets.All.Select(species => AddModel(scene, species))],
                SelectPanel = page,
                Camera1 = main.CameraSet1,
                Camera2 = main.CameraSet2,
                UISet = main,
            }
        );
        return chooser.ShowSelect;
    }

    public static SceneObject Page(UIMainScene main, Func<int> chosen, Action<int> choose)
    {
        SceneObject page = null!;
        (page, var card) = main.Owner.Drawer("Animal Page", "Pets", Palette.Teal, 372, () => page.SetActive(false));
        var group = new ToggleGroup();
        var tiles = TalkingPets
            .All.Select(
                (species, i) =>
                    card.Choice(
                        species.Name,
                        Drawers.Cell(i, Portraits.Length, 3, TileSize),
                        Portraits[i],
                        group,
                        () => choose(i),
                        species.Name
                    )
            )
            .ToArray();
        // Asks for the choice anew at each showing, so the marked tile is right even if the pet
        // was changed elsewhere. The index must lie within the tiles.
        page.Add(new WhenShown(() => tiles[chosen()].IsOn = true));
        return page;
    }

    // Sculpting takes a while, so a pet is made only when it is first chosen.
    static SceneObject AddModel(SceneObject scene, Species species)
    {
        var model = scene.Child(species.Name);
        // Hidden before WhenShown is added, so that adding it does not set off the sculpting.
        model.SetActive(false);
        model.Add(
            new WhenShown(() =>
            {
                // Showing the pet again finds its children and keeps them. This relies on nothing
                // else adding a child to the model.
                if (model.Children.Count == 0)
                    TalkingPets.Of(species).Place(model);
            })
        );
        return model;
    }
}
