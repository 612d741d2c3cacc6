/*
 * Puts a walker, checkpoints and obstacles on the stage by hand and steps the app to see how the
 * two kinds of MazeWalker react. Board builds the scene around a walker made by Handler or Walker,
 * and the tests then add a wall or move the figure. Checkpoints are found by their node names and
 * are the places a walker is sent back to after a collision. Steps have to pass between a change
 * and its check, since contacts are noticed only while the app runs.
 */
namespace OttoAndOla.Tests;

/// <summary>The maze walkers on a small board of their own over the menu: walls, checkpoints, a gate and the goals.</summary>
public sealed class MazeWalkerTests
{
    const string Look = "kit/effects#dot";

    /// <summary>A walker at the origin, checkpoints at the given places, and what else the board holds.</summary>
    static T Board<T>(App app, Func<AudioManager, T> walker, (int Index, Vector2 At)[] checkpoints, params Node[] things) where T : MazeWalker
    {
        // The menu is opened only when no UIManager exists yet, so one test can call Board twice.
        if (UIManager.Instance is null) app.OpenMenu();
        var audio = AudioManager.Create("Audio", [], out var sounds);
        var made = walker(sounds);
        var figure = new Node("Walker", made.characterRenderer, made.characterAnimator, new CircleCollider(0.3f) { IsTrigger = true }, made);
        // The figure is added last, so the audio, checkpoints and goals are already on the stage
        // when the walker joins it.
        Node[] board = [audio, .. checkpoints.Select(point => new Node("checkpoint_" + point.Index).At(point.At.X, point.At.Y)), .. things, figure];
        foreach (var node in board) Stage.Add(node);
        return made;
    }

    static CharacterHandler Handler(AudioManager sounds) => new()
    {
        sadSprite = Look,
        happySprite = "kit/effects#glow",
        characterRenderer = new SpriteView(Look),
        characterAnimator = new ClipPlayer(new Clip("walking", 0.4).Looping()),
        audioManager = sounds,
    };

    /// <summary>
    /// This kind of walker also needs a block marker, which starts hidden and without a parent; the
    /// gate test checks where it ends up.
    /// </summary>
    static Character Walker(AudioManager sounds) => new()
    {
        standSprite = Look,
        block = new Node("Block", new SpriteView(Look)).Hidden(),
        characterRenderer = new SpriteView(Look),
        characterAnimator = new ClipPlayer(new Clip("walking", 0.4).Looping()),
        audioManager = sounds,
    };

    static Node Wall(string name, float x, float y) => new Node(name, new BoxCollider(1, 1)).At(x, y);

    [Fact]
    public void AWallPullsTheWalkerBackToTheNearestCheckpointTheEarlierOfTwoAsNear() => TestDevice.RunOnce(app =>
    {
        // Checkpoints 3 and 7 both lie 2 units from the walker at the origin and 9 lies 5 away.
        // The tie must go to 3, so the walker ends at (-2, 0).
        var walker = Board(app, Handler, [(3, new Vector2(-2, 0)), (7, new Vector2(2, 0)), (9, new Vector2(0, 5))]);
        app.Step(2);
        Assert.False(walker.isColliding);
        Assert.Equal(3, walker.checkpoints.Count);
        Assert.All(walker.checkpoints, point => Assert.Equal(MazeWalker.CheckpointTag, point.Tag));

        // The animation is switched on by hand, so that finding it off afterwards shows that the
        // collision stopped it.
        walker.characterAnimator.Enabled = true;
        Stage.Add(Wall("hedge", 0, 0.8f));
        app.Step(2);
        Assert.True(walker.isColliding);
        Assert.False(walker.characterAnimator.Enabled);
        Assert.Equal((Sprite)Look, walker.characterRenderer.Sprite);
        app.Wait(0.4f);
        Assert.Equal(new Vector2(-2, 0), walker.Node.XY);
    });

    [Fact]
    public void CheckpointsDoNotStopTheWalkerAndTheFinishEndsTheMazeOnce() => TestDevice.RunOnce(app =>
    {
        // The checkpoint lies exactly under the walker, so they overlap from the start, and this
        // must not count as a collision.
        var walker = Board(app, Handler, [(0, new Vector2(0, 0))], new Node(CharacterHandler.Finish, new BoxCollider(1, 1)).At(4, 0));
        var ends = 0;
        Playing.Screens.OnReachedMazeEnd += () => ends++;
        app.Step(3);
        Assert.False(walker.isColliding);
        walker.Node.Position = new Vector3(4, 0, 0);
        // The walker stays on the finish for ten steps, and the end must still be raised only
        // once.
        app.Step(10);
        Assert.Equal(1, ends);
        Assert.Equal((Sprite)"kit/effects#glow", walker.characterRenderer.Sprite);
        Assert.False(walker.isColliding);
    });

    [Fact]
    public void AGateShowsItsMarkerBlinkingAndSendsTheWalkerBack() => TestDevice.RunOnce(app =>
    {
        var gate = Wall("gate_2", 0, 0.8f);
        var walker = Board(app, Walker, [(1, new Vector2(-3, 0))]);
        app.Step(2);
        // The gate joins the stage only after the walker has run two steps, so the collision can
        // come from nothing else.
        Stage.Add(gate);
        app.Step(2);
        Assert.True(walker.isColliding);
        Assert.Same(gate, walker.block.Parent);
        Assert.True(walker.block.IsActive);
        // After 0.6 seconds the walker is already back at its checkpoint while the marker still
        // shows. After 1.2 seconds the marker is hidden, but it stays attached to the gate.
        app.Wait(0.6f);
        Assert.True(walker.block.IsActive);
        Assert.Equal(new Vector2(-3, 0), walker.Node.XY);
        app.Wait(0.6f);
        Assert.False(walker.block.IsActive);
        Assert.Same(gate, walker.block.Parent);
    });

    [Fact]
    public void TheLaterCheckpointsBelongToTheLongerMazeAlone() => TestDevice.RunOnce(app =>
    {
        // The CharacterHandler keeps checkpoints up to 41 and leaves out 42, while the Character
        // built below already leaves out 35.
        var handler = Board(app, Handler, [(34, new Vector2(1, 0)), (35, new Vector2(2, 0)), (41, new Vector2(3, 0)), (42, new Vector2(4, 0))]);
        app.Step(1);
        Assert.Equal(["checkpoint_34", "checkpoint_35", "checkpoint_41"], handler.checkpoints.Select(point => point.Name));
        // The first board is not cleared, so two nodes named checkpoint_34 are now on the stage,
        // and the walker must still list that name once.
        var walker = Board(app, Walker, [(34, new Vector2(1, 0)), (35, new Vector2(2, 0))]);
        app.Step(1);
        Assert.Equal(["checkpoint_34"], walker.checkpoints.Select(point => point.Name));
    });
}
