/*
 * Builds the talk panel: a backdrop, two seats for the figures and a scrolling column for the
 * bubbles, all stored in one ConversationUI. The moving parts are TweenerControls that get their
 * start positions, durations and colours here and begin fully faded, so they stay unseen until
 * they are played. Bubbles are not placed in the tree; the conversation receives a template for
 * them and the column that holds them.
 */
namespace Qorvia.Art;

/// <summary>A talk scene: two figures before a painted background, and their bubbles along the bottom, the newest uppermost.</summary>
internal sealed class TalkLayout : UiKit, IResourceSet
{
    private const float AreaWidth = 1180;
    private const float BubbleWidth = 1040;
    private const float BubbleHeight = 190;
    /// <summary>
    /// How far a name tag stands out above its bubble. The list's padding, its gap and the area's
    /// height all build on it, so they have to change together.
    /// </summary>
    private const float NameRise = Theme.GapLarge + Theme.GapTiny;

    /// <summary>One bubble shows; the older ones can be scrolled up from below it.</summary>
    private const float AreaHeight = BubbleHeight + 2 * NameRise;
    private const float PortraitWidth = 736;
    private const float PortraitHeight = 920;

    /// <summary>How far from its side of the screen a seat is, as a share of the width.</summary>
    private const float SeatShare = 0.23f;
    /// <summary>
    /// Must carry a figure wholly off the screen. On a canvas 1920 wide, a seat is 0.23 * 1920 =
    /// 442 from its side and half a portrait is 368, so 810 is needed.
    /// </summary>
    private const float OffSeat = 1100;
    /// <summary>
    /// That is 40 letters a second, so a line of 80 letters takes two seconds.
    /// </summary>
    private const float SecondsPerLetter = 0.025f;

    /// <summary>
    /// Shared by the figures and the bubbles, so that both dim to the same shade.
    /// </summary>
    private static readonly Color Listening = Color.Lerp(Color.White, Theme.Night, 0.24f);

    public void Register(ResourceCatalog catalog) => catalog.Add(TalkPanel.Name, () =>
        Panel<TalkPanel>(panel => [Widget<ConversationUI>(Conversation).As(out panel.ConversationUi)]));

    /// <summary>
    /// The background, the bubble list and the next button all call OnClicked, so a tap on any of
    /// them counts the same.
    /// </summary>
    private static Node Conversation(ConversationUI talk)
    {
        talk.TalkTemplate = Template<TalkUI>(Bubble);
        return Box(
            Box().Named("ButtonBackground").OnClick(talk.OnClicked).As(out talk.ButtonBackground),
            Widget<TweenerControl>(Backdrop).As(out talk.SceneBg),
            Seat(SeatShare, -OffSeat).Named("TalkerLeft").As(out talk.TalkerLeft),
            Seat(1 - SeatShare, OffSeat).Named("TalkerRight").As(out talk.TalkerRight),
            Widget<TweenerControl>(area => Bubbles(area, talk)).As(out talk.RootUi)).Named(nameof(ConversationUI));
    }

    private static Node Backdrop(TweenerControl scene)
    {
        scene.DurationAlpha = Theme.OpenSeconds;
        return Picture(fit: ImageFit.Cover).Named("SceneBg").Fill().As(out scene.ImageTarget).Faded(0).As(out scene.CanvasGroup);
    }

