/*
 * Builds beans, dresses them and tracks them in one dictionary, so that callers can restyle, reset
 * or visit them by key. InstantiateCharacter is the only way in: it runs the template, places the
 * bean, dresses it and then files it. The other methods work on whatever is filed at that moment.
 */
namespace Kablooey.Beans;

/// <summary>Makes beans from a template and keeps them by key.</summary>
public sealed class BeanLoader : Component
{
    private const string AlreadySet =
        "PrePerformanceController::InstantiateCharacter(GameSaveManager.CharacterData, Transform, Vector3, Quaternion): "
        + "Character skeleton already set.";

    private readonly Dictionary<string, BeanAppearance> _instantiatedCharacters = [];

    public required Func<SceneObject, BeanAppearance> BeanTemplate { get; init; }

    public IReadOnlyCollection<string> Keys => _instantiatedCharacters.Keys;

    /// <summary>The place is local to the parent. A bean already under that key is destroyed.</summary>
    public BeanAppearance InstantiateCharacter(string key, BeanState state, SceneObject parent, Vec3 position, Vec3 angles)
    {
        var bean = SceneObject.Build(() =>
        {
            var made = BeanTemplate(parent);
            (made.Object.LocalPosition, made.Object.LocalAngles) = (position, angles);
            return made;
        });
        // CurrentSkeleton is set by loading a state, so a template that has dressed its bean
        // already keeps that look and `state` is not applied.
        if (bean.CurrentSkeleton == null)
        {
            bean.Dress(state);
            bean.Show(true);
        }
        else Log.Error(AlreadySet);

        // Must come before the new bean is filed, or the lookup would find and destroy that one.
        FindAppearanceControllerForCharacter(key)?.Object.Destroy();
        return _instantiatedCharacters[key] = bean;
    }

    public BeanAppearance? FindAppearanceControllerForCharacter(string key) => _instantiatedCharacters.GetValueOrDefault(key);

    public void ChangeAppearance(string key, BeanState state) => FindAppearanceControllerForCharacter(key)?.Dress(state);

    public void ResetCharacters() => ForEach(bean => bean.Reset());

    public void ForEach(Action<BeanAppearance> action)
    {
        foreach (var bean in _instantiatedCharacters.Values) action(bean);
    }
}
