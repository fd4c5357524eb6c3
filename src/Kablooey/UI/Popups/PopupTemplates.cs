/*
 * Assembles the popups in code and wires their buttons. Each popup pairs a panel, which starts
 * switched off, with a veil whose clicks go to a Backdrop component. The components that callers
 * talk to sit on the canvas, not on the panel that is switched off while closed. The error dialog
 * is no Popup: it stays out of the manager's list and is shown and hidden through its root object.
 */
namespace Kablooey.UI;

/// <summary>Builds popups: the three that the whole game shares, and empty ones for a screen to fill.</summary>
public static class PopupTemplates
{
    /// <summary>Places the manager and the shared popups.</summary>
    public static void Build(SceneObject stage)
    {
        stage.Child("PopupManager").Add<PopupManager>();
        Question(stage.Canvas(Layers.Popups, "BasicAnswerPopup"));
        SpeechBubble(stage.Canvas(Layers.Popups, "SpeechBubblePopup"));
        Error(stage.Canvas(Layers.Errors, "ErrorPopup"));
    }

    /// <summary>A closed popup with its backdrop. Its object is the panel to fill.</summary>
    public static PopupView Popup(
        this SceneObject canvas, string title = "", Vec2 size = default, Color? colour = null, bool hasCloseButton = true)
    {
        var backdrop = canvas.PopupBackdrop();
        var popup = canvas.StillPanel(title, size, (0, -12), colour).Off().PopsIn(from: 0.85f).Add(new PopupView { Backdrop = backdrop });
        if (hasCloseButton) popup.Object.CloseButton(WithSound(popup.ClosePopup));
        return popup;
    }

    private static Backdrop PopupBackdrop(this SceneObject canvas)
    {
        // Created before the veil because the veil's click handler needs it, then added to that
        // same object, so that the backdrop's refresh switches the veil itself. Starting off
        // matches its initial Hide state.
        var backdrop = new Backdrop();
        return canvas.Dim(backdrop.HandleBackdropClick).Object.Off().Add(backdrop);
    }

    private static void Question(SceneObject canvas)
    {
        Vec2 buttonSize = (220, 88);
        // There is no close button, but a click on the veil still closes the view, as
        // CloseBackdropOnClick keeps its default of true. The question then ends with None.
        var view = canvas.Popup(size: (780, 420), hasCloseButton: false);
        var (one, two) = (view.Object.Page("One button"), view.Object.Page("Two buttons"));
        var question = canvas.Add(new BasicAnswerPopup
        {
            PopupView = view,
            TitleText = view.Object.Ribbon("", Palette.Purple),
            DescriptionText = view.Object.Paragraph("", At.Top(76), 36, box: (660, 190)),
            OneButtonGroup = one,
            TwoButtonGroup = two,
            LeftButton = two.Button("", Palette.Orange, At.Bottom(48), buttonSize),
            CenterButton = one.Button("", Palette.Sky, At.Bottom(48), buttonSize),
            RightButton = two.Button("", Palette.Green, At.Bottom(48), buttonSize),
        });
        // Wired afterwards because the handlers belong to the question, which can't be constructed
        // without its buttons.
        question.LeftButton.Clicked += question.HandleLeftButtonClick;
        question.CenterButton.Clicked += question.HandleCenterButtonClick;
        question.RightButton.Clicked += question.HandleRightButtonClick;

        // The outer buttons part to make room for a third.
        two.Add(new Watcher<bool>(() => one.Active, hasThree =>
        {
            // The buttons are 220 wide. With three, neighbours sit 232 apart and leave a gap of
            // 12; with two, they sit 2 × 130 = 260 apart and leave 40.
            var x = hasThree ? 232 : 130;
            question.LeftButton.Rect.AnchoredPosition = question.LeftButton.Rect.AnchoredPosition with { X = -x };
            question.RightButton.Rect.AnchoredPosition = question.RightButton.Rect.AnchoredPosition with { X = x };
        }));
    }

    private static void SpeechBubble(SceneObject canvas)
    {
        var popup = new Popup { Backdrop = canvas.PopupBackdrop() };
        // The popup sits on the page, so opening and closing it switches the bubble and the
        // speaking actor together.
        var page = canvas.Page("Speech").Off().Add(popup).Object;
        var bubble = page.Bubble((150, 40), (620, 380), BubbleTail.Left).PopsIn(from: 0.6f);
        // Keeps a click on the bubble from reaching the veil behind it, which would close the
        // popup.
        bubble.Get<UiImage>().BlocksPointer = true;
        page.Diorama((-370, -220), zoom: 1.5f).Add(new Actor(Cast.Rukko, "talk"));
        canvas.Add(new SpeechBubblePopup
        {
            Popup = popup,
            HeaderText = bubble.Heading("", At.Top(28), 60, box: (540, 80)),
            BodyText = bubble.Paragraph("", At.Top(112), 34, box: (540, 130)),
            ButtonText = bubble.Button("", at: At.Bottom(34), onClick: WithSound(popup.ClosePopup)).Label,
        });
    }

    private static void Error(SceneObject canvas)
    {
        var (root, panel) = canvas.Dialog("Oh no!", (860, 440), Palette.Orange);
        panel.Diorama(At.BottomLeft(146, 80), zoom: 0.8f).Add(new Actor(Cast.Teeble, "dazed"));
        var message = panel.Paragraph("", At.TopRight(48, 76), 32, box: (570, 200), align: TextAlign.Left);
        // Messages are supplied by callers at run time, so they are shown without tag reading.
        message.ReadsTags = false;
        var error = canvas.Add(new ErrorPopup { MessageDisplay = message, ToggleContent = root });
        panel.Button("Okay", at: At.Bottom(48), onClick: WithSound(error.Hide));
    }

    /// <summary>A click handler that plays the button sound first.</summary>
    public static Action WithSound(Action action) => () =>
    {
        // The controller is looked up at each click, not when the handler is made, so popups can
        // be built before it exists.
        SFXController.Instance.PlayButtonSound();
        action();
    };
}