    /// <summary>
    /// Fading, moving and shaking each have their own nested node, so a shake does not overwrite
    /// the position that the move is setting. The anchors are set after `At`, which would otherwise
    /// put the seat back in the middle: 0.23 for the left figure and 0.77 for the right.
    /// </summary>
    private static Node Seat(float share, float offSeat) => Widget<TweenerControl>(talker =>
    {
        (talker.PosFrom, talker.DurationMove, talker.EaseMove) = (new Vector3(offSeat, 0, 0), Theme.OpenSeconds, Ease.OutCubic);
        (talker.ColorTo, talker.DurationColor) = (Listening, Theme.OpenSeconds / 3);
        (talker.ShakeStrength, talker.ShakeVibrato, talker.DurationShake) = (Theme.Gap, 24, Theme.OpenSeconds);

        // The figures are cut off at their lower edge, which stays below the screen's while they shake.
        return Box(Box(Picture().As(out talker.ImageTarget).As(out talker.ShakeTarget)).As(out talker.MoveTarget))
            .Faded(0).As(out talker.CanvasGroup).Size(PortraitWidth, PortraitHeight).At(Align.Bottom, 0, -Theme.Gap)
            .Do<RectTransform>(rect => rect.AnchorMin = rect.AnchorMax = new Vector2(share, 0));
    });

    private static Node Bubbles(TweenerControl area, ConversationUI talk)
    {
        // As far down as the area is high, so the bubbles slide in from just below the screen.
        area.PosFrom = new Vector3(0, -AreaHeight, 0);
        area.DurationMove = area.DurationAlpha = Theme.OpenSeconds;
        // Padding above and below one bubble fills the area exactly. The next bubble starts two
        // rises further down and its tag reaches up by one, so the tag ends right at the area's
        // edge and stays out of sight.
        var list = Column().Gap(2 * NameRise).Pad(Theme.Gap, NameRise);
        // The next and close buttons share a corner, and close starts hidden; they are meant to
        // take turns.
        return Box(Box(
                ScrollColumn(list.As(out talk.ContentTalk)).Size(AreaWidth, AreaHeight).At(Align.Bottom).As(out talk.ScrollTalk)
                    .Do<ScrollRect>(scroll => scroll.Thumb = null).OnClick(talk.OnClicked),
                SignButton(Ornaments.ArrowRight, Tone.Gold).Named("ButtonNext").OnClick(talk.OnClicked).As(out talk.ButtonNext)
                    .At(Align.BottomRight, Theme.ScreenMargin, Theme.ScreenMargin),
                SignButton(Ornaments.Check, Tone.Jade).Named("ButtonClose").OnClick(talk.OnButtonCloseClicked).As(out talk.ButtonClose)
                    .At(Align.BottomRight, Theme.ScreenMargin, Theme.ScreenMargin).Hidden())
            .As(out area.MoveTarget)).Named("RootUi").Faded(0).As(out area.CanvasGroup);
    }

    private static Node Bubble(TalkUI bubble)
    {
        bubble.TextPlaySpeed = SecondsPerLetter;
        var card = Card(
                Label().Heading().Left().Grow().As(out bubble.TextTalk),
                NameTag(Tone.Jade, Align.TopLeft).As(out bubble.LeftNameRoot).As(out bubble.TextLeftName),
                NameTag(Tone.Red, Align.TopRight).As(out bubble.RightNameRoot).As(out bubble.TextRightName),
                TutorialLayout.TapMark().At(Align.BottomRight, Theme.Gap, Theme.Gap).As(out bubble.Hint))
            .Pad(new Edges(Theme.IconSmall, Theme.GapLarge, Theme.IconMedium, Theme.Gap)).Size(BubbleWidth, BubbleHeight);
        // Added after the card is complete, because the target is an image found on the card
        // itself. Position 0 is the dimmed shade and 1 is plain white.
        card.With(new EnumColor { Target = card.Find<Image>(), Colors = [Listening, Color.White] }, out bubble.EnumBgColor);
        return Row(card).As(out bubble.LayoutGroupH).PassThrough();
    }

    /// <summary>
    /// The negative offset lifts the tag over the card's top edge.
    /// </summary>
    private static Node NameTag(Tone tone, Align corner) => Chip(tone, Label().OneLine())
        .Do<Text>(name => name.FontSize = Theme.TextBody).Pad(Theme.GapLarge, 0).Height(Theme.PlateHeight - Theme.GapTiny)
        .At(corner, Theme.GapLarge, -NameRise);
}
