/*
 * Turns shop events into a spoken line, a gesture and a sound. StoreTemplates subscribes Answer to
 * the store's Happened event and Tickle to clicks on the bean. Both end in Say, which replaces
 * whatever line and gesture were still going on. Separately, each update turns the bean's gaze to
 * the pointer.
 */
using static Kablooey.Beans.StoreController;

namespace Kablooey.Beans;

/// <summary>The bean behind the counter, who has a word for everything that happens in the shop.</summary>
public sealed class Shopkeeper : Component
{
    private const float GestureSeconds = 1.8f;

    public required Bean Bean { get; init; }
    public required Label Words { get; init; }
    public required SceneObject Till { get; init; }

    private static bool HasAdvertsLeft => GameSaveManager.Instance.FreeMoneyCount < FreeCoinsDailyLimit;

    public void Answer(Happening happening)
    {
        var voice = BeanVoice.Low;
        // Arms are tried from the top, so each guarded arm must stand before the plain one for the
        // same happening. The last arm serves NoAdvert, and would also catch a happening added
        // without an arm of its own.
        var (words, gesture, sound) = happening switch
        {
            Happening.Entered when HasAdvertsLeft => ("Fresh stickers! Short of coins? Watch an advert!", "wave", voice.Hello),
            Happening.Entered => ("No more free coins today. Come back tomorrow!", "wave", voice.Hello),
            Happening.FreeCoinsPaid when HasAdvertsLeft => ("Thanks for watching. Here are your coins!", "clap", voice.WooHoo),
            Happening.FreeCoinsPaid => ("That's the lot for today. More tomorrow!", "clap", voice.WooHoo),
            Happening.StickerBought => ("A fine choice! It's in your Stickers folder.", "cheer", voice.Cheer),
            Happening.StickerNotSaved => ("I couldn't save your sticker! I'll try next visit.", "shrug", voice.UhOh),
            Happening.StickerOwned => ("That one's yours! It's in your Stickers folder.", "wave", voice.Hello),
            Happening.TooFewCoins => ("Oh dear, you haven't enough coins for that.", "refuse", voice.UhUh),
            _ => ("No adverts just now. Do try again later!", "shrug", voice.Aww),
        };
        Say(words, gesture, sound);
        if (happening is not (Happening.FreeCoinsPaid or Happening.StickerBought)) return;
        // Ends a punch still running from an earlier payment, so that the new one does not start
        // from a half-swollen till.
        Till.KillTweens(complete: true);
        Till.PunchScale((0.1, 0.16, 0), 0.4);
        Fx.Coins(Till, (0, 1));
    }

    public void Tickle() => Say("Hee hee! I'm not for sale!", "laugh", BeanVoice.Low.Giggle);

    protected override void OnUpdate() => Bean.LooksAt = Input.PointerPosition;

    private void Say(string words, string gesture, Sound sound)
    {
        var bubble = Words.Object.Parent!;
        Words.Text = words;

        // Off and on again, so that it pops in for each new line.
        bubble.Active = false;
        bubble.Active = true;
        SFXController.Instance.PlayOneShot(sound);
        // Stops the previous gesture's task, whose closing return to idle would otherwise cut this
        // gesture short.
        StopTasks();
        Run(Gesture(gesture));
    }

    private IEnumerator Gesture(string clip)
    {
        Bean.Play(clip);
        // A looping clip has no end to wait for, so it is held for GestureSeconds; another plays
        // out its own length.
        yield return Wait.Seconds(Bean.Loops ? GestureSeconds : Bean.Length);
        Bean.Play(BeanClips.Idle);
    }
}
