namespace Qorvia.Art;

// Pieces that carry one of the game's widgets, with its fields filled in.
public abstract partial class UiKit
{
    private const float FloatRise = 330;
    private const float FloatFontSize = 58;
    private const float FloatSeconds = 0.85f;

    /// <summary>The message of a window, with air round it.</summary>
    public static Node Notice(Node text) => Column(text.Heading()).Named(nameof(Notice)).Pad(Theme.Gap, Theme.GapLarge);

    /// <summary>The buttons at the foot of a window.</summary>
    public static Node Choices(params ReadOnlySpan<Node> buttons) => Row(buttons).Named(nameof(Choices)).Gap(Theme.GapLarge);

    /// <summary>Covers its parent, and shows float texts at points counted from its middle. Icon 1 is the coin, 2 the diamond.</summary>
    public static Node FloatTexts() => Widget<FloatTextCache>(cache =>
    {
        cache.Param = new FloatTextParam
        {
            VectorMove = new Vector3(0, FloatRise, 0),
            DurationMove = FloatSeconds,

            // At an even pace, or the texts of quick taps would catch each other up.
            EaseMove = Ease.Linear,
            VectorScale = new Vector3(0.25f, 0.25f, 0),
            DurationScale = Theme.OpenSeconds,
            Vibrato = 6,
            Elasticity = 0.4f,
            DurationFade = FloatSeconds,

            // Stays solid for most of its life: half faded, the outline shows through the figures.
            EaseFade = Ease.InBack,
        };
        return Box(Widget<FloatTextUI>(FloatText).As(out cache.DefaultText).Hidden()).Named(nameof(FloatTexts)).Fill();
    });

    /// <summary>A label that counts down, and turns red in its last minute unless it stands on a dark ground.</summary>
    public static Node CountdownLabel(TextInk ink = TextInk.Ink) =>
        Row(Label().OneLine()).Named(nameof(CountdownLabel)).With(Countdown(ink), out var timer).As(out timer.TextTimer);

    /// <summary>The timer of a <see cref="CountdownLabel"/>, without a text.</summary>
    public static TimerUi Countdown(TextInk ink) => new()
    {
        HideHour = true,
        ColorDayIndex = (int)ink,
        ColorHourIndex = (int)ink,
        ColorMinuteIndex = (int)ink,
        ColorSecondIndex = (int)(ink is TextInk.Ink or TextInk.Soft ? TextInk.Bad : ink),
    };

    /// <summary>A label that shows one of several keys, chosen by index.</summary>
    public static Node Variants(out EnumText? variants, params ReadOnlySpan<string> keys) =>
        Label().With(new EnumText { Localization = true, Texts = [.. keys] }, out variants);

    /// <summary>A progress bar with its "3/10" text.</summary>
    public static Node Meter(Tone? tone = null) => Widget<ProgressBarUI>(meter =>
    {
        var bar = ProgressBar(out var fill, tone, Label().OneLine().As(out meter.ProgressText));
        var track = Picture().Named("Track").Fill(fill.RectTransform.OffsetMin.X).As(out meter.Bar);

        // The filling itself takes the ratio's width, and so keeps both its round ends.
        var rect = (meter.Mask = fill).RectTransform;
        (rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (Vector2.UnitY, Align.Left.ToPoint(), track.Rect.OffsetMin with { Y = 0 });
        return bar.Add(track).Named(nameof(Meter));
    });

    /// <summary>A label that shows the values of a numbered channel.</summary>
    public static Node ChannelLabel(int channel) => ChannelLabel(new RenewListener { EventId = channel });

    /// <summary>A label that shows the values of a named channel.</summary>
    public static Node ChannelLabel(string channel) => ChannelLabel(new RenewListener { CustomEvent = true, EventName = channel });

    /// <summary>A listener that calls a component's method for every value of a numbered channel.</summary>
    public static RenewListener OnChannel(int channel, Action handler) => Calling(new RenewListener { EventId = channel }, handler);

    /// <summary>A listener that calls a component's method for every value of a named channel.</summary>
    public static RenewListener OnChannel(string channel, Action handler) =>
        Calling(new RenewListener { CustomEvent = true, EventName = channel }, handler);

    /// <summary>Pops the objects in at the theme's pace.</summary>
    public static PopupObjects PopIn(params ReadOnlySpan<SceneObject> objects) =>
        new() { Objects = [.. objects], Duration = Theme.OpenSeconds, Delay = Theme.PopInterval };

    private static Node ChannelLabel(RenewListener listener) => Label().OneLine().As(out listener.TextTarget).With(listener);

    private static RenewListener Calling(RenewListener listener, Action handler)
    {
        listener.NotifyMode = RenewListener.ENotifyMode.Event;
        listener.OnRenewEvent.Bind(handler);
        return listener;
    }

    private static Node FloatText(FloatTextUI text)
    {
        (text.DefaultColorPositive, text.DefaultColorZero, text.DefaultColorNegative) =
            ((int)TextInk.BrightGood, (int)TextInk.White, (int)TextInk.BrightBad);
        var icons = new EnumIcon { Sprites = [IconSprite("Sparkle"), IconSprite("Coin"), IconSprite("Diamond")] };
        return Row(
                Icon("Coin", Theme.TextDisplay).With(icons, out text.ImageIcon),
                Figure().As(out text.TextSign).As(out text.OutlineSign),
                Figure().As(out text.TextMain).As(out text.OutlineMain))
            .Named(nameof(FloatText)).Gap(2).At(Align.Center).With(new Canvas(), out text.MyCanvas).Faded().As(out text.MyCanvasGroup);

        static Node Figure() => Label().Do<Text>(text => text.FontSize = FloatFontSize).OneLine().Outlined(Theme.PaleGold, Theme.Ink);
    }
}
