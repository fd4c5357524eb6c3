namespace Kablooey.Minigames.Standard;

/// <summary>The button, which has a face and hidden legs, on its pedestal. Its origin is on the floor.</summary>
internal sealed class ButtonRig
{
    public ButtonRig(SceneObject parent, Vec2 at, Sheet art)
    {
        Skeleton = parent.Rig("Button", at);
        Skeleton.Sprite(art["pedestal"]);
        Body = Skeleton.Group("Body", (0, 1.62));
        Legs = [Body.Sprite(art["leg"], (-0.4, 0.05)).Off(), Body.Sprite(art["leg"], (0.35, 0.05)).Off()];
        Bundle = Body.Sprite(art["bundle"], (-0.7, 0.5)).Off();
        Dome = Body.Sprite(art["dome"]);
        Face = Dome.Sprite(art["face-sweet"], (0, 0.68));
    }

    public Skeleton Skeleton { get; }
    public SceneObject Body { get; }
    public SceneObject[] Legs { get; }
    public SceneObject Bundle { get; }
    public SceneObject Dome { get; }
    public SceneObject Face { get; }
}
