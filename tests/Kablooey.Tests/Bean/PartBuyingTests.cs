/*
 * Tries out paying for parts in the dressing room: too few coins, double clicks, locked parts,
 * taking parts back and leaving with the back key. Choosing a part only puts it on the editor's
 * bean, while coins, inventory and the saved bean change when it is bought and the room is left.
 * The tests therefore compare those places after each path. A part costs 100 coins here, so the
 * amounts of coins are chosen to lie on or just beside a multiple of 100.
 */
using Kablooey.Workbench;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Tests;

public sealed class PartBuyingTests : CustomiserPlay
{
    [Fact]
    public void AnOutfitPaidForWithFreeCoinsShowsOnTheMenuTheRoadAndTheScoreScreenEvenAfterARestart()
    {
        // The body and the hair cost 100 each. These 100 coins and two adverts at 50 each come to
        // exactly 200, so 0 must be left, which also shows that the lagoon colour costs nothing.
        Enter(new() { Coins = 100, Score = PlayerData.GetScoreForLevel(2) });
        Click("Done", "close", "Dress up", "Get coins");
        StoreTests.WatchAdvert(Play);
        StoreTests.WatchAdvert(Play);
        Click("Leave shop", Round, "lagoon", HairTab, Quiff, "Buy outfit", "买 (2)", "Done");
        Assert.Equal(0, Play.Coins);
        SeeTheOutfitEverywhere();

        // The second round sees only what was saved, since the game starts afresh.
        Play.Restart();
        Click("START");
        Assert.Equal(0, Play.Coins);
        SeeTheOutfitEverywhere();
        Assert.Empty(Play.Errors);

        // Follows the bean from the menu to the map and through a won minigame to the score
        // screen, where each of the three lives wears the outfit. It has to start at the main
        // menu.
        void SeeTheOutfitEverywhere()
        {
            var menu = Play.WaitFor<MainController>();
            Play.CloseEventPanels();
            SeeTheOutfitOn(menu.VeduzUDezuDancer!);
            Click("Map");
            SeeTheOutfitOn(Play.WaitFor<ProgressMap>().View.Bean);
            Click("back", "PLAY", "Let's go!");
            Play.WaitFor<MiniGame>();
            MinigamePlay.PlayCurrent(Play, win: true);
            Play.Until(() => ScoreScreenController.IsShowing);
            Assert.Equal(3, ScoreScreenController.Instance.CustomLives.Count);
            Assert.All(ScoreScreenController.Instance.CustomLives, SeeTheOutfitOn);
        }

        static void SeeTheOutfitOn(BeanAppearance bean)
        {
            Assert.True(bean.Object.IsActiveInScene && bean.Animation.Visible);
            Assert.Equal(BodyShape.Round, bean.Animation.Shape);
            Assert.StartsWith("Quiff", bean.Animation.Slot(BeanSlots.Hair).Attachment!.Sprite.Name);
            // Compares the colours as hex text, so tiny differences between their components do
            // not count.
            Assert.Equal(Color.Rgb(0x3fd4c0).ToHex(), bean.Animation.Slot(BeanSlots.BodySkin).Color.ToHex());
        }
    }

    [Theory]
    [InlineData(99, "Buy", Round)]
    [InlineData(199, "买 (2)", Round, HairTab, Quiff)]
    public void OneCoinShortChangesNothing(int coins, string buy, params string[] choices)
    {
        Enter(new() { Coins = coins });
        Click([.. choices, "Buy outfit", buy]);
        Assert.True(Play.Shows("你的金币不够"));
        Click("好");
        // After the refusal the part is still worn for trying on, but it is not owned and no coin
        // has gone.
        Assert.Equal((coins, true, false), (Play.Coins, Wears(Round), Save.Inventory.ContainsItem(Round)));
    }

    [Theory]
    [InlineData(900, "Buy", Round)]
    [InlineData(800, "买 (2)", Round, HairTab, Quiff)]
    public void DoubleClicksPayOnce(int coinsLeft, string buy, params string[] choices)
    {
        Enter(new() { Coins = 1000 });
        Click(choices);
        foreach (var button in (string[])["Buy outfit", buy])
        {
            Play.Click(button);
            // Clicks the same spot again at once and then 0.1 seconds later, hitting whatever lies
            // under the pointer by then. None of these clicks may pay a second time.
            Play.Click(Play.Pointer);
            Play.Wait(0.1);
            Play.Click(Play.Pointer);
        }
        Play.Wait(1);
        Assert.Equal((coinsLeft, 0, true), (Play.Coins, Editor.Price, Play.CanClick("Done")));
    }

    [Fact]
    public void BuyingEverythingWornGrantsNoLockedPart()
    {
        const string Locked = "Hair_0016";
        Enter(new() { Coins = 1000 });
        Click(Round, "Eyes", "Eyes_0002");
        PageBrowserTemplate.Open(Room);
        // The page browser lets a locked part be worn. Three new parts are on the bean, but the
        // button offers two, so 1000 - 200 = 800 coins remain.
        Click(Locked, "Buy outfit", "买 (2)");
        Assert.Equal((800, true, false), (Play.Coins, Wears(Locked), Save.Inventory.ContainsItem(Locked)));
    }

    [Theory]
    [InlineData("Remove all")]
    [InlineData("Remove " + Quiff, "Remove " + Round)]
    [InlineData("Remove " + Quiff, "close", "Buy outfit", "Remove")]
    public void RemovingPartsBringsBackTheBeanThatCameIn(params string[] answers)
    {
        Enter();
        Click([Round, HairTab, Quiff, "back", .. answers]);
        // Each way of removing must lead back to the saved bean, with the parts worn on entry put
        // back in place of the removed ones.
        Assert.Equal(Save.CurrentBean.AttireIDs, Editor.EditorCharacterState.AttireIDs);
        Assert.Equal((100, true, BodyShape.Kidney), (Play.Coins, Room.DoneButton.Object.Active, Editor.CharacterAppearence.Animation.Shape));
    }

    [Fact]
    public void TheBackKeyClosesWhatIsOpenAndLeavesOnlyWhenAllIsPaidFor()
    {
        Enter();
        Click(Round, "Get coins");
        Escape();
        // The first press closes the shop and nothing more: it must not open the purchase window
        // in the same go.
        Assert.False(StoreController.Instance.IsShowing || Room.BuySingle.IsOpen);
        Escape();
        // With the shop closed, the next press tries to leave. As the body is not paid for, the
        // room asks for its 100 coins instead.
        Assert.True(Play.Shows("100?"));
        Escape();
        Assert.False(Room.BuySingle.IsOpen);
        Assert.NotEqual(Round, Save.CurrentBean.PartIn(PartType.Body_Type));

        Click("Buy this", "Buy");
        Play.Wait(0.5);
        // Once all is paid for, the same key leaves the room, and the saved bean is the one that
        // was bought.
        Escape();
        Play.WaitFor<MainController>();
        Assert.Equal((Round, true), (Save.CurrentBean.PartIn(PartType.Body_Type), Save.UseBeanInGame));

        void Escape()
        {
            Play.Tap(Key.Escape);
            Play.Wait(0.5);
        }
    }
}
