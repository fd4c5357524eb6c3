namespace Kablooey.Workbench;

/// <summary>Hours of a monkey at the whole game, from the title on, with restarts and a calendar that jumps about.</summary>
public sealed class Soak : IDisposable
{
    private const int StepsBetweenLooks = 20, StepsBetweenPictures = 1200;
    private const double SkilledShare = 0.6;

    private readonly Playtest _play;
    private readonly RandomStream _dice;
    private readonly Monkey _monkey;
    private readonly StuckWatch _watch = new();
    private readonly Dictionary<string, int> _clicks = [];
    private MiniGame? _lastGame;
    private MinigamePlay? _turn;
    private bool _isWild;
    private long _steps;

    public Soak(int seed)
    {
        _play = Playtest.Start(new() { Seed = seed });
        (_dice, _monkey) = (new(seed), new(_play, seed));
        _play.Stepped += () => _steps++;
    }

    /// <summary>Raised as each minigame is loaded, with the number so far.</summary>
    public event Action<int>? MinigameLoaded;

    /// <summary>The scenes that were loaded and the canvases on which something could be clicked.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    public int Minigames { get; private set; }
    public int Restarts { get; private set; }
    public double Minutes => _steps / (60.0 * Clock.StepsPerSecond);

    /// <summary>While false the game is never closed, so that whatever it leaks adds up.</summary>
    public bool MayRestart { get; set; } = true;

    /// <exception cref="PlayFailedException">An error was logged, the game is stuck, or the coins went below zero.</exception>
    public void Run(double minutes)
    {
        while (Minutes < minutes)
        {
            for (var i = 0; i < StepsBetweenLooks; i++) Step();
            Look();
        }
    }

    public void SavePicture(string path) => _play.SavePicture(path);

    public void Dispose() => _play.Dispose();

    private void Step()
    {
        if (_turn is { Result: null } && !PauseController.Instance.Visible)
        {
            _turn.Step();
            return;
        }
        if (_turn != null) _play.Game.Input.ReleaseAll();
        _turn = null;
        if (_isWild) _monkey.Tease();
        _play.Step();
    }

    private void Look()
    {
        if (_steps % StepsBetweenPictures < StepsBetweenLooks) _play.Picture(Screen.Width / 4, Screen.Height / 4).Dispose();
        if (_play.Errors is [var error, ..]) throw new PlayFailedException($"The game logged: {error}");
        if (_play.Coins < 0) throw new PlayFailedException($"The player has {_play.Coins} coins.");
        _play.Logged.Clear();
        _play.Errors.Clear();

        var buttons = _play.Buttons;
        _watch.Check(Minutes, buttons);
        Reached.UnionWith(Scenes.Loaded.Select(scene => scene.Name));
        Reached.UnionWith(buttons.Select(button => $"{button.Object.Scene.Name}/{button.Object.FindAbove<UiCanvas>()!.Object.Name}"));

        NoticeNewMinigame();
        if (_turn != null) return;
        if (Chance(_isWild ? 0.1 : 0.05)) SetWild(!_isWild);
        if (!_isWild && buttons.Count > 0) PerhapsClick(buttons);
        if (Chance(0.002)) _play.SwitchAway(TimeSpan.FromHours(_dice.Range(-30f, 60f)));
        if (MayRestart && (_play.Game.WantsToQuit || Chance(0.0005))) Restart();
        _play.Game.WantsToQuit = false;
    }

    private void NoticeNewMinigame()
    {
        if (Scenes.Find<MiniGame>() is not { HasStarted: false } game || game == _lastGame) return;
        _lastGame = game;
        MinigameLoaded?.Invoke(++Minigames);

        // Some games are played well, or the monkey would never get far along the road.
        SetWild(!Chance(SkilledShare));
        if (!_isWild) _turn = MinigamePlay.Join(_play, game, PlayerKind.Skilled, seed: Minigames);
    }

    /// <summary>Favours the buttons that it has clicked least, which takes it into the corners of the game.</summary>
    private void PerhapsClick(List<UiButton> buttons)
    {
        var isInRun = _lastGame.IsAlive() && !PauseController.Instance.Visible;
        if (!Chance(isInRun || AdManager.IsAdvertShowing ? 0.08 : 0.6)) return;
        var button = buttons.MinBy(one => _dice.Value * MathF.Sqrt(1 + _clicks.GetValueOrDefault(one.Object.Name)))!;
        _clicks[button.Object.Name] = _clicks.GetValueOrDefault(button.Object.Name) + 1;
        var point = Playtest.PointOn(button)!.Value;
        _play.Click(point);
        if (Chance(0.1)) _play.Click(point);
    }

    private void SetWild(bool wild)
    {
        _isWild = wild;
        _play.Game.Input.ReleaseAll();
    }

    private void Restart()
    {
        Restarts++;
        _play.Restart();
        _play.WaitForLoader();
    }

    private bool Chance(double share) => _dice.Value < share;
}
