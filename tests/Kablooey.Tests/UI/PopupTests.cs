/*
 * Tests how popups stack, share their backdrops, animate and report their answers. The _play field
 * is set before the constructor body runs, so a game exists by the time the popup scene is opened.
 * That scene holds the shared popups reached through Instance, while other popups are put on a
 * canvas in the play's own stage.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class PopupTests : IDisposable
{
    private static readonly Vec2 BesideThePanel = (20, 20);

    private readonly Playtest _play = Playtest.Bare();

    public PopupTests() => Scenes.Open("Popups", PopupTemplates.Build);

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Popups open in the order A, B, C. Closing from the top uncovers B, then A. In "BCA" closing
    /// B changes nothing, as C still covers it, and closing C must then pass over B to A. The "-"
    /// stands for no backdrop.
    /// </summary>
    [Theory]
    [InlineData("CBA", "B A -")]
    [InlineData("BCA", "C A -")]
    [InlineData("ABC", "C C -")]
    [InlineData("ACB", "C B -")]
    public void OnlyTheTopBackdropShowsInWhateverOrderPopupsClose(string order, string shown)
    {
        var canvas = _play.Stage.Canvas();
        var popups = "ABC".ToDictionary(name => name, name => canvas.Popup($"{name}"));
        // Joins the names of the active backdrops, so two showing at once would give two letters
        // and fail the comparison.
        string Showing() =>
            string.Concat(popups.Where(popup => popup.Value.Backdrop!.Object.Active).Select(popup => popup.Key).DefaultIfEmpty('-'));

        // Twice, because a state left on a backdrop shows only the next time.
        for (var round = 0; round < 2; round++)
        {
            foreach (var popup in popups.Values) popup.OpenPopup();
            Assert.Equal("C", Showing());
            foreach (var (name, expected) in order.Zip(shown.Split(' ')))
            {
                popups[name].ClosePopup();
                Assert.Equal(expected, Showing());
            }
            Assert.Empty(PopupManager.Instance.OpenPopups);
        }
    }

    [Fact]
    public void APopupThatGoesWithItsSceneUncoversTheOneBelow()
    {
        SpeechBubblePopup.Instance.OpenPopup("Hooray!", "Done.", "");
        _play.Stage.Canvas().Popup().OpenPopup();
        // The second popup goes with its scene and is not closed first, so the manager must notice
        // the loss for the speech bubble's backdrop to return.
        Scenes.Unload(_play.Stage.Scene);
        _play.Step();
        Assert.True(SpeechBubblePopup.Instance.Popup.Backdrop!.Object.Active);

        _play.Click("Okay");
        Assert.Empty(PopupManager.Instance.OpenPopups);
    }

    [Fact]
    public void AViewOpensInAQuarterSecondEvenWhilePausedAndHeedsItsBackdropOnlyIfAsked()
    {
        var view = _play.Stage.Canvas().Popup();
        var opened = new List<long>();
        view.OnPopupDidOpen += _ => opened.Add(Clock.Frame);
        (Clock.Scale, view.CloseBackdropOnClick) = (0, false);
        view.OpenPopup();
        view.ClosePopup();
        view.OpenPopup();
        _play.Click(BesideThePanel);
        _play.Wait(1);

        // Fifteen frames at 60 a second make a quarter of a second. The single entry shows that
        // closing and reopening at once did not announce the opening twice.
        Assert.Equal([15], opened);
        Assert.Equal((true, Vec3.One), (view.IsOpen, view.Object.LocalScale));
    }

    [Theory]
    [InlineData("No", null, "Yes", "Yes", BasicAnswerPopup.Button.Right)]
    [InlineData("No", "Later", "Yes", "No", BasicAnswerPopup.Button.Left)]
    [InlineData(null, "Fine", null, "Fine", BasicAnswerPopup.Button.Center)]
    [InlineData("No", null, "Yes", null, BasicAnswerPopup.Button.None)]
    public void AQuestionEndsWithItsAnswerOrItsDismissal(
        string? left, string? centre, string? right, string? click, BasicAnswerPopup.Button answer)
    {
        var popup = BasicAnswerPopup.Instance;
        var asking = popup.Run(popup.OpenPopupAndWait("Sure?", "Think it over.", left, centre, right));
        _play.Wait(1);
        // A null label makes no button, and OfType drops the nulls from the expected side. Both
        // sides are sorted, so the order of the buttons is not tested.
        Assert.Equal(new[] { left, centre, right }.OfType<string>().Order(),
            _play.Buttons.OfType<ChunkyButton>().Select(b => b.Label.Text).Order());
        // A click on the panel itself is neither an answer nor a dismissal, so the question must
        // go on waiting.
        _play.Click(Screen.Centre);
        Assert.False(asking.IsDone);

        if (click != null) _play.Click(click);
        else _play.Click(BesideThePanel);
        Assert.Equal((true, false, answer), (asking.IsDone, popup.PopupView.IsOpen, popup.SelectedButton));
    }

    [Fact]
    public void AnUnknownErrorIsShownAboveAQuestionAndPassedOn()
    {
        var failure = new IOException("boom");
        BasicAnswerPopup.Instance.OpenPopup("Notice", "Something.", "Fine");
        // The method shows the popup and then throws the very exception it was given, so callers
        // must expect control not to return.
        Assert.Same(failure, Assert.Throws<IOException>(() => ErrorPopup.Instance.DisplayGenericExceptionError("saving", failure)));
        _play.Wait(1);
        // The question stays open below, but its button cannot be reached until the error is
        // dismissed.
        Assert.True(_play.Shows("An unknown error has occurred") && !_play.CanClick("Fine"));
        Assert.Contains("Context: saving", Assert.Single(_play.Errors));

        _play.Click("Okay");
        Assert.True(_play.CanClick("Fine"));
    }
}
