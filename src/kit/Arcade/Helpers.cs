namespace Quillora.Kit.Arcade;

/// <summary>Small conveniences of the arcade games.</summary>
public static class Helpers
{
    static Camera? _camera;

    /// <summary>The main camera, looked up again when a scene load has destroyed it.</summary>
    public static Camera Camera =>
        _camera = _camera.OrNull() ?? Engine.Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>A wait is a plain value, so a routine may ask for one on every step without allocating.</summary>
    public static Wait GetWait(float time) => Wait.Seconds(time);

    public static bool IsOverUi() => Picking.IsOverUi(Touches.Position);

    /// <summary>The place in the world that lies behind an element of an overlay canvas.</summary>
    public static Vector2 GetWorldPositionOfCanvasElement(Node element) => Camera.ScreenToWorld(element.XY, element.Position.Z);

    public static void DeleteChildren(Node parent)
    {
        foreach (var child in parent.Children) child.Destroy();
    }

    public static void Fade(Visual renderer, float alpha) => renderer.Alpha = alpha;

    public static T GetRandom<T>(IReadOnlyList<T> list) => Chance.Pick(list);

    public static Rect GetRectTransformToScreenSpace(Node element) => Rect.Around(element.XY, element.Rect.Size * element.WorldScale.XY);

    /// <summary>Clear, if the text is no colour.</summary>
    public static Color HexToColorConvertor(string hexColorCode) => Color.TryParse(hexColorCode, out var color) ? color : Color.Clear;

    /// <summary>What suits the screen's shape: how far the runner's hero stands from the camera, and the ratio it was chosen by.</summary>
    public static (float PlayerOffset, float Ratio) GetValuesResolutionBased()
    {
        var ratio = (float)Screen.Width / Screen.Height;
        var band = AspectBands.Of(ratio);
        if (band != AspectBands.None) Log.Info($"{band}");
        Log.Info($"res{ratio}");
        return (AspectBands.PlayerOffset(band), ratio);
    }
}
