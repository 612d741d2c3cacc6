namespace GlamTowne;

/// <summary>What every salon scene shares: the camera that keeps every tool in view on an upright phone.</summary>
static class Room
{
    /// <summary>Half the visible height, in world units; an upright phone then shows 7.2 units across.</summary>
    public const float CameraSize = 6.4f;

    /// <summary>A picture pixel in world units.</summary>
    public const float Pixel = 0.01f;
}
