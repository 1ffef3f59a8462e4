/*
 * Samples animated widgets in simulated time: partway, after an interruption and at rest.
 * `Game.Wait` takes seconds and `Game.Step` takes frames of 0.05 seconds, so each wait is tied to
 * the durations set in its test, and changing one moves the sample to another point of the motion.
 * Callbacks are noted in `Calls`, which shows that a motion cut short stays silent and that the
 * one which replaced it reports once.
 */
namespace Qorvia.Tests;

public class MotionWidgetTests : KitTest
{
    [Fact]
    public void AFloatTextRisesAboveThePanelsAndIsReused()
    {
        var floats = Show<FloatTextCache>(FloatTexts);
        // The lowest int has no positive counterpart, so simply negating it would overflow; the
        // sign and the digits appear as two texts.
        floats.ShowNumber(int.MinValue);
        Game.Wait(0.3);
        var text = SceneObject.FindFirst<FloatTextUI>()!;
        Assert.Equal(["-", "2147483648"], Game.Texts());
        Assert.True(text.Transform.LocalPosition.Y > 0 && text.MyCanvas!.SortingOrder > Stack.LastSortOrder);

        Game.Wait(1);
        // The delay of one second is still running at the check after half a second, so nothing
        // may be drawn yet.
        floats.ShowText(new FloatShowParam { ShowText = "late", DelaySec = 1 });
        Game.Wait(0.5);
        Assert.Empty(Game.Texts());

        // Hiding the text during its delay must also return it to the pool, once, and it is the
        // same object that showed the number.
        text.Owner.SetActive(false);
        Assert.Same(text, Assert.Single(floats.Cache.Caches));
    }

    [Fact]
    public void SlidOutButtonsReportTheirLevelsAndGoAfterAQuietTime()
    {
        var slide = Show<SlideOutUI>(() => Widget<SlideOutUI>(ui =>
        {
            var ten = JadeButton(Literal("Ten")).Faded().At(Align.Center);
            (ui.AutoFadeoutSec, ui.DurationFadeout) = (1, 1);
            // Param is the level that a click on this button reports, and the offset is where it
            // slides to from the middle.
            ui.Settings =
                [new() { Target = ten.Owner, Param = 10, Duration = 0.2f, Offset = new(400, 0, 0), CanvasGroup = ten.Find<CanvasGroup>() }];
            return Box(
                ten.OnClick(ui.OnButtonSlideOut_Clicked, ten.Owner),
                JadeButton(Literal("One")).At(Align.Center).As(out ui.FixedObjet).OnClick(ui.OnButtonFixed_Clicked));
        }));
        slide.OnClickEvent.Add((level, _) => Calls.Add($"{level}"));
        Game.Click("One");
        Game.Until(() => slide.Status == SlideOutUI.EStatus.Fading);
        // The click on Ten comes 0.3 seconds into a fade of one second. It must still count, and
        // it must bring the button back to full alpha.
        Game.Wait(0.3);
        Game.Click("Ten");
        Assert.Equal(["1", "10"], Calls);
        Assert.Equal(1, slide.Settings[0].CanvasGroup!.Alpha);

        // One quiet second and one second of fading make 2.0, so after 2.2 only the fixed button
        // can be used.
        Game.Wait(2.2);
        Assert.Equal(["One"], Game.UsableControls().Select(control => control.GetInChildren<Text>()!.Value));
    }

    [Fact]
    public void ObjectsPopInOneAfterAnotherAndAreNeverLeftInvisible()
    {
        var popup = Show<PopupObjects>(() => Box(Box().As(out var first), Box().As(out var second)).With(PopIn(first, second)));
        popup.Delay = 0.5f;
        popup.Play(Note("interrupted"));
        // The second object waits 0.5 seconds, so at 0.45 the first is at full size and the second
        // still at zero.
        Game.Wait(0.45);
        Assert.Equal([1f, 0f], popup.Objects.Select(item => item.Transform.LocalScale.X));

        // Hiding ends the play at once: both objects jump to full size, and the callback of the
        // interrupted play is dropped.
        popup.Owner.SetActive(false);
        Assert.Equal([1f, 1f], popup.Objects.Select(item => item.Transform.LocalScale.X));

        popup.Owner.SetActive(true);
        popup.Play(Note("done"));
        Game.Wait(1);
        Assert.Equal(["done"], Calls);
    }

