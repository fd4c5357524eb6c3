namespace Kablooey.Services;

/// <summary>Holds the game's way of signing in, which is none.</summary>
public sealed class SocialManager : Core.Singleton<SocialManager>
{
    private readonly Socialer _socialer = new NoneSocialer();

    public string UserID => _socialer.UserID;

    public void Authenticate(Action<bool>? callback) => _socialer.Authenticate(callback);
}
