namespace Kablooey.Foundation;

/// <summary>Raises an event when another object enters or leaves this one's trigger area, in 2D or 3D.</summary>
public sealed class TriggerEvent : Component, ITriggerHandler, ITrigger3DHandler
{
    private const string Untagged = "Untagged";

    public delegate void TriggerObjEvt(SceneObject other);

    public event TriggerObjEvt? OnEnter, OnExit;

    public bool FilterBasedOnTag { get; set; } = true;

    /// <summary>Setting it also switches the filter on, or off for an empty tag.</summary>
    public string FilterTag
    {
        get;
        set => (field, FilterBasedOnTag) = (value, !string.IsNullOrEmpty(value));
    } = Untagged;

    void ITriggerHandler.OnEnter(Collider other) => Raise(OnEnter, other.Object);

    void ITriggerHandler.OnExit(Collider other) => Raise(OnExit, other.Object);

    void ITrigger3DHandler.OnEnter(BoxCollider3D other) => Raise(OnEnter, other.Object);

    void ITrigger3DHandler.OnExit(BoxCollider3D other) => Raise(OnExit, other.Object);

    private void Raise(TriggerObjEvt? handlers, SceneObject other)
    {
        if (FilterBasedOnTag && FilterTag != (other.Tag == "" ? Untagged : other.Tag)) return;

        Log.Info($"Raise trigger event {other}");
        handlers?.Invoke(other);
    }
}
