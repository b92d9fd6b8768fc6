/*
 * Fills the main scene's carousel panel: a switched-off figure per species on the stand, a
 * controller that steps through them, and the buttons that drive it. While the panel is on,
 * NameTag reads the controller's index each frame, sets the label and starts meshing the
 * neighbours. Framing borrows the camera's offset for as long as it is enabled, then gives it
 * back.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The carousel's panel, and its animals, which take turns on the pet's spot.</summary>
static class Carousel
{
    const float ButtonsHeight = 104;

    public static void Add(UIMainScene main, SceneObject stand)
    {
        // The child is switched off before its figure is added, so building the stand does not
        // enable the figure and start its meshing.
        FriendFigure[] figures =
        [
            .. Zoo.All.Select(species =>
                stand
                    .Child(species.Name, each => each.SetActive(false))
                    .Add(new FriendFigure(species, AnimalDetail.Close))
            ),
        ];
        var panel = main.MorePanel;
        var carousel = panel.Add(
            new UIMore { AnimalList = [.. figures.Select(each => each.Owner)], CameraSet = main.CameraSet1 }
        );

        panel.Add(new Framing(main.CameraSet1));

        panel.Headline("Heading", Spot.Top(0, -84, 340, 50), "Meet the family!", 36);
        panel.Add(new NameTag(carousel, figures, panel.Pill("Name", Spot.Bottom(0, 186, 230, 58), "", Coral)));
        panel.IconButton("Back", TalkingControls.Left(0), Glyphs.Back, Coral, main.CloseMorePanel);
        panel
            .IconButton("Previous", Spot.Bottom(-196, 186, 76, 76), Glyphs.Previous, Blue, carousel.Previous)
            .WithoutClick();
        panel.IconButton("Next", Spot.Bottom(196, 186, 76, 76), Glyphs.Next, Blue, carousel.Next).WithoutClick();
        panel.TextButton("Get my app", Spot.Bottom(112, ButtonsHeight, 208, 62), Leaf, carousel.OpenUrl).WithoutClick();
        var more = panel.TextButton("More apps", Spot.Bottom(-112, ButtonsHeight, 208, 62), Violet);
        more.Clicked += OtherAppsPanel.Add(panel).OpenMorePanel;
    }

    /// <summary>Aims the camera at the same height for every animal, whichever pet it was framing.</summary>
    sealed class Framing(VirtualCamera camera) : Component
    {
        Vector3 petAim;

        /// <summary>
        /// The right-hand tuple is read in full before anything is assigned, so petAim gets the old
        /// offset and not the new one.
        /// </summary>
        protected override void OnEnable() => (petAim, camera.TrackedOffset) = (camera.TrackedOffset, new(0, 1.35f, 0));

        protected override void OnDisable() => camera.TrackedOffset = petAim;
    }

    /// <summary>Names the animal on show, and has its neighbours meshed before they are asked for.</summary>
    sealed class NameTag(UIMore carousel, FriendFigure[] figures, Label label) : Component
    {
        protected override void OnLateFrame()
        {
            int shown = carousel.CurrentIndex;
            label.Text = figures[shown].Species.Name;
            if (!figures[shown].Prepare().IsCompleted)
                return;
            figures[(shown + 1) % figures.Length].Prepare();
            // Adding Length - 1 steps back without going below zero: with five figures, 0 gives 4
            // % 5 = 4.
            figures[(shown + figures.Length - 1) % figures.Length].Prepare();
        }
    }
}
