/*
 * Traces the main camera's view as a closed loop, its first corner repeated at the end, on the
 * node's edge collider or a new one. It is measured once, at creation.
 */
namespace BrickBreaker;

/// <summary>Closes the screen on all four sides.</summary>
public sealed class ScreenEdgeCollider : Component
{
    protected override void OnCreated()
    {
        if (Camera.Main is not { } cam)
        {
            Log.Error("Camera.main not found, failed to create edge colliders");
            return;
        }
        var view = cam.ViewAt();
        var edge = Node.Find<EdgeCollider>() ?? Node.Add(new EdgeCollider());
        edge.Points = [view.Min, new(view.Left, view.Top), view.Max, new(view.Right, view.Bottom), view.Min];
    }
}
