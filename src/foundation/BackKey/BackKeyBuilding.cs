namespace Quillora.Foundation;

/// <summary>Builder words for the back key.</summary>
public static class BackKeyBuilding
{
    extension(Node node)
    {
        /// <summary>Gives the back key to this node while it is the newest one shown.</summary>
        public Node OnBack(Action action) => node.With(new DeviceBackButtonEvent { onBack = action });
    }
}