    [Fact]
    public void ARowSlidesInBehindItsMaskAndOnlyTheLastSlideReports()
    {
        var template = new HSlideInLayoutGroup();
        var slide = Show<HSlideInLayoutGroup>(() => Box(
            ScrollRow(Row(Icon(), Icon()).As(out template.LayoutGroup)).As(out template.ScrollRect),
            Box().Hidden().As(out template.FrontMask)).With(template));
        // The row has to be laid out before the resting position is read, or the last comparison
        // would have nothing valid to go by.
        Game.Step();
        var second = slide.LayoutGroup.Transform.GetChild(1);
        var rest = second.Position;

        slide.PlayAni(1, Note("interrupted"));
        Game.Step(5);
        // This play starts while the icons are out of place. It must still end at the original
        // rest, not at the place where the first play was cut off.
        slide.PlayAni(0.5f, Note("done"));
        Game.Step();
        Assert.True(slide.FrontMask!.IsActiveSelf && second.Position.X > Screen.Width / 2f);

        Game.Wait(1);
        Assert.Equal(["done"], Calls);
        Assert.Equal((false, rest), (slide.FrontMask.IsActiveSelf, second.Position));
    }

    [Fact]
    public void AQuickFadeInWinsOverASlowFadeOut()
    {
        var widget = Show<DotweenUI>(() =>
            Box().With(new DotweenUI { AutoMove = true, DurationHide = 1, DurationShow = 0.1f, PositionHide = Vector2.One }));
        widget.FadeOut();
        Game.Step(2);
        // If the slow fade kept running, it would end last, with the box hidden and moved away.
        widget.FadeIn();
        Game.Wait(2);

        Assert.Equal((1, Vector2.Zero), (widget.CanvasGroup.Alpha, widget.RectTransform.AnchoredPosition));
    }

    [Fact]
    public void APictureMovesOnlyFromTheEndAtWhichItRests()
    {
        var picture = Show<TweenerControl>(() => Widget<TweenerControl>(control => Box().As(out control.MoveTarget)));
        picture.PosTo = Vector3.UnitX;
        // The picture has not been put at its start yet, so the move and its callback are both
        // dropped.
        picture.PlayMove(true, Note("before it was placed"));
        picture.GoMoveFrom();
        picture.PlayMove(true, Note("moved"));
        // The picture has already left the start, so a second move in the same direction is
        // ignored.
        picture.PlayMove(true, Note("twice"));
        Game.Step(2);

        Assert.Equal(["moved"], Calls);
        Assert.Equal(Vector3.UnitX, picture.MoveTarget!.LocalPosition);
    }

    [Fact]
    public void APressedButtonShrinksAndSpringsBack()
    {
        var button = Show<Button>(() => JadeButton(Literal("Press")).At(Align.Center));
        Game.Step();
        // The button is centred, so the middle of the screen hits it. No release follows yet, and
        // the button has to stay small while it is held.
        Game.Send(new InputEvent(InputEventKind.FingerDown, Screen.Size / 2));
        Game.Wait(0.5);
        Assert.Equal(ClickFeedbackSetting.Instance.Param.DownScale, button.Transform.LocalScale);

        Game.Send(new InputEvent(InputEventKind.FingerUp, Screen.Size / 2));
        Game.Wait(0.5);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void AFocusEffectFliesOnACopyThatClearsItselfAway()
    {
        var spark = Templates.Build(() => new SceneObject("Spark").Add<ParticleSystem>());
        var focus = Show<FocusEffectUI>(() =>
            Box().With(new FocusEffectUI { PrefabMoveEffect = spark, PrefabHitEffect = spark, DefaultSpeed = 640 }));
        focus.Play(new Vector2(0, Screen.Height / 2), Note("arrived"));
        // The two waits bracket the arrival: not within 0.9 seconds, but by 1.6.
        Game.Wait(0.9);
        Assert.Empty(Calls);

        Game.Wait(0.7);
        Assert.Equal(["arrived"], Calls);
        // The flight ran on a copy, so a single component left over means that the copy is gone
        // and the shown one survived.
        Assert.Same(focus, Assert.Single(SceneObject.FindAll<FocusEffectUI>()));
    }
}
