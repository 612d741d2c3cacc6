namespace Quillora.Kit;

/// <summary>Builder words for ambient motions: <c>boat.Bobbing(8).Swaying(3)</c>. Lengths are in the parent's units.</summary>
public static class AmbientWords
{
    extension(Node node)
    {
        public Node Bobbing(float height, float period = 3, float width = 0) =>
            node.With(new Bob { Reach = new Vector2(width, height), Period = period });

        public Node Swaying(float degrees = 3, float period = 4) => node.With(new Sway { Degrees = degrees, Period = period });

        public Node Pulsing(float amount = 0.05f, float period = 1.4f) => node.With(new Pulse { Amount = amount, Period = period });

        public Node Spinning(float degreesPerSecond = -12) => node.With(new Spin { DegreesPerSecond = degreesPerSecond });

        public Node Drifting(float speed, float left, float right) => node.With(new Drift { Speed = speed, Left = left, Right = right });

        /// <summary>Lets the ambient motions on this node and below it go on while the game is paused.</summary>
        public Node Unpausable()
        {
            foreach (var motion in node.FindAll<Ambient>()) motion.InRealTime = true;
            return node;
        }
    }
}
