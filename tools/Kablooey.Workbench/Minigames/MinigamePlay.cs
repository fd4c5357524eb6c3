namespace Kablooey.Workbench;

/// <summary>A player at one minigame, from its instructions to its result.</summary>
public sealed class MinigamePlay
{
    private const float StuckSeconds = 60;
    private const float SecondsWatchedAfterResult = 1;

    private static readonly Dictionary<Type, Type> SkilledPlayers = typeof(AutoPlayer).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(AutoPlayer)))
        .ToDictionary(RulesOf);

    private readonly Playtest _play;
    private readonly PlayOrder _order;
    private readonly Hand _hand;
    private readonly Monkey? _monkey;
    private readonly AutoPlayer? _player;
    private readonly float _loadedAt = Clock.Time;
    private float? _startedAt, _endedAt;
    private bool _hasShownTimer;

    /// <summary>Sits down at a minigame that is loaded and has not started.</summary>
    public MinigamePlay(Playtest play, MiniGame game, PlayOrder order)
    {
        (_play, Game, _order, _hand) = (play, game, order, new(play.Game.Input));
        _monkey = order.Player == PlayerKind.Monkey ? new(play, order.Seed) : null;
        _player = order.Player is PlayerKind.Skilled or PlayerKind.Loser ? SkilledPlayerOf(order.Minigame) : null;
        game.HandedBack += won => Result = won ? Outcome.Won : Outcome.Lost;
    }

    public MiniGame Game { get; }
    public Outcome? Result { get; private set; }

    /// <summary>Whether the ending has begun. Some games only put the timer away, and never call themselves over.</summary>
    public bool IsDecided => Game.GameOver || _hasShownTimer && !TimerBarController.Instance.Bar.Active;

    public static AutoPlayer SkilledPlayerOf(MinigameScene minigame) => SkilledPlayers.TryGetValue(minigame.ControllerType, out var player)
        ? (AutoPlayer)Activator.CreateInstance(player)!
        : throw new PlayFailedException($"{minigame.Name} has no skilled player.");

    /// <summary>Starts a playlist of one game through the real run controller and steps until that game is loaded.</summary>
    public static MiniGame Open(Playtest play, string sceneName, int difficulty)
    {
        play.StartPlaylist(difficulty, sceneName);
        return play.WaitFor<MiniGame>();
    }

    public static TGame Open<TGame>(Playtest play, string sceneName, int difficulty) where TGame : MiniGame =>
        (TGame)Open(play, sceneName, difficulty);

    /// <summary>Opens a minigame and steps past its instructions.</summary>
    public static TGame Begin<TGame>(Playtest play, string sceneName, int difficulty = 0) where TGame : MiniGame
    {
        var game = Open<TGame>(play, sceneName, difficulty);
        play.Until(() => game.IsPlaying);
        return game;
    }

    public static MinigamePlay Start(Playtest play, PlayOrder order) => new(play, Open(play, order.Minigame.Name, order.Difficulty), order);

    /// <summary>Makes a whole play in a game of its own, and watches a moment longer for a second result.</summary>
    public static PlayReport Run(PlayOrder order)
    {
        using var play = Playtest.Start(new() { Seed = order.Seed, ToleratesExceptions = true });
        try
        {
            var turn = Start(play, order);
            turn.Finish();
            play.Wait(SecondsWatchedAfterResult);
            if (GameSequenceController.Instance.RoundCount > 2) play.Errors.Add("A second result was handed back.");
            return new(order, turn.Result!.Value, (turn._endedAt ?? Clock.Time) - (turn._startedAt ?? Clock.Time), play.Errors);
        }
        catch (Exception failure)
        {
            return new(order, Outcome.Stuck, 0, [.. play.Errors, failure.ToString()]);
        }
    }

    /// <summary>The skilled player plays whichever minigame a run has loaded; with <paramref name="win"/> false it loses.</summary>
    public static Outcome PlayCurrent(Playtest play, bool win = true)
    {
        play.Until(() => Scenes.Find<MiniGame>() is { HasStarted: false });
        return Join(play, Scenes.Find<MiniGame>()!, win ? PlayerKind.Skilled : PlayerKind.Loser).Finish();
    }

    /// <summary>Seats a player at a minigame that a run has loaded.</summary>
    public static MinigamePlay Join(Playtest play, MiniGame game, PlayerKind player, int seed = 0) =>
        new(play, game, new(MinigameScene.All.Single(scene => scene.Name == game.GameNameText), MiniGame.Difficulty, seed, player));

    public Outcome Finish()
    {
        while (Result == null) Step();

        // Whatever is still held would otherwise be held into the next game.
        _play.Game.Input.ReleaseAll();
        return Result.Value;
    }

    public void Step()
    {
        if (Game.HasStarted && _startedAt == null)
        {
            _startedAt = Clock.Time;
            _player?.Begin(Game, _hand, _order);
        }
        _hasShownTimer |= Game.HasStarted && TimerBarController.Instance.Bar.Active;
        if (IsDecided) _endedAt ??= Clock.Time;
        if (!Game.GameOver) _player?.Think();
        _monkey?.TeaseMinigame();
        _hand.Advance();
        _play.Step();
        if (Result == null && (Clock.Time - _loadedAt > StuckSeconds || Game.IsDestroyed)) Result = Outcome.Stuck;
    }

    private static Type RulesOf(Type player) =>
        player.IsGenericType && player.GetGenericTypeDefinition() == typeof(AutoPlayer<>)
            ? player.GenericTypeArguments[0]
            : RulesOf(player.BaseType!);
}
