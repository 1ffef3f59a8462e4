namespace Qorvia.Art;

/// <summary>
/// The notice that the game cannot be saved: a paper strip under the round corner buttons, across from the other notices, over
/// every panel, and passed through by the pointer. It steps back while a dialog, whose roof reaches up to it, waits for an
/// answer.
/// </summary>
public sealed class SaveNoticeLayout : UiKit
{
    /// <summary>Above every panel, and below the list of an open drop-down.</summary>
    private const int NoticeOrder = 25_000;

    private const float NoticeWidth = 760;
    private const float TextWidth = NoticeWidth - Theme.IconSmall - Theme.GapSmall - Theme.Gap - Theme.GapLarge;

    public static Node Build() => Widget<SaveNoticeUI>(watch => Box(
            Row(
                    Icon(Ornaments.Alert, Theme.IconSmall),
                    Label().Small().Left().Width(TextWidth).As(out watch.TextMessage))
                .Named("SaveNotice").On(Surfaces.Card).Gap(Theme.GapSmall)
                .Pad(new Edges(Theme.Gap, Theme.GapSmall, Theme.GapLarge, Theme.GapSmall))
                .Width(NoticeWidth).At(Align.TopRight, Theme.ScreenMargin, Theme.ScreenMargin + Theme.RoundButtonSize + Theme.Gap)
                .As(out watch.Notice))
        .Named(nameof(SaveNoticeUI)).Fill().PassThrough()
        .With(new Canvas { OverrideSorting = true, SortingOrder = NoticeOrder }));
}
