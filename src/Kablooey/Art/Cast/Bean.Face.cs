/*
 * Decides which face the bean shows and poses it. Mood comes from the game or from the playing
 * clip, and a frame stamp settles which wins. OnTimePassed advances the blink, pop and gaze
 * timers; PoseFace then turns them into attachments and bone offsets as the last step of
 * AdjustPose, so PoseMark sees a body that is already placed.
 */
namespace Kablooey.Artwork;

public sealed partial class Bean
{
    private const float BlinkEvery = 3.4f, BlinkSeconds = 0.16f, MoodPopSeconds = 0.16f, GazeSpeed = 9, HeadRadius = 0.55f;
    private static readonly Vec2 PupilTravel = new(0.065f, 0.075f), FaceTravel = new(0.06f, 0.04f);

    private Mood _mood;
    private Mood? _clipMood;
    private Mood _shownMood;
    private long _moodFrame = -1;
    private bool _moodOverrulesClip;
    private float _age;
    private float _untilBlink = BlinkEvery;
    private float _moodPop;
    private Vec2 _gaze;

    /// <summary>Its face. A clip with a face of its own shows that instead while it plays, unless a mood is set with it or after it.</summary>
    public Mood Mood
    {
        get => _clipMood ?? _mood;
        // The frame is kept so that a mood set just before Play, in the same frame, still counts
        // as set with the clip.
        set
        {
            (_mood, _clipMood, _moodOverrulesClip, _moodFrame) = (value, null, true, Clock.Frame);
            PlaceBones();
        }
    }

    /// <summary>An object that its eyes follow.</summary>
    public SceneObject? Watches { get; set; }

    /// <summary>A point in the world that its eyes rest on while it watches no object.</summary>
    public Vec2? LooksAt { get; set; }

    /// <summary>
    /// An overruled clip gets its say again only past its start and only if it does not loop. A
    /// looping clip stays overruled until another clip starts.
    /// </summary>
    internal void MoodForClip(Mood mood)
    {
        if (!_moodOverrulesClip || Time > 0 && !Loops) _clipMood = mood;
    }

    protected override void OnClipStarted()
    {
        (_clipMood, _clipStain, _clipSoot) = (null, null, false);
        _moodOverrulesClip = _moodFrame == Clock.Frame;
    }

    protected override void OnTimePassed(float seconds)
    {
        _age += seconds;
        _untilBlink = Maths.Wrap(_untilBlink - seconds, BlinkEvery);
        // Falls from 1 to 0 in 0.16 seconds. A step of no time ends the pop at once, so a still
        // pose is not caught half stretched.
        _moodPop = seconds > 0 ? MathF.Max(0, _moodPop - seconds / MoodPopSeconds) : 0;
        _gaze = Vec2.MoveTowards(_gaze, WantedGaze(), GazeSpeed * seconds);
    }

    private Vec2 WantedGaze()
    {
        if ((Watches is { IsDestroyed: false } ? Watches.XY : LooksAt) is not { } point) return Vec2.Zero;
        var away = Object.ToLocal(point).XY - new Vec2(0, BodyShape.LegRoom + Shape.EyeLevel);
        // Beyond one unit only the direction counts: a point 5 units ahead gives (1, 0). X is
        // mirrored for a flipped bean because the offsets apply before the flip.
        return (FlipX ? away with { X = -away.X } : away).Limited(1);
    }

    private void PoseFace()
    {
        var (parts, face) = (_parts, MoodFace.Of(Mood));

        // A new face gets a moment to be seen before the next blink.
        if (_shownMood != Mood) (_shownMood, _moodPop, _untilBlink) = (Mood, 1, MathF.Max(_untilBlink, BlinkEvery / 3));
        // The eyes shut for the last 0.16 seconds of each countdown. A new mood lifts it to at
        // least 1.13, which leaves nearly a second with them open.
        var isBlinking = face.Blinks && TimeScale > 0 && _untilBlink < BlinkSeconds;

        foreach (var slot in parts.WornEyes) slot.Hidden = isBlinking || face.Eyes != null;
        parts.MoodEyes.Attachment = isBlinking ? MoodFace.ShutEyes : face.Eyes;
        parts.MoodPupils.Attachment = isBlinking ? null : face.Pupils;
        parts.MoodLashes.Attachment = isBlinking ? null : face.Lashes;
        parts.MoodLids.Hidden = isBlinking || face.Lids == null;
        parts.MoodLids.Attachment = face.Lids ?? parts.MoodLids.Attachment;
        parts.Mouth.Hidden = face.Mouth != null;
        parts.MoodMouth.Attachment = face.Mouth;
        parts.Brows.Attachment = face.Brows;
        parts.Blush.Hidden = IsSooty || _clipSoot;
        parts.Soot.Hidden = !parts.Blush.Hidden;

        // The sine is 0 at both ends and peaks midway, so the features swell to 1.14 and settle
        // back without a jump.
        var pop = 1 + 0.14f * MathF.Sin(_moodPop * MathF.PI);
        parts.Eyes.Scale *= new Vec2(1, pop);
        parts.Mouth.Bone.Scale *= pop;
        parts.Face.Position += _gaze * FaceTravel;
        parts.MoodPupils.Bone.Position = (parts.MoodPupils.Bone.Position + _gaze * PupilTravel).Limited(PupilTravel.Y);
        for (var i = 0; i < parts.Marks.Length; i++) PoseMark(parts.Marks[i], face, i);
    }

    private void PoseMark(Slot slot, MoodFace face, int index)
    {
        slot.Attachment = face.Mark;
        if (face.Mark == null) return;
        var pace = face.MarkPath switch { MarkPath.Circle => 0.9f, MarkPath.Rise => 0.5f, _ => 1.8f };
        var laps = _age * pace + (float)index / _parts.Marks.Length;
        var t = laps % 1;
        // Grows over the first fifth of a lap and shrinks over the last, so a mark is at size 0
        // when it jumps back to its start.
        var swell = MathF.Min(1, 5 * MathF.Min(t, 1 - t));
        var round = Vec2.FromAngle(t * 360);
        // Swaps sides each lap: mark 0 at 2.3 laps gives -1, and at 3.3 gives 1.
        var side = (index + (int)laps) % 2 * 2 - 1;

        var (position, angle, size) = face.MarkPath switch
        {
            MarkPath.Circle => (new Vec2(0.66f * round.X, 0.2f + 0.16f * round.Y), t * 144, 1 - 0.2f * round.Y),
            MarkPath.Rise => (new Vec2(0.62f + 0.6f * t + 0.08f * round.Y, -0.4f + 1.25f * t), -12 * round.X, swell * (0.7f + 0.6f * t)),
            _ => (new Vec2(side * (0.62f + 0.5f * t), -0.35f + t * (1.2f - 1.15f * t)), side * (125 - 100 * t), swell),
        };

        // Marks follow the head, but stay upright and unsquashed whatever befalls it.
        var centre = new Vec2(0, Shape.Height - HeadRadius);
        // Carries the head's centre up through every parent, so marks keep their place when the
        // body leans or jumps.
        for (var bone = _parts.Body; bone != null; bone = bone.Parent) centre = bone.ToParent(centre);
        // Marks shrink with the bean but never outgrow their own size: a root scale of 0.5 gives
        // 0.5, and 1.5 gives 1.
        var shrink = MathF.Min(1, MathF.Abs(_parts.Root.Scale.X));
        slot.Bone.Position = centre + (position + Vec2.Up * HeadRadius) * shrink;
        (slot.Bone.Angle, slot.Bone.Scale) = (angle, Vec2.One * size * shrink);
    }
}
