namespace Kablooey.Minigames.Standard;

/// <summary>The end of a wire that hangs from the top. It owns the picture of the mended wire.</summary>
public sealed class WireBehaviour : WireEnd
{
    public enum WireLocation { Left, MidLeft, MidRight, Right }

    /// <summary>Which of a top's <see cref="WireAnims"/> runs to a bottom, by top slot and then bottom slot.</summary>
    public static readonly int[][] ShapeMap = [[0, 1, 2, 3], [3, 0, 2, 1], [1, 3, 0, 2], [3, 2, 1, 0]];

    private Skeleton _Anim = null!;

    public required Skeleton[] WireAnims { get; init; }
    public required SceneObject CopperTop { get; init; }

    /// <summary>The top slot and the bottom slot.</summary>
    public int[] Indexes { get; set; } = [];

    public WireBottomBehaviour Bottom { get; set; } = null!;

    protected override WireEnd Match => Bottom;
    protected override WireBehaviour Wire => this;

    public void UpdateActiveSkeleton() => _Anim = WireAnims[ShapeMap[Indexes[0]][Indexes[1]]];

    public void Connect()
    {
        _Anim.Object.Active = true;
        _Anim.Object.Get<LineView>().Color = Sprite.Color;
        Caught = Bottom.Caught = true;
        CopperTop.Active = Sprite.Object.Active = Bottom.Object.Active = false;
        Object.Get<Collider>().Enabled = false;
        Controller.Connect();
        Controller.Audio.PlayOneShot(Controller.ConnectSFX);
    }

    protected override void ShowWrongContact(WireEnd other)
    {
        if (other is WireBottomBehaviour bottom)
        {
            bottom.CrossFlashes[(int)Location].Active = true;
            return;
        }
        SameKindFlashes[(int)other.Location].Active = true;
        Controller.InvalidWire = true;
    }
}
