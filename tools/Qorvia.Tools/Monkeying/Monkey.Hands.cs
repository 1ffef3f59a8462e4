/*
 * Turns random choices into input for the game. HandMoves lists the moves; each one that acts
 * notes itself before it drives the game, so the notes already name a move that fails. Presses on
 * controls go through AimAndNote, which asks Aim for a reachable control and counts it in
 * Coverage, and those counts steer later aims. FindTheWayOut redraws _isCalm, which changes where
 * Aim looks and how long PressControl waits.
 */
namespace Qorvia.Tools;

// What the player does with mouse, fingers and keys.
public sealed partial class Monkey
{
    private const int StepsBeforeFollowingTheTutorial = 3000;
    private const int SecondFinger = 1;
    private const double CalmPause = 1.1;

    /// <summary>
    /// Zero fills three of the seven places, so that most likely no time passes before the next
    /// move.
    /// </summary>
    private static readonly double[] HastyPauses = [0, 0, 0, 0.1, 0.2, 0.4, CalmPause];
    /// <summary>
    /// Each strains text handling in its own way: a lone space, a path, a format placeholder,
    /// markup, a character of two UTF-16 units, a quote with a backslash, a very wide word.
    /// </summary>
    private static readonly string[] Words = ["Mei", "a", " ", "小明", "../x", "{0}", "<b>", "😀", "\"\\", new string('W', 70)];

    private int _stepsInTutorial;

    /// <summary>A hasty monkey meets the animations. Only a calm one gets as far as buying things.</summary>
    private bool _isCalm;

    /// <summary>
    /// PressControl's 5200 is more than half of the total of 9210; a new entry shifts every other
    /// move's share.
    /// </summary>
    private (int, Action)[] HandMoves() =>
    [
        (5200, PressControl), (500, PressTwice), (400, PressTwoControls), (250, PressWithTwoFingers), (900, TapAnywhere),
        (150, TapResident), (300, Drag), (150, Wheel), (300, Back), (100, Type), (900, Hesitate), (60, Linger),
    ];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>A control that a finger reaches now. Those that have been pressed least are the likeliest.</summary>
    private (Selectable Control, Vector2 Point)? Aim()
    {
        // A sliding panel, or no panel at all, leads to the whole canvas. Without a canvas Look
        // answers an empty list, and Aim null.
        var controls = Coverage.Look(WayOut.TopPanel switch
        {
            MainGamePanelV2 { ActivePage: { } page } when _isCalm && !OneIn(6) => page,

            // What lies under a window is tried too, but seldom: most of it is covered, and finding that out is slow.
            { } window and not SlidingPanel when !OneIn(8) => window,
            _ => CanvasControl.Instance,
        });
        while (controls.Count > 0)
        {
            // A kind never pressed weighs 1/2 and one pressed eight times 1/10, so the first is
            // five times as likely. The kind is drawn before the control, so a long list gets no
            // more than a single button.
            var kind = Draw(controls, kind => 1.0 / (2 + Coverage.PressesOf(kind.Name)));
            var control = Any(kind.Controls);
            if (_isCalm && OneIn(2))
            {
                control.Transform.Parent?.GetInParent<ScrollRect>()?.Reveal(control.Owner.RectTransform);
            }

            if (UiProbe.ReachOf(control.Owner.RectTransform) is { } point)
            {
                return (control, point);
            }

            // Each miss takes a control out of the lists that Look made for this call, so the loop
            // must end. Emptied kinds go too, or Any could be handed an empty list.
            kind.Controls.Remove(control);
            controls.RemoveAll(other => other.Controls.Count == 0);
        }

        return null;
    }

    /// <summary>
    /// The press is counted here, before it is sent. When no control can be reached, a random point
    /// is used and nothing is counted.
    /// </summary>
    private Vector2 AimAndNote(string verb)
    {
        if (Aim() is not var (control, point))
        {
            point = AnyPoint();
            Note($"{verb} {point:0}");
            return point;
        }

        Note($"{verb} {Coverage.CountPress(control)} {point:0}");
        return point;
    }

    private void PressControl()
    {
        _game.Tap(AimAndNote("press"));
        _game.Wait(_isCalm ? CalmPause : Any(HastyPauses));
    }

    private void PressTwice()
    {
        var point = AimAndNote("double-click");
        Flick(point);
        // Lets 0 to 3 frames pass between the clicks, or none while MustDecline holds.
        _game.Step(MustDecline ? 0 : _random.Next(4));
        Flick(point);
    }

