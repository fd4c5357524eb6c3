namespace Kablooey.Services;

/// <summary>A way of signing the player in.</summary>
public abstract class Socialer
{
    /// <summary>Empty while nobody is signed in.</summary>
    public abstract string UserID { get; }

    public abstract void Authenticate(Action<bool>? callback);
}

/// <summary>Never signs anybody in.</summary>
public sealed class NoneSocialer : Socialer
{
    public override string UserID => "";

    public override void Authenticate(Action<bool>? callback) => callback?.Invoke(false);
}

/// <summary>Signs in through the <see cref="GameService"/>.</summary>
public sealed class GameCenterSocialer : Socialer
{
    public override string UserID => GameService.Current.IsAuthenticated ? GameService.Current.UserID : "";

    public override void Authenticate(Action<bool>? callback) => GameService.Current.Authenticate(success => callback?.Invoke(success));
}
