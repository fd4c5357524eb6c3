namespace Kablooey.Flow;

/// <summary>The identity of this build.</summary>
public static class VersionNumber
{
    public const string Version_Major = "1", Version_Minor = "1";
    public const string BuildDate = "2021-10-26 14:07";

    /// <summary>The commit that it was built from; empty when that is not known.</summary>
    public static readonly string SSH_ID = ReadCommit();

    private static string ReadCommit()
    {
        try
        {
            return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "commit.txt")).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}

/// <summary>Writes the version on its object's label.</summary>
public sealed class VersionNumber_Display : Component
{
    protected override void OnFirstFrame() =>
        Object.Find<Label>()?.Text = $"v{VersionNumber.Version_Major}.{VersionNumber.Version_Minor}\n{VersionNumber.SSH_ID}";
}
