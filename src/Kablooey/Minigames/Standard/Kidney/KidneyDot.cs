namespace Kablooey.Minigames.Standard;

/// <summary>A stitching dot, which passes the drags that begin on it to the rules.</summary>
public sealed class KidneyDot : MinigamePart<KidneySceneController>, IDragHandler
{
    public void OnDragStart(Touch touch) => Controller.BeginThread(touch);

    public void OnDrag(Touch touch) => Controller.PullThread(touch);

    public void OnDragEnd(Touch touch) => Controller.DropThread(touch);
}
