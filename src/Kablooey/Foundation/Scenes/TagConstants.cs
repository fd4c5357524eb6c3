/*
 * Holds only compile-time constants, which are copied into the code that uses them, so other
 * assemblies need a rebuild after a change.
 */
namespace Kablooey.Foundation;

/// <summary>The object tags that several scenes share.</summary>
public static class TagConstants
{
    public const string playerTag = "Player";
    public const string levelManagerTag = "LevelManager";
    public const string backgroundTag = "SceneBackground";
    public const string canvasTag = "UICanvas";
    public const string gameController = "GameController";
    public const string OBSTACLE_TAG = "Obstacle";
    public const string SFXAudioAssetBundlePath = "Audio/SFX";
}
