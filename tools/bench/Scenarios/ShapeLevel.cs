namespace Quillora.Bench;

/// <summary>The fullest level of the shape-block game: six blocks, five gaps and falling snow, with blocks dragged about.</summary>
sealed class ShapeLevel : Scenario
{
    public override long MostMegabytes => 150;

    public override void Reach(App app)
    {
        ShapeMap.Open(app, launch: "1", "CODING_GAMEV2", finished: 29);
        app.Tap("30");
        app.WaitForScene("60");
        app.Wait(3);
    }

    public override void Play(App app)
    {
        for (var i = 0; i < 3; i++)
        {
            foreach (var block in (string[])["rectangle-block", "ramp-block", "slide-block"]) app.Drag(block, onto: (400 + i * 500, 760), seconds: 1);
        }

        app.Drag("rectangle-block", onto: "rectangle_jelly", seconds: 1);
        app.Wait(1);
    }
}
