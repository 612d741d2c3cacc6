namespace Quillora.Kit;

/// <summary>Buttons that are not round, and the builder words for all of the kit's buttons.</summary>
public static class Buttons
{
    const float PillHeight = 150;
    const float CornerInset = 110;

    /// <summary>Any picture as a button that squashes and clicks. What is on its face squashes with it.</summary>
    public static Node Of(string name, Sprite picture, Action? clicked, params ReadOnlySpan<IPart?> onFace)
    {
        var face = new Node("Face", new Image(picture)).Stretched().With(onFace);
        return new Node(name, new Button(clicked), new Squash { Face = face }, face).Sized(picture.Size.X, picture.Size.Y);
    }

    public static Node Pill(string name, Label caption, Action? clicked, Ramp? colour = null, float width = 440)
    {
        colour ??= Ramp.Leaf;
        var text = Label.Lettered("Caption", caption, 58, colour).Stretched(44, 22, 44, 36);
        return Of(name, KitArt.In(colour, "kit/buttons#pill"), clicked, text).Sized(width, PillHeight);
    }

    /// <summary>A rounded square, as for a level. It takes any size.</summary>
    public static Node Tile(string name, Action? clicked, Ramp colour, params ReadOnlySpan<IPart?> onFace) =>
        Of(name, KitArt.In(colour, "kit/buttons#tile"), clicked, onFace);

    extension(Node button)
    {
        /// <summary>The child that shows the button's picture.</summary>
        public Node Face => button.Child("Face");

        /// <summary>For the round button that a child should press next.</summary>
        public Node Big() => button.Sized(RoundButton.Size * 1.4f, RoundButton.Size * 1.4f);

        /// <summary>For a round button meant for parents.</summary>
        public Node Small() => button.Sized(RoundButton.Size * 0.75f, RoundButton.Size * 0.75f);

        /// <summary>Without the kit's click, for a button whose action plays a sound of its own.</summary>
        public Node Silent()
        {
            button.Get<Squash>().Click = null;
            return button;
        }

        /// <summary>In a corner of its parent, at the same distance from the edges in every game.</summary>
        public Node InCorner(Anchor corner) => button.Anchored(corner).At((Vector2.One - 2 * corner.Min) * CornerInset);
    }
}
