using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Takes hold of the bucket and keeps it under the lowest sweet that is still to be caught.</summary>
public sealed class JubboHalloweenPlayer : AutoPlayer<JubboHalloweenController>
{
    public override double PosterMoment => 0.5;

    protected override IEnumerator Play()
    {
        var bucket = Bucket;
        yield return Until(() => Game.TakesInput);
        yield return MoveTo(bucket.Object.Position);
        yield return Press();
        var height = bucket.Object.Y;
        while (true)
        {
            if (NextSweet() is { } sweet) Aim(new Vec3(sweet.Object.X, height, 0));
            yield return null;
        }
    }

    /// <summary>Takes hold of the bucket and keeps it away from every sweet.</summary>
    protected override IEnumerator Lose()
    {
        var bucket = Bucket;
        yield return Until(() => Game.TakesInput);
        yield return MoveTo(bucket.Object.Position);
        yield return Press();
        while (true)
        {
            if (NextSweet() is { } sweet) Aim(new Vec3(sweet.Object.X > 0 ? -5.5f : 5.5f, bucket.Object.Y, 0));
            yield return null;
        }
    }

    private JubboHalloweenPumpkin Bucket => Game.Object.Scene.Root.FindBelow<JubboHalloweenPumpkin>()!;

    private JubboHalloweenCandy? NextSweet() => Game.Object.Scene.Root.FindAllBelow<JubboHalloweenCandy>()
        .Where(candy => !candy._Caught && candy.Object.Y > JubboHalloweenCandy.KillHeight).OrderBy(candy => candy.Object.Y).FirstOrDefault();
}
