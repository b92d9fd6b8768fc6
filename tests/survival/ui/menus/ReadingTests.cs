/*
 * Covers the panels that show words: the reading panel for notes and pictures, and the tooltip
 * that names what the pointer rests on. The game starts with a mossy stone near the fox, which the
 * tooltip tests tap, since a tap is what makes it hovered. They then move the pointer or the stone
 * and check that the tooltip follows the pointer's real place and not just the hover state.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class ReadingTests : IDisposable
{
    /// <summary>
    /// The tests aim from this point: 0.4 above it is the middle of the stone's sphere, and (3, 0,
    /// -2) from it is open ground.
    /// </summary>
    static readonly Vector3 StoneAt = new(-1.5f, 0, 1.5f);

    readonly Headless game = Pack.Start(scene => MossyStone.Spawn(StoneAt, Quaternion.Identity, scene));

    public void Dispose() => game.Dispose();

    /// <summary>The note that greets a newcomer.</summary>
    static ItemData Note => Reading.WelcomeNote;

    static readonly Template MossyStone = new(
        "Mossy stone",
        stone =>
        {
            stone.Child("Model").Show(() => Nature.Boulder(2));
            stone.Sphere(0.6f, new(0, 0.4f, 0));
            stone.Add(new Selectable { use_range = 1 });
            // A custom target brings its own title and text and no icon, so the tooltip must use
            // its text-only layout.
            stone.Add(
                new TooltipTarget
                {
                    type = TooltipTargetType.Custom,
                    title = "Mossy stone",
                    text = "Soft and green on its north side.",
                }
            );
        }
    );

    [Fact]
    public void Reading_a_note_shows_its_words_until_OK_closes_them()
    {
        game.Put(Pack.Pockets, 0, Note);
        // A right click opens the item's action menu, whose first button reads the note.
        game.Tap(Pack.Bar.Cell(0).PixelOf(), Key.MouseRight);
        game.Click("Action 0");
        var reading = ReadPanel.Get(0)!;
        game.Until(() => reading.IsFullyVisible(), seconds: 0.5f, what: "the note opens");
        Assert.True(game.Shows(Note.title) && game.Shows(Note.desc));
        // While the note is open it counts as a blocking panel, and closing it must lift that
        // again.
        Assert.True(TheUI.Get().IsBlockingPanelOpened());

        game.Click("OK");
        Assert.False(reading.IsVisible());
        Assert.False(TheUI.Get().IsBlockingPanelOpened());
    }

    [Fact]
    public void A_picture_hides_the_words_and_words_hide_the_picture()
    {
        var looking = ReadPanel.Get(1)!;
        // Text and picture go through overloads of the same method on the same panel, so each must
        // undo what the other left on show.
        looking.ShowPanel("Map", SurvivalLook.Tick);
        Assert.True(looking.image!.Enabled);
        looking.ShowPanel("Letter", "Dear fox");
        Assert.False(looking.image.Enabled);
    }

    [Fact]
    public void Resting_the_pointer_on_a_tapped_stone_names_it_and_moving_on_hides_the_name()
    {
        var tooltip = TooltipUI.Get()!;
        // The touch controls find what lies under the pointer when it taps.
        game.Tap(StoneAt + new Vector3(0, 0.4f, 0));
        // The tooltip waits a moment before it shows: not yet at 0.15 seconds, but within the next
        // 0.6.
        game.Run(0.15f);
        Assert.False(tooltip.IsVisible());
        game.Until(() => tooltip.IsFullyVisible(), seconds: 0.6f, what: "the tooltip shows");
        Assert.True(game.Shows("Mossy stone") && game.Shows("Soft and green on its north side."));
        Assert.True(tooltip.text_only_group!.ActiveSelf);
        Assert.False(tooltip.icon_group!.ActiveSelf);

        game.Point(game.PixelOf(StoneAt + new Vector3(3, 0, -2)));
        game.Step(2);
        Assert.False(tooltip.IsVisible());
    }

    [Fact]
    public void A_named_stone_that_slides_away_from_the_still_pointer_is_named_no_longer()
    {
        var tooltip = TooltipUI.Get()!;
        game.Tap(StoneAt + new Vector3(0, 0.4f, 0));
        game.Until(() => tooltip.IsFullyVisible(), seconds: 0.6f, what: "the tooltip shows");

        // As when the camera follows the fox and the pointer stays where it was.
        game.Find("Mossy stone").Position += new Vector3(3, 0, 0);
        // The pointer sends no new event here, so the tooltip has to check by itself that the
        // stone is still beneath it.
        game.Step(2);
        Assert.False(tooltip.IsVisible());
    }

    [Fact]
    public void A_tapped_stone_is_not_named_while_the_pointer_rests_on_the_bar_or_away_from_it()
    {
        var tooltip = TooltipUI.Get()!;
        game.Tap(StoneAt + new Vector3(0, 0.4f, 0));
        game.Until(() => tooltip.IsFullyVisible(), seconds: 0.6f, what: "the tooltip shows");

        // A tap on the bar looks under nothing, so the stone stays hovered.
        game.Tap(Pack.Bar.Cell(2).PixelOf());
        // Longer than the 0.75 seconds in which a tooltip would show, so its absence is no matter
        // of delay.
        game.Run(1);
        // Rules out the plain explanation: the stone is still hovered, so it is the pointer's
        // place that keeps the tooltip away.
        Assert.True(game.Find("Mossy stone").Get<Selectable>()!.IsHovered());
        Assert.False(tooltip.IsVisible());
        // Nor when it goes on from the bar to rest on open ground.
        game.Point(game.PixelOf(StoneAt + new Vector3(3, 0, -2)));
        game.Run(1);
        Assert.False(tooltip.IsVisible());

        // The tooltip was only held back, so tapping the stone again must bring it up as before.
        game.Tap(StoneAt + new Vector3(0, 0.4f, 0));
        game.Until(() => tooltip.IsFullyVisible(), seconds: 0.6f, what: "the tooltip shows again off the bar");
    }
}
