/*
 * Plays mouse and keyboard input into a canvas to check which control answers. The handlers write
 * to the inherited Diary and Expect compares its entries, so a test shows both which control
 * reacted and in what order. Button and Type hold the setup and the typing that the tests share.
 */
namespace Kablooey.Engine.Tests;

public sealed class ControlTests : UiFixture
{
    [Theory]
    [InlineData("plain", "front")]
    [InlineData("not interactable", "")]
    [InlineData("group not interactable", "")]
    [InlineData("group lets through", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("under a clear image", "")]
    [InlineData("under a higher canvas", "higher")]
    public void AClickReachesOnlyTheTopmostButtonThatMayTakeIt(string situation, string clicked)
    {
        Button(Canvas, "back");
        // The holder sits 40 above the canvas centre, so back spans y 260 to 460 and front y 300
        // to 500. The click at y 360 lies on both, and only the situation decides between them.
        var holder = Box(Canvas, (10, 10), at: (0, 40)).Object;
        var front = Button(holder, "front");
        switch (situation)
        {
            case "not interactable": front.Interactable = false; break;
            case "group not interactable": holder.Add(new UiGroup { Interactable = false }); break;
            case "group lets through": holder.Add(new UiGroup { BlocksPointer = false }); break;
            // The mask takes the holder's own 10 by 10 box, y 395 to 405, so front is cut away at
            // the click point although its rectangle still covers it.
            case "masked": holder.Add<UiMask>(); break;
            case "scaled to nothing": holder.SetScale(0); break;
            case "under a clear image": Box(Canvas, Screen.Size).Object.Add(new UiImage { Color = Color.Clear }); break;
            case "under a higher canvas": Button(Put("Other", default, new UiCanvas { Order = 50 }).Object, "higher"); break;
        }
        Click(Screen.Centre);
        Expect(clicked);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new UiToggleGroup();
        var tabs = Enumerable.Range(0, 2)
            .Select(i => Box(Canvas, (90, 90), (i * 100, 0)).Object.Add(new UiToggle { Group = group, IsOn = true })).ToList();
        // Subscribing after both toggles have joined keeps the first one's switching off during
        // setup out of the diary.
        tabs.ForEach(tab => tab.Changed += isOn => Diary.Add($"{tabs.IndexOf(tab)} {isOn}"));

        Click(tabs[0].Object.XY);
        // A second click on the selected toggle must add nothing to the diary, since the group may
        // not be left without a selection.
        Click(tabs[0].Object.XY);
        Expect("1 False, 0 True");
        Assert.Same(tabs[0], group.Selected);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheKeyboard()
    {
        var field = Box(Canvas, (200, 50)).Object.Add(new UiTextField { MaxLength = 4 });
        Type("no");
        Click(Screen.Centre);
        // The \b character is dropped and MaxLength keeps out the s, which leaves "bean"; the
        // Backspace key then makes it "bea".
        Type("be\bans");
        Game.Input.PressKey(Key.Backspace);
        Step();
        Click((10, 10));
        Type("no");
        Assert.Equal("bea", field.Text);
    }

    private UiButton Button(SceneObject parent, string name)
    {
        var button = Box(parent, (200, 200)).Object.Add<UiButton>();
        button.Clicked += () => Diary.Add(name);
        return button;
    }

    private void Type(string text)
    {
        foreach (var character in text) Game.Input.Type(character);
        Step(text.Length);
    }
}
