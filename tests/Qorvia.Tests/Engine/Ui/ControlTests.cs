/*
 * Drives buttons, lists, sliders, fields and panels with simulated pointer, wheel and key input,
 * then checks what they look like and what they report. Each test shows its layout through Show,
 * which also steps a frame, and aims at the middle of a control. Handlers are bound to a Listener
 * inside the layout, whose Words grow in the order of the reports. A list asserted at the end
 * therefore also proves that the inputs before it reported nothing more.
 */
namespace Qorvia.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void ButtonShowsItsStatesAndClicksOnlyWhenReleasedOnIt()
    {
        var heard = Show<Listener>(() => Widget<Listener>(listener => JadeButton(Literal("Go")).OnClick(listener.Hear, "go")));
        var (button, skin) = (heard.Get<Button>()!, ButtonSkin.Of(Tone.Jade));

        Game.Hover(Middle(button));
        Assert.Same(skin.Hover, button.Image!.OverrideSprite);
        Game.Send(new InputEvent(InputEventKind.FingerDown, Middle(button)));
        Assert.Same(skin.Pressed, button.Image.OverrideSprite);
        // The finger comes up near the window's corner, away from the button, so the press is
        // given up without a click.
        Game.Send(new InputEvent(InputEventKind.FingerUp, Vector2.One));
        Assert.Null(button.Image.OverrideSprite);
        Assert.Empty(heard.Words);

        // The press is only queued, so it is still waiting when Send brings the release, and the
        // quick pair must still count as one click.
        Input.Queue(new InputEvent(InputEventKind.FingerDown, Middle(button)));
        Game.Send(new InputEvent(InputEventKind.FingerUp, Middle(button)));
        button.Interactable = false;
        Game.Tap(Middle(button));
        Assert.Same(skin.Disabled, button.Image.OverrideSprite);
        Assert.Equal(["go"], heard.Words);
    }

    [Fact]
    public void PointerMeetsTheHighestCanvasThatTakesIt()
    {
        // The sorted box lies above its later sibling because its canvas has the higher order. The
        // masked child reaches 2000 units beyond its parent, over the tapped point, but the mask
        // leaves it only a small corner, so it must hear nothing.
        var heard = Show<Listener>(() => Widget<Listener>(listener => Box(
            Box().OnClick(listener.Hear, "sorted").With(new Canvas { OverrideSorting = true, SortingOrder = 1 }).Faded(),
            Box().OnClick(listener.Hear, "later"),
            Box(Box().OnClick(listener.Hear, "masked").Fill(-2000)).Masked().Size(10).At(Align.TopLeft))));
        var group = heard.GetInChildren<CanvasGroup>()!;

        Game.Tap(Middle(heard));
        // A group that is not interactable still blocks the pointer, so this second tap is heard
        // by nobody. Only when it stops blocking raycasts does the third tap fall through to the
        // box below.
        group.Interactable = false;
        Game.Tap(Middle(heard));
        group.BlocksRaycasts = false;
        Game.Tap(Middle(heard));

        Assert.Equal(["sorted", "later"], heard.Words);
    }

    [Fact]
    public void ClickThatClosesAPanelDoesNotAlsoReachTheTown()
    {
        var button = Show<Button>(() => CloseButton());
        var point = Middle(button);
        button.Clicked.Add(() => button.Owner.SetActive(false));

        Game.Tap(point);
        Assert.False(button.IsRunning);
        // The button is gone, yet its point counts as interface until the next step, so code
        // asking later in the same frame does not take the click for one on the town.
        Assert.True(UiPointer.IsOverUi(point));

        Game.Step();
        Assert.False(UiPointer.IsOverUi(point));
    }

    [Fact]
    public void ListScrollsByDragAndWheelWithoutClickingAndStaysWithinItsEnds()
    {
        // Twenty tiles of 200 in a view of 1000 leave at least 3000 to scroll, so a drag of 200
        // moves the position by a little under 0.07.
        var heard = Show<Listener>(() => Widget<Listener>(listener => ScrollRow(
            Row([.. Enumerable.Range(0, 20).Select(index => TileButton().Width(200).OnClick(listener.Hear, $"{index}"))])).Size(1000, 300)));
        var list = heard.Get<ScrollRect>()!;
        var start = Middle(list.Content!.GetChild(2));

        Game.Drag(start, start - new Vector2(200, 0));
        var released = list.HorizontalNormalizedPosition;
        Game.Wait(2);
        // The upper bound demands that the list coasted on by at least 0.01 after the release.
        Assert.InRange(released, 0.05f, list.HorizontalNormalizedPosition - 0.01f);

        Game.Wheel(start, -100);
        Game.Wait(1);
        Assert.Equal(1, list.HorizontalNormalizedPosition, 0.001f);

        Game.Drag(start, start - new Vector2(200, 0));
        // A drag may pull the list past its end; the wait afterwards lets it spring back to
        // exactly 1.
        Assert.True(list.HorizontalNormalizedPosition > 1);
        Game.Wait(2);
        Assert.Equal(1, list.HorizontalNormalizedPosition, 0.001f);

        list.Reveal(list.Content.GetChild(5).RectTransform);
        Game.Tap(Middle(list.Content.GetChild(5)));
        // The drags and the wheel all began on tile 2, so its absence here shows that scrolling
        // never clicks.
        Assert.Equal(["5"], heard.Words);
    }

    [Fact]
    public void ControlsReportTheValuesThatThePlayerGivesThem()
    {
        var heard = Show<Listener>(() => Widget<Listener>(listener => Column(
            Switch().OnToggle(listener.Hear),
            SliderBar(2, 10).OnSlide(listener.Hear),
            DropdownField("a", "b", "c").OnChoose(listener.Hear)).Width(600)));
        var (slider, dropdown) = (heard.GetInChildren<Slider>()!, heard.GetInChildren<Dropdown>()!);

        Game.Tap(Middle(heard.GetInChildren<Toggle>()!));
        // The drag ends beyond the bar's right end, which gives the maximum of 10. A single frame
        // keeps values in between out of Words.
        Game.Drag(slider.RectTransform.WorldRect.Min + Vector2.One, new Vector2(Screen.Width, 0), frames: 1);
        Game.Tap(Middle(dropdown));
        // With the list open, a tap elsewhere only closes it. If it reached the slider as well,
        // another number would be heard.
        Game.Tap(Middle(slider));
        Assert.False(dropdown.IsOpen);
        Game.Tap(Middle(dropdown));
        Game.Click("Option_2");

        Assert.Equal(["True", "10", "2"], heard.Words);
        Assert.Equal(("c", false), (dropdown.Caption!.Value, dropdown.IsOpen));
    }

    [Fact]
    public void InputFieldEditsAtItsCaretOnlyWhileItHasTheKeyboard()
    {
        var input = Show<InputField>(() => TextField().Width(400));
        input.IsPassword = true;

        Game.Type("lost");
        Game.Tap(Middle(input));
        Game.Type("t😀a");
        // The caret moves between the emoji and the a, so Backspace has to remove the emoji whole,
        // though it is two chars in the string. The e then completes "tea".
        Game.Press(Key.Left);
        Game.Press(Key.Backspace);
        Game.Type("e");
        Game.Tap(Vector2.One);
        Game.Type("lost");

        Assert.Equal(("tea", "•••", false), (input.Value, input.TextComponent!.Value, Input.WantsText));
    }

    [Fact]
    public void PopupPanelTakesNoClickWhileItOpensAndComesBackWholeAfterClosing()
    {
        var heard = Show<Listener>(() => Widget<Listener>(listener => Box().Do<Transform>(root =>
            PopupPanel<BaseUiPanel>(_ => [Dimmer().OnClick(listener.Hear, "heard")]).Transform.SetParent(root))));
        var panel = heard.GetInChildren<BaseUiPanel>()!;
        panel.InitialPanel();

        panel.ClosePanel();
        Game.Wait(1);
        panel.Owner.SetActive(true);
        panel.OpenPanel();
        // This tap comes while the panel is still opening and must be lost; the one after the wait
        // is the single word heard.
        Game.Tap(Vector2.One);
        Game.Wait(1);
        Game.Tap(Vector2.One);

        Assert.Equal(["heard"], heard.Words);
        Assert.Equal((1, Vector3.One), (panel.Get<CanvasGroup>()!.Alpha, panel.Transform.LocalScale));
    }

    private sealed class Listener : Component
    {
        public List<string> Words { get; } = [];

        /// <summary>
        /// Being generic, it fits handlers that pass a string, bool, float or int, and stores each
        /// as text.
        /// </summary>
        public void Hear<T>(T value) => Words.Add($"{value}");
    }
}
