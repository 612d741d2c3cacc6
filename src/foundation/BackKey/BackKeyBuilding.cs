namespace Quillora.Foundation;

/// <summary>Builder words for the back key.</summary>
public static class BackKeyBuilding
{
    extension(Node node)
    {
        /// <summary>Gives the back key to this node while it is the newest one shown.</summary>
        public Node OnBack(Action action) => node.With(new DeviceBackButtonEvent { onBack = action });

        /// <summary>Makes the back key this button, as a tap would: it does nothing while the button is hidden, off or not answering.</summary>
        public Node OnBack(Button button) => node.OnBack(() =>
        {
            if (button is { Enabled: true, Node.IsActive: true, Answers: true }) button.Press();
        });
    }
}
