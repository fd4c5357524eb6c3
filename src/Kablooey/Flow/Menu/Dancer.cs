namespace Kablooey.Flow;

/// <summary>A cast member on the platform. The bean itself is made when it first shows, so that the locked ones cost nothing.</summary>
public sealed class Dancer(CastMember member, int index) : Component
{
    private const float SizeAboard = 0.52f, LeapSeconds = 0.65f, LeapHeight = 1.3f;
    private static readonly string[] Dances = ["Dance", "boogie", "disco", "Dance", "cheer", "boogie", "clap"];

    private Bean _bean = null!;
    private Vec3 _place;
    private float _size = 1;

    public void StandAt(Vec3 place, float size)
    {
        (_place, _size) = (place, size);
        Object.Position = place;
        Object.SetScale(size);
    }

    /// <summary>Fits it into a doorway of the train.</summary>
    public void Board()
    {
        Object.SetScale(SizeAboard);
        _bean.Play("wave");
    }

    /// <summary>Leaps from the train to its place.</summary>
    public void Alight() => Run(Leap());

    protected override void OnCreate()
    {
        _bean = Object.Add(new Bean(member));
        _bean.FlipX = _place.X > 0;
        Dance();
    }

    private void Dance()
    {
        _bean.Play(Dances[index % Dances.Length]);
        _bean.Progress = Rng.Decoration.Value;
    }

    private IEnumerator Leap()
    {
        var from = Object.Position with { Z = _place.Z };
        _bean.Play("cheer");
        _bean.HasShadow = false;
        for (var t = 0f; t < 1; t += Clock.Delta / LeapSeconds)
        {
            Object.Position = from + (_place - from) * t + Vec3.Up * (4 * LeapHeight * t * (1 - t));
            Object.SetScale(Maths.Mix(SizeAboard, _size, t));
            yield return null;
        }

        StandAt(_place, _size);
        _bean.HasShadow = true;
        _bean.Play("land");
        Fx.Dust(Object);
        Fx.Confetti(Object, (0, 2));
        yield return _bean.Completion();
        Dance();
    }
}
