/*
 * Adds a computed movement to whatever the target's channel already holds, so anything that
 * assigns that channel must pose first.
 */
namespace Kablooey.Engine;

internal enum WaveShape { Sine, DyingSine, Arcs, Jitter, Ramp }

/// <summary>A movement added on top of the keys between two times. Only a ramp leaves anything behind.</summary>
internal sealed record WaveTrack(WaveShape Shape, float From, float To, float Size, float Cycles, float Phase) : Track
{
    private protected override void Pose(float time, Posable target)
    {
        // Before From even a ramp adds nothing, as && binds tighter than ||.
        if (time < From || time > To && Shape != WaveShape.Ramp) return;
        var t = Maths.Fraction(From, To, time);
        var turn = t * Cycles + Phase;
        // Floor keeps this from 0 up to 1 for negative turns too: -0.25 gives 0.75.
        var part = turn - MathF.Floor(turn);
        // Arcs reach Size halfway through a turn, 4 * 0.5 * 0.5 = 1; jitter drops to 0 at To,
        // where its sine may be mid-swing.
        target[Channel] += Size * Shape switch
        {
            WaveShape.Sine => MathF.Sin(turn * MathF.Tau),
            WaveShape.DyingSine => MathF.Sin(turn * MathF.Tau) * (1 - t) * (1 - t),
            WaveShape.Arcs => 4 * part * (1 - part),
            WaveShape.Jitter => t < 1 ? MathF.Sin(turn * MathF.Tau) * (0.7f + 0.3f * MathF.Sin(turn * 2.3f)) : 0,
            _ => t,
        };
    }
}
