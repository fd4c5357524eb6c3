/*
 * Handles the dragging of one wire end, from either row, and decides whether it has met its
 * partner or a wrong end. OnDragStart shows the loose cable, OnDrag stretches it to the pointer
 * and tests for contact, and LetGo hides it again. A match goes to Wire.Connect on the top end,
 * which owns the mended picture; a wrong contact goes to the subclass's ShowWrongContact and then
 * to the controller.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>What the two ends of a cut wire share: either can be dragged to the other, or into a short circuit.</summary>
public abstract class WireEnd : MinigamePart<WireSceneController>, IDragHandler
{
    private bool _Grabbed;

    public required WireBehaviour.WireLocation Location { get; init; }
    public required SpriteView Sprite { get; init; }
    public required SpriteView Symbol { get; init; }
    public required LineView Line { get; init; }
    public required SceneObject LineAnchor { get; init; }

    /// <summary>The flashes to each end of its own row, by location.</summary>
    public required SceneObject[] SameKindFlashes { get; init; }

    /// <summary>Joined or shorted: it cannot be dragged again.</summary>
    public bool Caught { get; set; }

    protected abstract WireEnd Match { get; }
    protected abstract WireBehaviour Wire { get; }

    private bool CanBeDragged => !Caught && Controller.TakesInput && !Controller.InvalidWire;

    public void Show(Color colour, Sprite symbol)
    {
        Sprite.Color = Line.Color = colour;
        Symbol.Sprite = symbol;
        Object.Active = true;
    }

    public void OnDragStart(Touch touch)
    {
        if (!CanBeDragged) return;
        _Grabbed = Line.Enabled = true;
        Controller.DragAudio.Play();
    }

    public void OnDrag(Touch touch)
    {
        if (!CanBeDragged) return;
        var pointer = Controller.MainCamera.ScreenToWorld(touch.Position);
        if (_Grabbed) Line.End = pointer;

        // The partner is tested first, so the contact test below only ever meets wrong ends. Ends
        // already caught are passed over there.
        if (Match.Object.Get<Collider>().Contains(pointer))
        {
            LetGo();
            Wire.Connect();
        }
        else if (Physics.At(pointer)?.Object.Find<WireEnd>() is { Caught: false } other && other != this)
        {
            LetGo();
            Caught = true;
            ShowWrongContact(other);
            Controller.ShortCircuit();
        }
    }

    public void OnDragEnd(Touch touch) => LetGo();

    protected abstract void ShowWrongContact(WireEnd other);

    protected override void OnUpdate()
    {
        // The cable's start follows its anchor during play; once the game is over, a cable still
        // held is dropped.
        if (Controller.IsPlaying) Line.Start = LineAnchor.XY;
        else if (Controller.GameOver) LetGo();
    }

    private void LetGo()
    {
        // The hum is shared between ends, so one that holds nothing must not stop it.
        if (!_Grabbed) return;
        _Grabbed = Line.Enabled = false;
        Controller.DragAudio.Stop();
    }
}
