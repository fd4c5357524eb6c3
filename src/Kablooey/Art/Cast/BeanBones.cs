namespace Kablooey.Artwork;

/// <summary>The names of a bean's bones. Left and right are as seen on the screen when it is not flipped.</summary>
public static class BeanBones
{
    /// <summary>The whole bean, from between its feet.</summary>
    public const string Root = "Root";

    /// <summary>The whole bean, from its middle: the one to spin.</summary>
    public const string Middle = "Middle";

    /// <summary>Carries the body, the hands and the feet, with its origin back between the feet.</summary>
    public const string Stance = "Stance";

    public const string Body = "Body", Belly = "Belly", Neck = "Neck", Shadow = "Shadow";

    /// <summary>The top of the head, where hats sit.</summary>
    public const string Head = "Head";

    public const string Face = "Face", Eyes = "Eyes", Pupils = "Pupils", Chin = "Chin", Mouth = "Mouth";
    public const string ShoulderL = "ShoulderL", ShoulderR = "ShoulderR", HandL = "HandL", HandR = "HandR";
    public const string HipL = "HipL", HipR = "HipR", FootL = "FootL", FootR = "FootR";

    /// <summary>Free bones on the ground, for the props of a clip that all beans share.</summary>
    public const string GagBack = "GagBack", Gag = "Gag", GagFront = "GagFront";

    /// <summary>Carry the stars, drops and hearts of a mood.</summary>
    public static IReadOnlyList<string> Marks { get; } = ["Mark1", "Mark2", "Mark3"];
}
