/*
 * Finds the shot for a story time, poses it, darkens the veil to match and scales the stage to the
 * parent.
 */
namespace Quillora.Engine;

/// <summary>The picture of a story at any time, scaled to cover its parent's rectangle.</summary>
sealed class StoryView
{
    readonly Story story;
    readonly Veil veil = new() { Color = Color.Black };
    Shot? shown;
    float shownTime;

    public StoryView(Story story)
    {
        this.story = story;
        Node = new Node("Story").WithAll(story.Shots.Select(shot => shot.Root)).With(new Node("Veil", veil)).Hidden();
    }

    public Node Node { get; }

    public void Show(float time, bool jumped)
    {
        var (shot, shotTime) = story.ShotAt(time);
        // A shot can only run forwards, so a jump, a change of shot or an earlier time replays it
        // from its start.
        if (jumped || shot != shown || shotTime < shownTime)
        {
            if (shot != shown) shown?.Root.Hide();
            shot.Rewind();
        }
        (shown, shownTime) = (shot, shotTime);
        shot.RunTo(shotTime);
        veil.Alpha = shot.DarknessAt(shotTime);

        // The larger ratio leaves no gap: a 1920 × 1200 parent gives 1 and 1.11, so 1.11 is used
        // and the sides overflow.
        var cover = (Node.Parent?.Rect.Size ?? default) / Story.StageSize;
        Node.SetScale(MathF.Max(cover.X, cover.Y));
        shot.Root.Show();
        Node.Show();
    }

    public void Hide() => Node.Hide();
}
