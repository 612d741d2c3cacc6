/*
 * Sets a baseline load: a scene built in code instead of opened from the game, then ten seconds
 * with no input, so the work comes from the turning sprites and from drawing.
 */
namespace Quillora.Bench;

/// <summary>The yardstick for this machine: one full-screen picture, a hundred turning sprites and a line of text.</summary>
sealed class Floor : Scenario
{
    public override long MostMegabytes => 110;

    static readonly string[] Pictures = ["coin", "star", "heart", "lock", "lock-open"];

    public override void Reach(App app) => app.Show(() =>
    [
        Camera.Orthographic(5.4f),
        new Node("Sky", new SpriteView("kit/loading#sky") { Size = new Vector2(19.2f, 10.8f) }),
        .. Enumerable.Range(0, 100).Select(Spinner),
        new Node("Canvas", new Canvas(), Ui.Text("The quick brown fox jumps over the lazy dog")),
    ]);

    public override void Play(App app) => app.Wait(10);

    /// <summary>
    /// The index runs through the five pictures in turn: 7 % 5 = 2 gives the heart, and a hundred
    /// sprites show each picture twenty times.
    /// </summary>
    static Node Spinner(int index) => new Node("Spinner",
        new SpriteView($"kit/items#{Pictures[index % Pictures.Length]}") { Size = new Vector2(1.35f), SortingOrder = 1 },
        new Spin()).At(Chance.Range(-9f, 9f), Chance.Range(-4.8f, 4.8f));

    sealed class Spin : Component
    {
        /// <summary>
        /// Scaled by the frame's time, so the speed is 90 degrees a second at any frame rate, a
        /// full turn in four.
        /// </summary>
        protected override void Update() => Node.Angle += 90 * Clock.Delta;
    }
}
