namespace Kablooey.Engine;

/// <summary>Keeps names that come from outside the program within the folder they are meant for.</summary>
public static class SafePath
{
    /// <summary>Whether the name is a relative path, with forward slashes, that leads downwards only, on every system.</summary>
    public static bool StaysInside(string? name) =>
        !string.IsNullOrEmpty(name)
        && !name.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && name.Split('/').All(step => step.Trim('.', ' ').Length > 0);

    /// <exception cref="ArgumentException">The name would leave the folder.</exception>
    public static string Combine(string folder, string name) =>
        StaysInside(name) ? Path.Combine(folder, name) : throw new ArgumentException($"The name '{name}' would leave its folder.");
}
