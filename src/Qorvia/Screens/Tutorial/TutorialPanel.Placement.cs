namespace Qorvia;

// Where the message and the finger go: clear of the texts and prices under the overlay, which are what a step talks
// about, and of the target itself, so that the player can read what the cat explains.
public partial class TutorialPanel
{
    /// <summary>How much larger than at rest the hand grows as it beats.</summary>
    private const float HandSwell = 1.2f;

    private const float RightAngle = 90;

    /// <summary>What a part cut off by the edge of the screen costs, against one that covers a text.</summary>
    private const float OffScreenCost = 0.1f;

    /// <summary>How often the screen is looked at again, as pages slide in and notices come and go.</summary>
    private const double LookSeconds = 0.25;

    /// <summary>The message moves in steps of this share of the screen's height.</summary>
    private const float MoveShare = 1 / 48f;

    /// <summary>A sideways move costs this much more than one up or down, so the message stays near the middle.</summary>
    private const float SidewaysCost = 2;

    /// <summary>Where along the target the finger may point, as shares of its width: the middle first.</summary>
    private static readonly float[] FingerAlong = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f];

    private static readonly ETutorialFingerAlign[] FingerAligns =
        [ETutorialFingerAlign.LeftUpper, ETutorialFingerAlign.RightUpper, ETutorialFingerAlign.LeftButtom, ETutorialFingerAlign.RightBottom];

    private readonly List<(Rect Ink, Transform Of)> _texts = [];
    private readonly List<Rect> _seen = [];
    private readonly List<Rect> _avoided = [];
    private readonly List<Rect> _targetTexts = [];
    private Vector2? _messageHome;
    private float _fingerAlong = FingerAlong[0];
    private Routine? _keepClear;

    /// <summary>The message box with the cat and the hint beside it, as it stands now.</summary>
    public Rect MessageArea => AreaOf(MessageUi);

    /// <summary>The hand as large as it grows, in a few rectangles that follow its slant; none while it is hidden.</summary>
    public IEnumerable<Rect> FingerAreas => FingerPointer.IsActiveInHierarchy && Hand is { } hand ? Pieces(hand) : [];

    private RectTransform? Hand => FingerPointer.Transform.Children.FirstOrDefault() as RectTransform;

    /// <summary>The rectangle that a text's letters cover, from its lines as they are laid out.</summary>
    public static Rect InkOf(Text text)
    {
        var (area, size) = (text.RectTransform.WorldRect, text.RectTransform.Size);
        if (size.X <= 0 || size.Y <= 0)
        {
            return default;
        }

        var fitted = text.FittedFontSize;
        var lines = text.ShownLines.Count();
        var width = lines > 1 ? size.X : MathF.Min(size.X, text.PreferredWidth * fitted / text.FontSize);
        // The letters of a line stand about one font size high; the rest of its height is the gap between lines.
        var height = ((lines - 1) * text.LineHeight * fitted) + fitted;
        var ink = new Vector2(width, MathF.Min(size.Y, height)) * (area.Size / size);
        var corner = area.Min + ((area.Size - ink) * text.Alignment.ToPoint());
        return new Rect(corner.X, corner.Y, ink.X, ink.Y);
    }

    /// <summary>
    /// The texts in sight below the overlay, where their letters are, with the objects that show them. The numbers that
    /// rise from a tap are gone in a moment, and nothing makes way for them.
    /// </summary>
    public List<(Rect Ink, Transform Of)> TextsBelow()
    {
        UiScene.Collect();
        _texts.Clear();
        foreach (var shown in UiScene.Shown)
        {
            if (shown.Graphic is Text { Value.Length: > 0 } text && !text.Transform.IsChildOf(Transform) && text.GetInParent<FloatTextUI>() is null
                && shown.Context.Alpha * text.Color.a > 0 && InkOf(text).Intersect(shown.Context.Clip) is { IsEmpty: false } ink)
            {
                _texts.Add((ink, text.Transform));
            }
        }

        return _texts;
    }

    /// <summary>What it costs to hide what lies under the area: any text costs more than any amount of screen.</summary>
    private static float Hidden(Rect area, List<Rect> avoided)
    {
        var covered = 0f;
        foreach (var other in avoided)
        {
            var common = area.Intersect(other);
            covered += common.IsEmpty ? 0 : (Screen.Width * Screen.Height) + (common.Width * common.Height);
        }

        return covered;
    }

    /// <summary>How much of the area lies beyond the edge of the screen.</summary>
    private static float Cut(Rect area)
    {
        var off = Vector2.Max(Vector2.Zero, -area.Min) + Vector2.Max(Vector2.Zero, area.Max - Screen.Size);
        return MathF.Min(area.Width * area.Height, (off.X * area.Height) + (off.Y * area.Width));
    }

    private static bool IsOnScreen(Rect area) => area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height;

    private static Rect AreaOf(SceneObject inObject)
    {
        var area = inObject.RectTransform.WorldRect;
        foreach (var graphic in inObject.GetAllInChildren<Graphic>())
        {
            var part = graphic.RectTransform.WorldRect;
            area = Rect.FromCorners(Vector2.Min(area.Min, part.Min), Vector2.Max(area.Max, part.Max));
        }

        return area;
    }

    // Each part of the hand is cut in four, as the rectangle around a slanted part is much larger than the part. The
    // beat swells the hand about its fingertip.
    private IEnumerable<Rect> Pieces(RectTransform hand)
    {
        var (area, tip) = (hand.Rect, hand.Position.XY());
        var swell = HandSwell / MathF.Max(hand.LocalScale.X, 1e-3f);
        foreach (var part in HandShape)
        {
            for (var cell = 0; cell < 4; cell++)
            {
                var piece = new Rect(part.X + (part.Width * (cell % 2) / 2), part.Y + (part.Height * (cell / 2) / 2), part.Width / 2, part.Height / 2);
                Vector2[] corners = [Corner(piece.Min), Corner(piece.Max), Corner(new(piece.X, piece.Max.Y)), Corner(new(piece.Max.X, piece.Y))];
                yield return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            }
        }

        Vector2 Corner(Vector2 share) => tip + ((hand.TransformPoint(new Vector3(area.Min + (area.Size * share), 0)).XY() - tip) * swell);
    }

    /// <summary>
    /// The layout slants the hand; these undo that, so that it lies flat beside what it points at, to its right or its
    /// left, or stands straight below or above it, for a target with texts on the other sides or in a corner.
    /// </summary>
    private static Vector3[] StraightTurns(float slant) =>
    [
        new(0, 0, RightAngle - slant), new(0, HalfTurn, RightAngle - slant),
        new(0, 0, -slant), new(0, HalfTurn, -slant), new(HalfTurn, 0, -slant), new(HalfTurn, HalfTurn, -slant),
    ];

    // The hand has to touch the target, so it may hide a little of the target's own texts, but the less the better. One
    // that is more than half gone over the edge is as bad as one that hides another text.
    private float CoveredByHand(RectTransform hand)
    {
        var (hidden, cut, size) = (0f, 0f, 0f);
        foreach (var piece in Pieces(hand))
        {
            hidden += Hidden(piece, _avoided) + _targetTexts.Sum(text => piece.Intersect(text) is { IsEmpty: false } common ? common.Width * common.Height : 0);
            (cut, size) = (cut + Cut(piece), size + (piece.Width * piece.Height));
        }

        return hidden + (cut > size / 2 ? Screen.Width * Screen.Height : 0) + (OffScreenCost * cut);
    }

    private static Rect Moved(Rect area, Vector2 by) => area with { X = area.X + by.X, Y = area.Y + by.Y };

    private void StartKeepingClear()
    {
        _messageHome ??= MessageUi.RectTransform.AnchoredPosition;
        MessageUi.RectTransform.AnchoredPosition = _messageHome.Value;
        _seen.Clear();
        _keepClear = StartRoutine(KeepClear());
    }

    private void StopKeepingClear()
    {
        _keepClear?.Stop();
        if (_messageHome is { } home)
        {
            MessageUi.RectTransform.AnchoredPosition = home;
        }
    }

    private IEnumerator<Wait> KeepClear()
    {
        while (true)
        {
            LookAgain(always: false);
            yield return Wait.Frame;
            for (var looked = Time.Real; Time.Real - looked < LookSeconds;)
            {
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Places the finger and the message anew, unless nothing under them has moved since the last look.</summary>
    private void LookAgain(bool always)
    {
        var texts = TextsBelow();
        var target = BlockPanel.Owner.IsActiveInHierarchy ? AreaOf(BlockPanel.Owner) : default;
        if (!always && _seen.Count == texts.Count + 1 && _seen[^1] == target && texts.Select(text => text.Ink).SequenceEqual(_seen.Take(texts.Count)))
        {
            return;
        }

        _seen.Clear();
        _seen.AddRange(texts.Select(text => text.Ink));
        _seen.Add(target);
        PlaceFinger(texts);
        PlaceMessage(texts, target);
    }

    // The finger keeps the side that the step gives it and points at the middle of the target while that is clear;
    // else it tries the other sides, then lying flat beside the target, and then places further along it. It may touch
    // the target's own texts.
    private void PlaceFinger(List<(Rect Ink, Transform Of)> texts)
    {
        if (!FingerPointer.IsActiveSelf || Hand is not { } hand || FingerTarget is not { } target)
        {
            return;
        }

        bool IsTargets((Rect Ink, Transform Of) text) => SourceTargetObject.OrNull() is { } source && text.Of.IsChildOf(source.Transform);
        _avoided.Clear();
        _avoided.AddRange(texts.Where(text => !IsTargets(text)).Select(text => text.Ink));
        _targetTexts.Clear();
        _targetTexts.AddRange(texts.Where(IsTargets).Select(text => text.Ink));
        var own = EulerOf(Data?.FingerAlign ?? ETutorialFingerAlign.RightBottom);
        Vector3[] turns = [own, .. FingerAligns.Select(EulerOf).Where(turn => turn != own), .. StraightTurns(hand.LocalEuler.Z)];
        var (best, least) = ((Turn: own, Along: FingerAlong[0]), float.MaxValue);
        foreach (var along in FingerAlong)
        {
            FingerPointer.Transform.Position = PointOf(target, along);
            foreach (var turn in turns)
            {
                FingerPointer.Transform.LocalEuler = turn;
                var covered = CoveredByHand(hand);
                (best, least) = covered < least ? ((turn, along), covered) : (best, least);
            }
        }

        (_fingerAlong, FingerPointer.Transform.Position) = (best.Along, PointOf(target, best.Along));
        FingerPointer.Transform.LocalEuler = best.Turn;
    }

    // The message stays where the layout puts it while that is clear, and otherwise takes the nearest clear place, a
    // move up or down before one sideways; with none clear, the place where the least is hidden.
    private void PlaceMessage(List<(Rect Ink, Transform Of)> texts, Rect target)
    {
        if (!MessageUi.IsActiveSelf || _messageHome is not { } home)
        {
            return;
        }

        _avoided.Clear();
        _avoided.AddRange(texts.Select(text => text.Ink));
        _avoided.AddRange(FingerAreas);
        _avoided.AddRange(new[] { target, SkipButton is { } skip ? AreaOf(skip) : default }.Where(area => !area.IsEmpty));
        var box = MessageUi.RectTransform;
        var scale = box.Size.X > 0 ? box.WorldRect.Width / box.Size.X : 1;
        var atHome = Moved(MessageArea, (home - box.AnchoredPosition) * scale);
        var step = MathF.Max(1, Screen.Height * MoveShare);
        var (across, up) = ((int)(Screen.Width / step), (int)(Screen.Height / step));
        var (best, least, nearest) = (Vector2.Zero, Hidden(atHome, _avoided), 0f);
        for (var y = least > 0 ? -up : up + 1; y <= up; y++)
        {
            for (var x = -across; x <= across; x++)
            {
                var by = new Vector2(x, y) * step;
                var distance = (SidewaysCost * by.X * by.X) + (by.Y * by.Y);
                var covered = IsOnScreen(Moved(atHome, by)) ? Hidden(Moved(atHome, by), _avoided) : float.MaxValue;
                if (covered < least || (covered == least && distance < nearest))
                {
                    (best, least, nearest) = (by, covered, distance);
                }
            }
        }

        box.AnchoredPosition = home + (best / scale);
    }
}
