namespace DirectionalCoding;

/// <summary>A node whose children are a stock of like things, of which a level uses the first.</summary>
static class Pools
{
    extension(Node pool)
    {
        public void DisableAllChild()
        {
            foreach (var child in pool.Children) child.Hide();
        }

        /// <summary>Shows one child at each position, hides the rest, and answers those shown.</summary>
        public List<Node> ShowChildrenAt(IReadOnlyList<Vector3> positions)
        {
            pool.DisableAllChild();
            var shown = pool.Children.Take(positions.Count).ToList();
            foreach (var (child, position) in shown.Zip(positions))
            {
                child.Position = position;
                child.Show();
            }
            return shown;
        }

        public List<Vector3> ShownPositions() => [.. pool.Children.Where(child => child.IsActiveSelf).Select(child => child.Position)];
    }
}
