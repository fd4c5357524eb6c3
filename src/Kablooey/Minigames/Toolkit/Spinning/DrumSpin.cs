namespace Kablooey.Minigames;

/// <summary>How a dryer's drum gathers speed, in degrees a second. Each frame <see cref="Limit"/> comes before <see cref="Turn"/>.</summary>
public static class DrumSpin
{
    /// <summary>Holds the speed to its limit and returns the acceleration that is left for this frame.</summary>
    public static float Limit(ref float speed, float maxSpeed, float acceleration)
    {
        if (MathF.Abs(speed) <= MathF.Abs(maxSpeed)) return acceleration;
        speed = maxSpeed;
        return 0;
    }

    public static void Turn(SceneObject drum, ref float speed, float acceleration)
    {
        drum.LocalAngle = Maths.AngleBetween(0, drum.LocalAngle + speed * Clock.Delta);
        speed += acceleration * Clock.Delta;
    }
}
