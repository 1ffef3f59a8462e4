/*
 * Builds controls by nesting nodes and then handing a ScrollRect, Toggle, Slider, InputField or
 * Dropdown the parts it works on, such as its thumb, looks, handle, text or popup. Those
 * references are set before the node is returned, so a caller only has to bind a handler with
 * OnToggle, OnSlide, OnType or OnChoose. Parts that start hidden can still be wired, because
 * Node.Find also searches inactive objects. Scroller serves both scrolling directions, InputOf
 * both text inputs, and InField gives the field-like controls their shared state sprites.
 */
namespace Qorvia.Art;

// Scrolling lists and the controls that hold a value.
public abstract partial class UiKit
{
    private const float ScrollBarThickness = 8;
    private const float KnobSize = 64;

    /// <summary>Scrolls a row sideways. The row is as high as the list.</summary>
    public static Node ScrollRow(Node row) => Scroller(row.Left().Dock(Align.Left), Align.Bottom).Named(nameof(ScrollRow));

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static Node ScrollColumn(Node column) =>
        Scroller(column.Aligned(Align.Top).Dock(Align.Top), Align.Right).Named(nameof(ScrollColumn));

    /// <summary>A toggle that slides between off and on.</summary>
    public static Node Switch()
    {
        var toggle = new Toggle { HighlightedSprite = Surfaces.SwitchGlow, PressedSprite = Surfaces.SwitchGlow };
        // Either look carries a knob of its own, stone at the left and paper at the right, so
        // swapping the looks is what moves the knob.
        var off = Box(Knob(Tone.Stone).At(Align.Left)).On(Surfaces.Groove).Named("Off");
        var on = Box(Icon(Ornaments.Check, Theme.IconTiny).At(Align.Left, 18), Knob(Tone.Paper).At(Align.Right))
            .On(Surfaces.Pill(Tone.Jade)).Named("On").Hidden();
        (toggle.OffLook, toggle.OnLook) = (off.Owner, on.Owner);
        return PaleWhenDisabled(Box(off, on).Named(nameof(Switch)).On(Surfaces.Capsule).With(toggle).Size(2 * KnobSize, KnobSize));

        static Node Knob(Tone tone) => Icon(Surfaces.Knob(tone), KnobSize);
    }

    /// <summary>A toggle that is ticked, with its label beside it.</summary>
    public static Node CheckBox(Node label)
    {
        // The tick starts hidden to match a toggle that is off; as the toggle's OnLook it is the
        // part that stands for the on state.
        var tick = Icon(Ornaments.Check, Theme.IconSmall - 8).Tint(Theme.Jade).Hidden();
        var box = Box(tick).On(Surfaces.Field).Size(KnobSize - 8);
        var toggle = InField(new Toggle { Image = box.Find<Image>(), OnLook = tick.Owner });
        // The toggle sits on the whole row, which blocks the pointer, so a press on the label
        // counts as well as one on the box.
        return PaleWhenDisabled(Row(box, label.Left()).Named(nameof(CheckBox)).Blocking().With(toggle).Hug());
    }

    public static Node SliderBar(float min = 0, float max = 1)
    {
        // Half a knob, 32. The track is inset by this much at both ends, so a handle centred on
        // either end of it stays inside the bar.
        const float Reach = KnobSize / 2;
        var skin = ButtonSkin.Round(Tone.Red);
        // The left edge is 2 - 32 = -30, which stretches the gold back over the track's inset to 2
        // short of the groove's end. Without it the groove would show bare to the left of the
        // lowest value.
        var fill = Box(Picture(Surfaces.Pill(Tone.Gold)).Fill(new Edges(2 - Reach, 2, 0, 2))).Height(Theme.GrooveHeight);
        var handle = Icon(skin.Rest, KnobSize).Named("Handle");
        var slider = new Slider { MinValue = min, MaxValue = max, Fill = fill.Rect, Handle = handle.Rect };
        handle.Do<Image>(image => slider.Image = image);
        (slider.HighlightedSprite, slider.PressedSprite, slider.DisabledSprite) = (skin.Hover, skin.Hover, skin.Disabled);
        return Box(Picture(Surfaces.Groove).Height(Theme.GrooveHeight), Box(fill, handle).Fill(new Edges(Reach, 0)))
            .Named(nameof(SliderBar)).Blocking().With(slider).Height(KnobSize).MinWidth(Theme.SmallButtonWidth);
    }

    /// <summary>An input field of one line.</summary>
    public static Node TextField(Node? placeholder = null) => InputOf(placeholder, isMultiline: false).Height(Theme.FieldHeight);

    /// <summary>An input field of several lines.</summary>
    public static Node TextArea(float height, Node? placeholder = null) =>
        InputOf(placeholder, isMultiline: true).Small().Height(height);