    /// <summary>Both are chosen first, so the second press meets whatever the first has set in motion.</summary>
    private void PressTwoControls()
    {
        var (first, second) = (AimAndNote("press"), AimAndNote("and at once"));
        Flick(first);
        if (OneIn(3))
        {
            _game.Back();
        }

        Flick(second);
    }

    private void PressWithTwoFingers()
    {
        var (first, second) = (AimAndNote("hold"), AimAndNote("and hold"));
        // Queued without a step, so both fingers go down in the same frame.
        Input.Queue(new InputEvent(InputEventKind.FingerDown, first, FingerId: 0));
        _game.Send(new InputEvent(InputEventKind.FingerDown, second, SecondFinger));
        Input.Queue(new InputEvent(InputEventKind.FingerUp, first, FingerId: 0));
        // With 0 steps both fingers lift together; with 1 or 2 the first lifts while the second
        // still holds.
        _game.Step(_random.Next(3));
        _game.Send(new InputEvent(InputEventKind.FingerUp, second, SecondFinger));
    }

    /// <summary>A click that is over within one frame.</summary>
    private void Flick(Vector2 point)
    {
        Input.Queue(new InputEvent(InputEventKind.FingerDown, point));
        _game.Send(new InputEvent(InputEventKind.FingerUp, point));
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point:0}");
        _game.Tap(point);
    }

    private void TapResident()
    {
        // With nobody in the street the move does nothing and leaves no note.
        if (ResidentManager.Instance.OrNull() is { ResidentList.Count: > 0 } street)
        {
            var point = CameraController.Instance!.MyCamera.WorldToScreen(Any(street.ResidentList).Transform.Position + (Vector3.UnitY / 2));
            Note("tap a resident");
            _game.Tap(point.XY());
        }
    }

    private void Drag()
    {
        // The end may lie up to a fifth of the screen outside any edge: on a width of 1000, from
        // -200 to 1200.
        var (from, to) = (AnyPoint(), (AnyPoint() * 1.4f) - (Screen.Size * 0.2f));
        Note($"drag {from:0} to {to:0}");
        _game.Drag(from, to, frames: _random.Next(1, 6));
    }

    private void Wheel()
    {
        var (point, notches) = (AnyPoint(), _random.Next(-12, 13));
        Note($"wheel {notches} at {point:0}");
        _game.Wheel(point, notches);
    }

    private void Back()
    {
        Note("back");
        _game.Back();
    }

    private void Type()
    {
        var (word, key) = (Any(Words), Any(Enum.GetValues<Key>()));
        Note($"type {word} and {key}");
        _game.Type(word);
        _game.Press(key);
    }

    private void Hesitate()
    {
        var frames = _random.Next(4, 20);
        Note($"wait {frames} frames");
        _game.Step(frames);
    }

    private void Linger()
    {
        var frames = _random.Next(10, 60);
        Note($"wait {frames} slow frames");
        for (; frames > 0; frames--)
        {
            // The extra time, up to a second, comes before the step, so that the frame sees a long
            // gap.
            _game.Clock.Advance(TimeSpan.FromSeconds(_random.NextDouble()));
            _game.Step();
        }
    }

    /// <summary>Random presses take very long over the tutorial, so after a while the monkey does as it is told.</summary>
    private void FindTheWayOut()
    {
        Note("find the way out");
        WayOut.Find(_game);
        _isCalm = OneIn(2);
        // Grows by a whole interval per call, so the limit is noticed only here. Once the tutorial
        // is finished it stays at 0, and neither branch below runs.
        _stepsInTutorial = Newcomer.HasFinished() ? 0 : _stepsInTutorial + StepsBetweenWaysOut;
        if (_stepsInTutorial > StepsBeforeFollowingTheTutorial)
        {
            Note("follow the tutorial");
            new Newcomer(_game).PlayUntil(() => Newcomer.HasFinished());
        }
        else if (_stepsInTutorial > 0 && OneIn(2))
        {
            var step = Newcomer.Step;
            Note("follow the tutorial for a step");
            // Ends at any change of step, including the null between two steps. A newcomer who
            // gets lost throws, and that ends this method too.
            new Newcomer(_game).PlayUntil(() => Newcomer.Step != step || Newcomer.HasFinished());
        }
    }
}
