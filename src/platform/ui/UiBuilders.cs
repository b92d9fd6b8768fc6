namespace Chatterpaws.Platform;

/// <summary>Shorthands for laying out panels. Each adds a child.</summary>
public static class UiBuilders
{
    extension(SceneObject parent)
    {
        /// <summary>A canvas over the screen, laid out for portrait unless told otherwise.</summary>
        public SceneObject Canvas(string name, int order = 0, Vector2? reference = null) =>
            parent.Child(
                name,
                made => made.Add(new Canvas { Order = order, Reference = reference ?? Platform.Canvas.Portrait })
            );

        /// <summary>An empty rectangle.</summary>
        public SceneObject Element(string name, Spot spot) => parent.Child(name, made => made.Add(new UiRect(spot)));

        /// <summary>A picture, which the pointer passes through unless it is told to block.</summary>
        public Image Image(string name, Spot spot, Sprite? sprite, Colour? colour = null, bool blocks = false) =>
            parent
                .Element(name, spot)
                .Add(
                    new Image
                    {
                        Sprite = sprite,
                        Colour = colour ?? Colour.White,
                        BlocksPointer = blocks,
                    }
                );

        public Label Label(
            string name,
            Spot spot,
            string text,
            float size,
            Colour colour,
            Colour? outline = null,
            float align = 0.5f
        ) =>
            parent
                .Element(name, spot)
                .Add(
                    new Label
                    {
                        Text = text,
                        Size = size,
                        Colour = colour,
                        Outline = outline,
                        Align = align,
                    }
                );
    }
}
