/*
 * Takes and shares photos in a growing town and checks the picture, the mission records and the
 * state the camera is left in. The constructor enters the photo mode for each test, and the tests
 * go on through buttons, taps or direct calls on the panel. TakePhoto ends with the share buttons
 * showing, so a test has to go back before it can frame another picture.
 */
namespace Qorvia.Tests;

public sealed class PhotoTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.InTown(TownProgress.Growing);

    public PhotoTests()
    {
        _game.Click("ButtonPhoto");
        _game.Wait(1.5);
    }

    private static PhotoPanel Panel => CanvasControl.Instance.FindPanel<PhotoPanel>()!;

    private static Camera UiCamera => CanvasControl.Instance.Canvas.Camera!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APhotoOfTheWindowsPresentSizeIsTakenSharedAndCounted()
    {
        TakePhoto();
        _game.Back();
        // The first photo was taken at the old size, so a capture that kept its first texture
        // would give the wrong width and height here.
        _game.Resize(1024, 768);
        TakePhoto();
        _game.Click("ButtonShare");
        _game.Wait(1);

        var shared = Texture.DecodePng(File.ReadAllBytes(Path.Combine(_game.DataFolder, SoicalMediaShare.TempFileName)))!;
        Assert.Equal((1024, 768), (shared.Width, shared.Height));
        // A picture of the right size could still be black; one pixel with some red rules that
        // out.
        Assert.Contains(shared.Pixels, pixel => pixel.R > 0);
        Assert.Equal((2, 1), (Count(EMissionRecords.PhotoTaked), Count(EMissionRecords.PhotoShared)));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void APostCountsAtOnceAndLeadsBackToFramingEvenWhenItFails()
    {
        TakePhoto();
        _game.Click("ButtonFbShare");
        // Read straight after the click, before the outcome is known: the share counts even though
        // the post then fails and is declined.
        Assert.Equal(1, Count(EMissionRecords.PhotoShared));
        _game.Until("ButtonDecline");
        _game.Click("ButtonDecline");
        _game.Until("ButtonTakePhoto");
    }

    [Fact]
    public void ACaptureThatIsStoppedGivesTheInterfaceBack()
    {
        var mask = UiCamera.CullingMask;
        Action[] stops = [Panel.TakePhotoUi.StopTakePhoto, Panel.OnButtonBackClicked];
        foreach (var stop in stops)
        {
            Panel.OnButtonTakePhotoClicked();
            // The second click comes while the mask is already 0. A capture that began again and
            // remembered that value would leave the interface hidden after the stop.
            Panel.OnButtonTakePhotoClicked();
            Assert.Equal(0, UiCamera.CullingMask);
            stop();
            // Gives a capture that was not really stopped the time to finish and be counted.
            _game.Wait(1);
            Assert.Equal((mask, 0), (UiCamera.CullingMask, Count(EMissionRecords.PhotoTaked)));
        }
    }

    [Fact]
    public void TapsPickAResidentToFollowAndEarnNothingUntilTheModeIsLeft()
    {
        var camera = CameraController.Instance!;
        _game.TapResident();
        Assert.Same(Panel.SelectedRole!.Anchor, camera.Anchor);
        _game.Click("ButtonStopFollow");
        Assert.Equal((camera.AnchorStreePhoto, false, ECameraMode.Photo), (camera.Anchor, camera.RoleFollow, camera.Mode));
        // The tap on the resident chose whom to follow, so it must not be recorded as a tap on the
        // town.
        Assert.Equal(0, Count(EMissionRecords.Taped));

        _game.Back();
        _game.Wait(1);
        _game.Tap(Screen.Size * 0.7f);
        Assert.Equal(1, Count(EMissionRecords.Taped));
    }

    [Fact]
    public void AShareCountsForTheResidentWhoIsFollowed()
    {
        _game.TapResident();
        // Turns the first special mission into one for sharing photos of the followed resident.
        // The goal of 2 keeps it unfinished after one share, so the record can be read as 1.
        var mission = PlayerManager.Player.SpecialMissions.Infos[0];
        (mission.Data.RecordType, mission.Data.ResidentId) = (ESpecialMissionRecords.PhotoShareResident, Panel.SelectedRole!.Data.Id);
        (mission.Data.GoalValue, mission.RecordCount) = (2, 0);
        TakePhoto();
        _game.Click("ButtonShare");

        Assert.Equal(1, mission.RecordCount);
    }

    [Fact]
    public void TheWatermarkIsBlendedIntoTheBottomRightCornerAsFarAsItFits()
    {
        // The mark is one pixel wider than the photo, so its left column falls away. Its middle
        // pixel is transparent and only makes the ground opaque. The right one has its alpha
        // multiplied in already: red is 200 × 127 / 255 = 99, green 100 × 127 / 255 = 49, and blue
        // the mark's full 128. Row 0 is the bottom one, and the upper row keeps its alpha of 10.
        var (photo, mark) = (new Texture(2, 2), new Texture(3, 1));
        Color32 ground = new(200, 100, 0, 10);
        Array.Fill(photo.Pixels, ground);
        mark[2, 0] = new Color32(0, 0, 128, 128);
        TakePhotoUI.Stamp(photo, mark);
        Assert.Equal([new(200, 100, 0, 255), new(99, 49, 128, 255), ground, ground], photo.Pixels);
    }

    private static long Count(EMissionRecords record) => MissionManager.Instance.GetRecord(record, inDaily: true);

    private void TakePhoto()
    {
        _game.Click("ButtonTakePhoto");
        _game.Until("ButtonShare");
    }
}
