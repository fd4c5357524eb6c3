namespace Kablooey.Engine;

/// <summary>The places in a step where a system can do its work, in order.</summary>
public enum Phase
{
    /// <summary>After this step's input has been read and its pointer events raised.</summary>
    Input,

    /// <summary>Once for each physics step that falls due, after the components' own hooks.</summary>
    Physics,

    /// <summary>Once a step, between physics and the updates.</summary>
    AfterPhysics,

    /// <summary>When everything has moved and the step is about to be drawn.</summary>
    Layout,

    EndOfStep,
}
