namespace Kablooey.Foundation;

// Markers for editing tools. None has any effect at run time.

/// <summary>A member shown as a button.</summary>
public sealed class EditorButtonAttribute(string buttonLabel = "") : Attribute
{
    public string Name => buttonLabel;
}

/// <summary>A field drawn by a panel of its own.</summary>
public sealed class HandledInCustomInspector : Attribute;

/// <summary>A two-value range limited to these bounds.</summary>
public sealed class MinMaxRangeAttribute(float minimum, float maximum) : Attribute
{
    public (float Minimum, float Maximum) MinMaxBounds => (minimum, maximum);
}

/// <summary>A field that holds an object's tag.</summary>
public sealed class ObjectTagAttribute : Attribute;

/// <summary>A field that holds a physics layer.</summary>
public sealed class PhysicsLayerAttribute : Attribute;

/// <summary>A field that is shown but cannot be edited.</summary>
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>A field labelled by one of its own members.</summary>
public sealed class SubPropertyLabelAttribute(string subProperty) : Attribute
{
    public string SubProperty => subProperty;
}
