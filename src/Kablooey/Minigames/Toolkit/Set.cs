namespace Kablooey.Minigames;

/// <summary>
/// What a minigame is built on, back to front: <paramref name="Scenery"/> stays to the end, <paramref name="Field"/> is switched off
/// when play ends, and what goes straight on the <paramref name="Stage"/>, such as the ending scene, is drawn over both.
/// </summary>
public sealed record Set(SceneObject Stage, SceneObject Scenery, SceneObject Field, Camera Camera);
