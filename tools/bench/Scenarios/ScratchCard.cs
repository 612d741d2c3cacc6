namespace Quillora.Bench;

/// <summary>A finger wipes a full-screen card away through a mask of the screen's size, and it is laid again once clean.</summary>
sealed class ScratchCard : Scenario
{
    public override long MostMegabytes => 100;

    public override void Reach(App app) => app.Show(() =>
    [
        Camera.Orthographic(9.6f),
        new Node("Card", new SpriteView("kit/loading#sky") { Size = new Vector2(10.8f, 19.2f), Mask = new EraseMask(1080, 1920) }, new Wiper()),
    ], portrait: true);

    public override void Play(App app)
    {
        for (var i = 0; i < 10; i++)
        {
            app.Drag((100, 200 + i * 150), onto: (980, 300 + i * 150), seconds: 0.5f);
            app.Drag((980, 1700 - i * 150), onto: (100, 1600 - i * 150), seconds: 0.5f);
        }
    }

    /// <summary>Stamps along the finger's way, in screen pixels, which are the mask's texels.</summary>
    sealed class Wiper : Component
    {
        readonly MaskBrush brush = MaskBrush.Round(120);
        Vector2? last;

        protected override void Update()
        {
            var mask = Node.Get<SpriteView>().Mask!;
            if (!Touches.IsDown)
            {
                last = null;
                return;
            }
            var now = Touches.Position;
            if (last is { } from) mask.Line(brush, from, now, hide: true);
            else mask.Stamp(brush, now, hide: true);
            last = now;
            if (mask.Hidden >= 0.98f) mask.Clear();
        }
    }
}
