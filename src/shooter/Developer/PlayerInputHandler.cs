/*
 * Prints the first touch's drag to a label at each update and logs its phases, keeping the touch's
 * starting point between updates to measure from.
 */
namespace CometBlaster;

/// <summary>A developer's read-out of the first finger. It moves nothing.</summary>
public sealed class PlayerInputHandler : Component
{
    Vector2 startPos, direction;

    public required Label m_Text { get; init; }
    public string message { get; set; } = "";

    protected override void Update()
    {
        // Written before the touch is read, so the label shows the direction from the previous
        // update.
        m_Text.Text = $"Touch : {message}in direction{direction}";
        if (Touches.Count == 0) return;
        var touch = Touches.All[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                startPos = touch.Position;
                Logger.Log(this, "Touch Begun!");
                break;
            case TouchPhase.Moved:
                // The whole offset, not a unit vector: from (100, 50) to (130, 90) gives (30, 40).
                direction = touch.Position - startPos;
                Logger.Log(this, "Moving");
                break;
            case TouchPhase.Ended:
                Logger.Log(this, "Touch Ended!");
                break;
        }
    }
}
