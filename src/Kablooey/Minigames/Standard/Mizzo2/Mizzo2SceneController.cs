namespace Kablooey.Minigames.Standard;

/// <summary>A hand sweeps over a row of food and a click eats what is under it. Fresh food wins; rotten food fails.</summary>
public sealed class Mizzo2SceneController : MiniGame, IPressHandler
{
    /// <summary>Units a second.</summary>
    public const float HandSpeed = 5;

    private const float RotChance = 0.5f;

    /// <summary>How many times an item is made rotten; the same one may be picked again.</summary>
    private static readonly int[] RottenCount = [1, 2, 2, 3, 3, 4];

    private readonly List<Mizzo2FoodItem> _items = [];
    private Vec3 _HandPos;
    private FoodSlot _ActiveSlots = null!;
    private float _Direction = 1;
    private SoundSource _Audio = null!;

    /// <summary>The places of one row, left to right; two at least.</summary>
    public sealed record FoodSlot(IReadOnlyList<SceneObject> Slots);

    /// <summary>A row for each difficulty.</summary>
    public required FoodSlot[] FoodSlots { get; init; }

    public required SceneObject Hand { get; init; }

    /// <summary>What follows the last "_" of a sprite's name names its ending.</summary>
    public required Sprite[] FoodImages { get; set; }

    /// <summary>The rotten forms of the first kinds; the kinds after them keep for ever.</summary>
    public required Sprite[] RottenImages { get; set; }

    public required Sound GoodSFX { get; init; }
    public required Sound BadSFX { get; init; }
    public required Sound FoodKicksSFX { get; init; }
    public required Sound MizzoGulpSFX { get; init; }
    public required Sound BarfFallSFX { get; init; }

    /// <summary>Raised for each item once the row is laid.</summary>
    public Action<Mizzo2FoodItem>? Served { get; init; }

    /// <summary>Raised for a click between two items.</summary>
    public Action? Missed { get; init; }

    public IReadOnlyList<Mizzo2FoodItem> Items => _items;
    public float Direction => _Direction;

    public static string WinClipOf(Sprite food) => "Positive_" + KindOf(food);

    public static string FailClipOf(Sprite rottenFood) => "Negative_" + KindOf(rottenFood);

    public void OnPress(Touch touch)
    {
        if (!TakesInput) return;
        switch (_items.Find(item => item.IsUnder(Hand.X)))
        {
            case null:
                Missed?.Invoke();
                break;
            case { Rotten: true } rotten:
                _Audio.PlayOneShot(BadSFX);
                FailureAnimation = FailClipOf(rotten.RottenSprite!);
                Fail();
                break;
            case var fresh:
                _Audio.PlayOneShot(GoodSFX);
                VictoryAnimation = WinClipOf(fresh.FoodSprite);
                Win();
                break;
        }
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _ActiveSlots = FoodSlots[Difficulty];
        _HandPos = Hand.Position with { X = _ActiveSlots.Slots[0].X };
        _Audio = Object.Get<SoundSource>();
        LayRow();
        RotSome();
        foreach (var item in _items) Served?.Invoke(item);
        Hand.Position = _HandPos;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        _HandPos.X += Clock.Delta * _Direction * HandSpeed;
        if (_HandPos.X >= _ActiveSlots.Slots[^1].X) _Direction = -1;
        else if (_HandPos.X <= _ActiveSlots.Slots[0].X) _Direction = 1;
        Hand.Position = _HandPos;
    }

    protected override void HandleTimeOut()
    {
        FailureAnimation = FailClipOf(_items.First(item => item.Rotten).RottenSprite!);
        base.HandleTimeOut();
    }

    protected override void HandleVictory()
    {
        PlayAfter(0.65, _Audio, FoodKicksSFX);
        PlayAfter(1.7, _Audio, MizzoGulpSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(1, _Audio, MizzoGulpSFX);
        PlayAfter(1.75, _Audio, BarfFallSFX);
        base.HandleFailure();
    }

    private static string KindOf(Sprite food) => food.Name[(food.Name.LastIndexOf('_') + 1)..];

    private void LayRow()
    {
        var kinds = _ActiveSlots.Slots.Select(_ => Rng.Range(0, FoodImages.Length)).ToArray();

        // Something must be able to rot.
        if (kinds.All(kind => kind >= RottenImages.Length)) kinds[Rng.Range(0, kinds.Length)] = Rng.Range(0, RottenImages.Length);

        foreach (var (slot, kind) in _ActiveSlots.Slots.Zip(kinds))
        {
            slot.Active = true;
            _items.Add(slot.Add(new Mizzo2FoodItem
            {
                SR = slot.Add(new SpriteView(FoodImages[kind])), FoodSprite = FoodImages[kind],
                RottenSprite = RottenImages.ElementAtOrDefault(kind),
            }));
        }
    }

    private void RotSome()
    {
        // Fewer picks than items, so that one always stays fresh.
        var picksLeft = Math.Min(RottenCount[Difficulty], _items.Count - 1);
        for (var i = 0; picksLeft > 0; i = (i + 1) % _items.Count)
        {
            if (_items[i].RottenSprite == null || Rng.Value >= RotChance) continue;
            _items[i].SetRotten();
            picksLeft--;
        }
    }
}
