namespace Kablooey.Minigames.Standard;

/// <summary>A tile with a length of wire across it, which turns a quarter clockwise when clicked.</summary>
public sealed class Tollop2Box : MinigamePart<Tollop2Controller>, IClickHandler
{
    public const string GoalTag = "Goal";

    /// <summary>The layer of the tiles' own colliders, which take clicks and are no part of the circuit.</summary>
    public const int TileLayer = 8;

    private const float Reach = 0.3f, QuarterTurn = 90, TurnSeconds = 0.125f;

    private bool _Connected, _Rotating;

    /// <summary>The two ends of its wire.</summary>
    public required SceneObject[] JunctionPoints { get; init; }

    /// <summary>For each junction, what shows while it is loose.</summary>
    public required SceneObject[] WireEnds { get; init; }

    public bool Connected => _Connected;

    public bool IsConnected() => Array.TrueForAll(JunctionPoints, static junction => ContactAt(junction)?.Tag == GoalTag);

    /// <summary>Turns it to any of the ways in which it does not connect. If it connects every way it stays as it is.</summary>
    public void Scramble()
    {
        List<float> wrongAngles = [];
        for (var angle = 0f; angle < 360; angle += QuarterTurn)
        {
            Object.LocalAngle = angle;
            if (!IsConnected()) wrongAngles.Add(angle);
        }
        Object.LocalAngle = wrongAngles.Count > 0 ? Rng.Pick(wrongAngles) : 0;
    }

    public void OnClick(Touch touch)
    {
        if (_Rotating || !Controller.TakesInput) return;
        _Rotating = true;
        Object.TurnTo(Object.LocalAngle - QuarterTurn, TurnSeconds).Eased(Ease.OutCubic).Then(() => _Rotating = false);
        Controller.Audio.PlayOneShot(Controller.RotateSFX);
    }

    protected override void OnUpdate()
    {
        if (!Controller.IsPlaying) return;
        for (var i = 0; i < JunctionPoints.Length; i++)
        {
            var contact = ContactAt(JunctionPoints[i]);
            if (contact == null || contact.Tag == GoalTag) WireEnds[i].Active = contact == null;
        }
        _Connected = IsConnected();
    }

    private static Collider? ContactAt(SceneObject junction) => Physics.Within(junction.XY, Reach, mask: ~(1 << TileLayer));
}
