namespace Quillora.Engine.Tests;

/// <summary>A stage with a small rig: a body whose arm points right, with the hand one world unit from the shoulder.</summary>
public abstract class PuppetTest : StageTest
{
    const string PuppetFile = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400">
          <g id="body" data-pivot="200 400">
            <rect x="150" y="200" width="100" height="200" fill="#FF0000"/>
            <g id="arm" data-pivot="200 300" transform="rotate(-90 200 300)">
              <rect x="190" y="300" width="20" height="100" fill="#00FF00"/>
              <g id="hand" data-pivot="200 400"/>
            </g>
            <rect x="190" y="290" width="20" height="20" fill="#FFFFFF"/>
            <g id="eyes">
              <g id="eyes-open"><rect x="150" y="200" width="100" height="40" fill="#0000FF"/></g>
              <g id="eyes-open--night" display="none"><rect x="150" y="200" width="100" height="40" fill="#FFFF00"/></g>
              <g id="eyes-closed" display="none"><rect x="150" y="200" width="100" height="40" fill="#00FFFF"/></g>
              <g id="eyes-starry--night" display="none"><rect x="150" y="200" width="100" height="40" fill="#FF00FF"/></g>
            </g>
          </g>
        </svg>
        """;

    protected static readonly RigAnimation Rest = new("rest", 1);
    protected static readonly RigAnimation Raise = new RigAnimation("raise", 1).Turn("arm", (1, 90, Ease.Linear)).Event(0.25, "up");
    protected static readonly RigAnimation Doze = new RigAnimation("doze", 1).Show("eyes", "closed").Hold("body", 0, 50);

    protected PuppetTest() => Bundle.FromTexts("test", ("test/art/puppet.svg", PuppetFile));

    protected static Rig Puppet(params RigAnimation[] more) => new("test/puppet", [Rest, Raise, Doze, .. more]) { Mix = 0 };

    /// <summary>The degrees by which the arm has been raised from its setup pose.</summary>
    protected static float Lift(Rig rig) => MathF.Round(rig.Bone("arm").Angle - 90);

    /// <summary>The colour drawn at a distance in pixels from the middle of the screen.</summary>
    protected static string ColorAt(int x, int y)
    {
        using var bitmap = new SkiaSharp.SKBitmap(1920, 1080);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        Renderer.Draw(canvas, new(0, 0, 1920, 1080), waitForSharpPictures: true);
        return bitmap.GetPixel(960 + x, 540 - y).ToString()[3..];
    }
}
