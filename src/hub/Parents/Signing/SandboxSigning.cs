/*
 * Shows a turning spinner until UpdatePopup or signOut replaces it with a result text; whoever
 * opened the overlay has to close it with ClosePopup.
 */
namespace quillora;

/// <summary>The overlay of the sandbox's short cuts: a spinner, then the result.</summary>
public sealed class SandboxSigning : Component
{
    const float SecondsPerTurn = 4;

    public required Image loader { get; init; }
    public required Label loadingText { get; init; }
    public required Label message { get; init; }

    public void UpdatePopup(bool success) => ShowResult(success ? "Signing Success" : "Signing Failed");

    public void signOut() => ShowResult("Sign out Successful");

    public void ClosePopup() => Node.Destroy();

    /// <summary>
    /// One turn of 360 degrees in 4 seconds, repeated until the node is hidden or destroyed.
    /// </summary>
    protected override void OnStarted() => loader.Node.TurnBy(-360, SecondsPerTurn).Linear().Looped();

    void ShowResult(string text)
    {
        loader.Node.Hide();
        loadingText.Node.Hide();
        message.Text = text;
        message.Node.Show();
    }
}
