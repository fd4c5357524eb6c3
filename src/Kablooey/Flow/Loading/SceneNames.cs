namespace Kablooey.Flow;

/// <summary>The scenes that code asks for by name. Minigames are named by their catalogue records.</summary>
public static class SceneNames
{
    public const string Base = "Base";
    public const string Splash = "Splash";
    public const string Title = "Title";
    public const string Main = "Main";
    public const string ScoreScreen = "ScoreScreen";
    public const string VeduzUDezu = "VeduzUDezu";
    public const string DailyChallenges = "DailyChallenges";
}
