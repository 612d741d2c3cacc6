namespace quillora;

/// <summary>Builder words of the parents' pages.</summary>
static class PageWords
{
    /// <summary>Screen pixels to a point. The settings list and the alert are measured in points, all else in pixels.</summary>
    public const float PixelsPerPoint = 3;

    extension(Node node)
    {
        public Node OnTap(Action action)
        {
            node.Get<Button>().Clicked += action;
            return node;
        }

        public Node OnTap(Action<Node> action) => node.OnTap(() => action(node));

        /// <summary>Wraps a node that is measured in pixels, so that it can stand among points.</summary>
        public Node InPoints()
        {
            var size = node.Rect.Size / PixelsPerPoint;
            return new Node(node.Name + "Slot", node.Scaled(1 / PixelsPerPoint)).Sized(size.X, size.Y);
        }

        /// <summary>Plays a sound each time the node is shown.</summary>
        public Node Sounding(Sound sound) => node.With(new SoundSource { Clip = sound, PlayOnEnable = true });
    }
}
