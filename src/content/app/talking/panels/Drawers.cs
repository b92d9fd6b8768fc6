namespace Chatterpaws.Content;

/// <summary>The cards that rise at the foot of the talking scene and leave the pet's face and the sky in view.</summary>
static class Drawers
{
    const float Width = 500;

    /// <summary>Clear of the banner.</summary>
    const float Bottom = 66;

    extension(SceneObject canvas)
    {
        /// <summary>Adds a hidden page with a card in it. A tap beside the card closes it, as the cross does.</summary>
        public (SceneObject Page, SceneObject Card) Drawer(
            string name,
            string title,
            Vector3 colour,
            float height,
            Action close
        )
        {
            var page = canvas.Element(name, Spot.Fill());
            page.SetActive(false);
            page.Image("Beside", Spot.Fill(), null, Colour.Clear).Owner.MakeButton(close);
            var card = page.Card("Card", Spot.Bottom(0, Bottom + height / 2, Width, height), title, colour).PopsUp();
            card.IconButton("Close", Spot.TopRight(-22, -4, 54, 54), Glyphs.Close, Palette.Red, close);
            return (page, card);
        }
    }

    /// <summary>A cell of a grid that hangs from the top of a card, with a short last row centred.</summary>
    public static Spot Cell(int index, int count, int columns, Vector2 size, float top = 42)
    {
        const float Gap = 9;
        int row = index / columns;
        int inRow = Math.Min(columns, count - row * columns);
        float x = (index % columns - (inRow - 1) / 2f) * (size.X + Gap);
        return Spot.Top(x, -top - size.Y / 2 - row * (size.Y + Gap), size.X, size.Y);
    }
}
