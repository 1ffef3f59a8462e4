/*
 * Plays the AR mode with the mouse standing in for a moving device, then the session panel that
 * sets the AR configuration by hand. SlideDevice moves the simulated camera, the aim follows it,
 * and ButtonPlace fixes the town where the aim is. The tests read the result from Entry and
 * Session, which are looked up anew at each use. A scene has to be entered first, and most checks
 * wait for ButtonPlace, which is not there at once.
 */
namespace Qorvia.Tests;

public class ARModeTests : DebugTest
{
    private static ARKitSceneEntry Entry => ARKitSceneEntry.Instance!;

    private static IARSession Session => ARKitHelper.Session;

    [Fact]
    public void TheTownIsAimedPlacedTurnedSizedAndPhotographedWithTheMouse()
    {
        // Even where the mode can be reached, the town's corner offers no way there.
        Assert.True(Game.CanClick("ButtonPhoto"));
        Assert.False(Game.IsVisible("ButtonAR"));

        Game.SwitchScene(ARKitSceneEntry.SceneName);
        Assert.False(Game.IsVisible("ButtonPlace"));
        Game.Until("ButtonPlace");
        SlideDevice(new Vector2(-150, 0));
        var (street, sliders) = (Entry.StreetManager.Transform, Panel<ARKitPanel>().ARKitUi);
        // The town stays inactive while it is being aimed, and its position is checked only after
        // it has been placed.
        Assert.False(street.Owner.IsActiveSelf);

        Press("ButtonPlace");
        Assert.InRange(street.Position.X, 0.1f, 0.3f);
        Assert.Equal(0, street.Position.Y, 0.001f);
        Assert.Null(SceneObject.Find("ARAnchor"));
        Assert.Equal(200, Magnification(), 0.1f);

        // Dragging a slider must not also move the device, so the pose is compared after both
        // slides. The later drag across the open view must change it.
        var pose = Session.CameraPose;
        Slide(sliders.SliderRotate);
        Slide(sliders.SliderScale);
        Assert.Equal(pose, Session.CameraPose);
        Assert.InRange(sliders.TownRoate, 200, 340);
        // Compared as the shortest turn between two angles, so 359.95 and 0.02 would count as
        // equal.
        Assert.Equal(0, MathX.DeltaAngle(sliders.TownRoate, street.Euler.Y), 0.1f);
        Assert.InRange(Magnification(), 80, 180);

        Game.Drag(Screen.Size / 2, (Screen.Size / 2) + new Vector2(200, 0));
        Assert.NotEqual(pose.Position, Session.CameraPose.Position);
        Assert.Contains(Entry.ResidentManager.ResidentList, resident => resident.HasPath);

        Press("ButtonTakePhoto");
        Game.Until("ButtonShare");
        Back();
        Assert.True(Game.CanClick("ButtonTakePhoto"));
        Back();
        Assert.True(Game.CanClick("ButtonMenu"));
        Assert.Null(Session.Configuration);

        // How many times farther the scaled camera is from the town than the device is: 200 right
        // after placing, and less once the size slider has been moved up, which makes the town
        // look larger.
        float Magnification() => Vector3.Distance(Entry.ScaledCamera.Transform.Position, street.Position)
            / Vector3.Distance(Session.CameraPose.Position, street.Position);

        void Slide(Slider slider)
        {
            // From the middle a quarter of the width to the right, so both sliders end above their
            // centre. The extra frame lets the new value take effect.
            var area = slider.RectTransform.WorldRect;
            Game.Drag(area.Center, area.Center + new Vector2(area.Width / 4, 0));
            Game.Step();
        }
    }

    [Fact]
    public void BesideTheTableTheAimFallsBackToTheFloorAndExitAlwaysLeadsHome()
    {
        Game.SwitchScene(ARKitSceneEntry.SceneName);
        Game.Until("ButtonPlace");
        SlideDevice(new Vector2(0, -700));
        // With the device turned this far the aim lies 0.6 to 0.8 below the height of 0 at which
        // the first test places the town.
        Assert.InRange(Entry.AnchorPos.Y, -0.8f, -0.6f);
        Press("ButtonExit");
        Assert.True(Game.CanClick("ButtonMenu"));
    }

    [Fact]
    public void TheAimingScreenFitsTheNarrowestWindowInEveryLanguage()
    {
        Game.SwitchScene(ARKitSceneEntry.SceneName);
        Game.Resize(1024, 768);
        Game.Until("ButtonPlace");
        foreach (var language in Enum.GetValues<ELanguage>())
        {
            LocalizeManager.Instance.SetLanguage(language);
            Game.Step(2);
            AssertFits();
        }
    }

    [Fact]
    public void TheSessionPanelRunsWhatItsButtonsShow()
    {
        Game.SwitchScene(ARDemoPanel.SceneName);
        Game.Until(() => Session.PlaneAnchors.Count > 0);
        Press("Full", "Tracking", "Camera", "Horizontal", "Track world");
        Assert.Equal(new ARConfiguration(true, EARAlignment.Gravity, EARPlaneDetection.None, false, false), Session.Configuration);
        Game.Wait(2);
        // Planes found earlier must go as well once detection is None, not just stop growing in
        // number.
        Assert.Empty(Session.PlaneAnchors);
        Press("Turning only");
        Assert.Equal(new ARConfiguration(false, EARAlignment.Gravity, EARPlaneDetection.None, true, true), Session.Configuration);
        Press("Pause");
        Assert.Null(Session.Configuration);

        var root = SceneObject.FindFirst<ARDemoPanel>()!.StreeRoot;
        (float, string, float)[] steps =
            [(0.01f, "Larger", 0.02f), (0.05f, "Larger", 0.15f), (0.15f, "Smaller", 0.05f),
                (0.1f, "Smaller", 0.09f), (0.01f, "Smaller", 0.01f)];
        // Each step sets its own start, so none leans on the one before. The change is 0.01 for
        // small scales and 0.1 for larger ones: 0.05 grows to 0.15, but 0.1 shrinks to 0.09. At
        // 0.01 "Smaller" changes nothing, which keeps the scale above zero.
        foreach (var (from, button, to) in steps)
        {
            root.LocalScale = new Vector3(from);
            Game.Click(button);
            Assert.Equal(new Vector3(to), root.LocalScale);
        }

        Press("Back to town");
        Assert.True(Game.CanClick("ButtonMenu"));
    }

    /// <summary>
    /// The device moves only while the right button is held, so the pointer is first put in the
    /// middle and then moved by the given pixels between press and release.
    /// </summary>
    private void SlideDevice(Vector2 by)
    {
        Game.Hover(Screen.Size / 2);
        Game.Send(new InputEvent(InputEventKind.RightButtonDown));
        Game.Hover((Screen.Size / 2) + by);
        Game.Send(new InputEvent(InputEventKind.RightButtonUp));
        Game.Step(2);
    }
}
