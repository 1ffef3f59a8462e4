/*
 * Goes through the photo mode of a full town in one game.
 */
namespace Qorvia.Tools;

/// <summary>The photo mode: framing, following a resident, and the finished photo.</summary>
internal sealed class PhotoShots : ITour
{
    public string Name => "photo";

    public void Take(ShotRun run)
    {
        var game = run.Start().Enter(TownProgress.Full);
        game.Click("ButtonPhoto");
        game.Wait(1.5);
        run.Save("framing");

        game.Click("ButtonTakePhoto");
        game.Wait(1);
        run.Save("sharing");
        // Saves the photo's own texture instead of the screen, while the panel still holds it and
        // before Back leaves the result.
        run.Save("picture", CanvasControl.Instance.FindPanel<PhotoPanel>()!.TakePhotoUi.TexturePhoto);

        game.Back();
        game.TapResident();
        game.Wait(2);
        run.Save("following");
    }
}
