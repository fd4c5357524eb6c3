/*
 * Gives a rock its push, its bursting and its touch on Pennick. Initialize sends it off once it
 * has been placed. A press may split it into the next size down, then switches off its circle and
 * picture, and destroys it when the poof ends. A touch on the player's collider fails the game
 * instead.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A rock on its way to Pennick. A press pops it, and may leave smaller ones in its place.</summary>
public sealed class Pennick2Asteroid : MinigamePart<Pennick2Controller>, IPressHandler, ITriggerHandler
{
    public enum AsteroidType { Small, Medium, Large }

    private static readonly float[] BreakProbabilities = [0.3f, 0.3f, 0.35f, 0.4f, 0.5f, 0.75f];
    private static readonly int[] MaxBreakage = [2, 2, 3, 3, 3, 4];

    public AsteroidType Type { get; init; } = AsteroidType.Large;
    public float FloatForce { get; init; } = 35;

    /// <summary>How far from the world's origin the push may be applied, which gives the rock its spin.</summary>
    public float ForceOffset { get; init; } = 3;

    public required Skeleton PoofAnim { get; init; }
    public required SpriteView Picture { get; init; }
    public required CircleCollider Circle { get; init; }
    public required Body2D Body { get; init; }

    public float Radius => Circle.Radius;
    /// <summary>
    /// A switched-off circle marks a popped rock, which lingers until its poof is over.
    /// </summary>
    public bool IsPopped => !Circle.Enabled;

    public void Initialize() => Body.AddForceAt(Controller.TowardsPennick(Object.XY) * FloatForce, Rng.InUnitCircle * ForceOffset);

    public void OnPress(Touch touch)
    {
        if (!Controller.TakesInput) return;
        // Small rocks never split. At difficulty 5 a large one can leave 4 medium ones, and those
        // 16 small ones in all.
        if (Type != AsteroidType.Small && Rng.Value <= BreakProbabilities[MiniGame.Difficulty]) Split();
        Controller.Audio.PlayOneShot(Controller.AsteroidPopSFX);
        PoofAnim.Object.Active = true;
        PoofAnim.WhenCompleted(OnAnimComplete);
        Circle.Enabled = Picture.Enabled = false;
    }

    public void OnEnter(Collider other)
    {
        if (!Controller.IsPlaying || other.Tag != Tags.Player) return;
        Controller.Audio.PlayOneShot(Controller.PennickHitSFX);
        Controller.Fail();
    }

    private void OnAnimComplete() => Object.Destroy();

    private void Split()
    {
        var template = Controller.AsteroidPrefabs[Type == AsteroidType.Large ? 1 : 0];
        // Half a radius to one side of the way to Pennick; even pieces go there, odd ones
        // opposite. Of three pieces, the first and third start together.
        var aside = Controller.TowardsPennick(Object.XY).Rotated(-90) * (Radius / 2);
        for (var i = 0; i < MaxBreakage[MiniGame.Difficulty]; i++)
        {
            Controller.MakeAsteroid(template, Object.XY + (i % 2 == 0 ? aside : -aside)).Initialize();
        }
    }
}
