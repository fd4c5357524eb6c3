namespace Kablooey.Minigames.Seasonal;

/// <summary>One hanging vine: a chain of bones that sway in one of the variants' idles until a swipe across them cuts it.</summary>
public sealed class WrennaValentines2019Vine : Component
{
    public const string VINE_IDLE_FORMATTER = "{0:00}-Idle";
    public const string VINE_CUT_FORMATTER = "{0:00}-Cut";
    public const string VINE_BONE_PREFIX = "VineBone";

    public delegate void WrennaVineDelegate(WrennaValentines2019Vine vine);

    /// <summary>Which of the skeleton's variants a vine plays, and whether it is mirrored.</summary>
    public readonly record struct VineSetup(int vineAnimationIndex, bool flipped);

    public event WrennaVineDelegate? OnVineCut, OnVineCutAnimationComplete;

    private bool isCut;

    public required Skeleton vineSkeleton { get; init; }

    /// <summary>Shows what sets one variant apart, such as its roses. Optional.</summary>
    public Action<int>? Dress { get; init; }

    public List<SceneObject> vineBones { get; } = [];
    public VineSetup vineSetup { get; private set; }
    public bool IsCut => isCut;

    /// <summary>The name of a variant's clip: variant 3 idles in "03-Idle".</summary>
    public static string ClipName(string formatter, int variant) => string.Format(System.Globalization.CultureInfo.InvariantCulture, formatter, variant);

    public void Initialize(VineSetup setup)
    {
        vineSetup = setup;
        Dress?.Invoke(setup.vineAnimationIndex);
        vineSkeleton.Play(ClipName(VINE_IDLE_FORMATTER, setup.vineAnimationIndex), loop: true);
        vineSkeleton.FlipX = setup.flipped;
    }

    public void CutVine()
    {
        if (isCut) return;
        isCut = true;
        vineSkeleton.Play(ClipName(VINE_CUT_FORMATTER, vineSetup.vineAnimationIndex), loop: false);
        OnVineCut?.Invoke(this);
    }

    /// <summary>Whether the straight stroke from <paramref name="swipeStart"/> to <paramref name="swipeEnd"/> crosses the vine.</summary>
    public bool TestSwipeForCut(Vec2 swipeStart, Vec2 swipeEnd)
    {
        for (var k = 0; k + 1 < vineBones.Count; k++)
        {
            if (CheckForLineIntersection(swipeStart, swipeEnd, vineBones[k].Position.XY, vineBones[k + 1].Position.XY)) return true;
        }
        return false;
    }

    /// <summary>Whether segment p1-p2 meets segment p3-p4; parallel segments never do.</summary>
    public static bool CheckForLineIntersection(Vec2 p1, Vec2 p2, Vec2 p3, Vec2 p4)
    {
        var d = (p1.Y - p2.Y) * (p4.X - p3.X) - (p1.X - p2.X) * (p4.Y - p3.Y);
        if (MathF.Abs(d) < 1e-6f) return false;
        var t = ((p1.X - p3.X) * (p3.Y - p4.Y) + (p1.Y - p3.Y) * (p4.X - p3.X)) / d;
        var u = ((p1.Y - p2.Y) * (p1.X - p3.X) + (p2.X - p1.X) * (p1.Y - p3.Y)) / d;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1;
    }

    public void SetVineTint(Color colour)
    {
        foreach (var drawable in vineSkeleton.Object.FindAllBelow<Drawable>(includeInactive: true)) drawable.Color = colour;
    }

    protected override void OnFirstFrame()
    {
        vineBones.Clear();
        Collect(vineSkeleton.Object);
        vineSkeleton.Completed += HandleCutAnimationComplete;
    }

    protected override void OnDestroy()
    {
        vineSkeleton.Completed -= HandleCutAnimationComplete;
        vineBones.Clear();
    }

    private void Collect(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name.StartsWith(VINE_BONE_PREFIX, StringComparison.Ordinal)) vineBones.Add(child);
            Collect(child);
        }
    }

    private void HandleCutAnimationComplete() => OnVineCutAnimationComplete?.Invoke(this);
}
