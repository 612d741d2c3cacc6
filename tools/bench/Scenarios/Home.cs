namespace Quillora.Bench;

/// <summary>The home screen, flicked from one end of its strip to the other.</summary>
sealed class Home : Scenario
{
    public override long MostMegabytes => 165;

    public override double? MostIdleCores => 0.05;

    public override void Reach(App app) => app.OpenFromHome();

    public override void Play(App app)
    {
        foreach (var direction in (int[])[-1, -1, 1, 1, -1, -1, 1, 1])
        {
            app.Swipe((960 - direction * 400, 540), by: new Vector2(direction * 800, 0), seconds: 0.7f);
            app.Wait(0.6f);
        }
    }
}