    /// <summary>A drop-down, whose options are shown as they are given.</summary>
    public static Node DropdownField(params string[] options)
    {
        // A negative inset grows the blocker 10,000 past the popup on its sides, so that presses
        // far outside the field still land on it and close the list.
        const float Beyond = -10_000;
        var dropdown = InField(new Dropdown());
        var caption = Label().Left().OneLine().Grow().Do<Text>(text => dropdown.Caption = text);
        var item = Skinned(Row(Label().Left().OneLine().Grow()).Pad(Theme.GapSmall, 0), ButtonSkin.Option).Height(KnobSize).Hidden();
        var list = Box(ScrollColumn(Column(item).Gap(0)).Fill(Theme.GapTiny)).Named("List").On(Surfaces.Card);
        // The blocker is added before the list and so lies beneath it: a press on an option
        // reaches the option, and one elsewhere reaches the blocker.
        var popup = Box(Box().Named("Blocker").Fill(Beyond).OnClick(dropdown.Close), list).Named("Popup").Fill().Hidden();
        (dropdown.Popup, dropdown.List, dropdown.ItemTemplate) = (popup.Owner, list.Rect, item.Find<Button>());
        // Comes after the caption, list and item template are assigned, so the options are set on
        // a dropdown that already has its parts.
        dropdown.SetOptions(options);
        return Row(caption, Icon(Ornaments.ArrowDown, Theme.IconTiny).Tint(Theme.Red), popup).Named(nameof(DropdownField))
            .On(Surfaces.Field).Pad(Theme.Gap, 0).With(dropdown).Height(Theme.FieldHeight).MinWidth(Theme.ButtonWidth);
    }

    /// <summary>
    /// The control must already hold its Toggle, or Do throws. Faded supplies the CanvasGroup whose
    /// alpha ToggleFace sets.
    /// </summary>
    private static Node PaleWhenDisabled(Node control)
    {
        var face = new ToggleFace();
        return control.Faded().With(face).Do<Toggle>(toggle => toggle.StateShown.Bind(face.Show));
    }

    /// <summary>
    /// The bar's edge also decides the direction: Bottom scrolls sideways, any other edge up and
    /// down. Content needs a LayoutGroup on or below it, or Find throws.
    /// </summary>
    private static Node Scroller(Node content, Align barEdge)
    {
        var isSideways = barEdge == Align.Bottom;
        // Padding that the caller has set is kept. Otherwise the bar's side gets more: a bar 8
        // thick, inset by 3, ends 11 from the edge, within the 18 or 16 left there.
        if (content.Find<LayoutGroup>().Padding == default)
        {
            // Room for the shadows, marks and badges of the elements, which the mask would cut.
            content.Pad(isSideways ? new Edges(10, 10, 10, 16) : new Edges(10, 10, 18, 10));
        }

        var thumb = Picture(Surfaces.Capsule).Tint(Theme.SoftInk.WithAlpha(0.55f)).Named("Thumb");
        var bar = Box(thumb).Named("ScrollBar").Dock(barEdge, margin: Theme.Gap, inset: 3).Hidden();
        var scroll = new ScrollRect { Content = content.Rect, Horizontal = isSideways, Vertical = !isSideways, Thumb = thumb.Rect };
        return Box(Box(content).Named("Viewport").Masked(), isSideways ? bar.Height(ScrollBarThickness) : bar.Width(ScrollBarThickness))
            .Blocking().With(scroll).Grow();
    }

    private static Node InputOf(Node? placeholder, bool isMultiline)
    {
        var alignment = isMultiline ? Align.TopLeft : Align.Left;
        var caret = Box().Tint(Theme.Red).PassThrough().Named("Caret").Size(3, Theme.TextHeading).At(Align.TopLeft).Hidden();
        // The caret is a child of the value text, so its position is relative to that text and it
        // moves along with it.
        var value = Label().Aligned(alignment).Add(caret).Named("Value").As(out Text text);
        (text.Wrap, text.MinFontSize, text.RichText) = (isMultiline, null, false);
        placeholder = (placeholder ?? Label()).Aligned(alignment).Tint(Theme.Stone).Named("Placeholder");
        var input = new InputField { TextComponent = text, Placeholder = placeholder.Find<Text>(), Caret = caret.Rect };
        input.IsMultiline = isMultiline;
        return Box(Box(value.Fill(2), placeholder).Masked().Fill(new Edges(Theme.Gap - 2, Theme.GapSmall)))
            .Named(nameof(TextField)).On(Surfaces.Field).With(InField(input)).MinWidth(Theme.SmallButtonWidth);
    }

    /// <summary>
    /// Overwrites the three state sprites and returns the same control, so it can wrap a
    /// constructor inside an expression.
    /// </summary>
    private static T InField<T>(T control) where T : Selectable
    {
        (control.HighlightedSprite, control.PressedSprite, control.DisabledSprite) =
            (Surfaces.ActiveField, Surfaces.ActiveField, Surfaces.Well);
        return control;
    }
}
