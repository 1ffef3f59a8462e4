/*
 * Plays several image effects at once and saves one picture while they run. BuildScene creates the
 * effect components, ties them to images on a painted street and is registered in the catalogue
 * before the game starts. Take steps once, finds the components in the scene and starts them at
 * staggered times. Sparks makes the particles for the focus effect's two templates and for the hit
 * over the dialog.
 */
using Qorvia.Art;
using Vorthal;

namespace Qorvia.Tools;

/// <summary>The image effects in mid-play, and sparks that fly over a dialog, on a painted street.</summary>
internal sealed class ImageEffectShots : UiKit, IShotSet
{
    public string Name => "effects";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = Name, Prepare = host => host.Catalog.AddScene(Name, BuildScene) });
        game.Step();
        GameDataManager.Instance.Initial();
        SceneObject.FindFirst<BlurUIControl>()!.BlurOn();
        DialogBox.Show(EDialogType.Message, DialogMessage.Localized(EDialogTitle.Dialog_Title_Hint, "Msg_NoAd"));
        // Without its dimmer, the dialog leaves the effects behind it in plain view.
        SceneObject.Find("DialogBox/Dimmer")!.SetActive(false);
        game.Wait(1);

        // The waits set how far each effect has come: at the picture the focus effect is 0.85
        // seconds old, and the flash 0.25 seconds into its duration of 1.
        SceneObject.FindFirst<FocusEffectUI>()!.Play(Vector2.Zero);
        game.Wait(0.6);
        SceneObject.FindFirst<ImageFlash>()!.Run();
        // Taps to the right of the middle, at 85 percent of the width and half the height.
        game.Tap(Screen.Size * new Vector2(0.85f, 0.5f));
        CanvasControl.Instance.PlayHitVfx(Templates.Build(() => Sparks(Theme.Gold, rate: 0)).Owner, CanvasControl.Instance.Transform);
        game.Wait(0.25);
        run.Save("images");
    }

    private static void BuildScene()
    {
        // The components exist before the tree, because As writes the built images straight into
        // their fields. In each chain As comes before With, so a component has its own target when
        // it is attached.
        var (strip, blur) = (new ImageBackground { MoveSpeed = -80 }, new BlurUIControl { Duration = 0.5f, ParamOn = new(4, 3, 1) });
        var flash = new ImageFlash { Duration = 1, ImageMaterialPrefab = new Material(Shading.UiFlash) };
        var drift = new ImageUVAnimation { Speed = new Vector2(30, 0) };
        var focus = new FocusEffectUI
        {
            PrefabMoveEffect = Templates.Build(() => Sparks(Theme.Red, rate: 90)),
            PrefabHitEffect = Templates.Build(() => Sparks(Theme.Jade, rate: 0)),
            DefaultSpeed = Screen.Width / 2f,
        };
        RootCanvas.Build(
            Scenery("Street"),
            Box().Tint(Color.White).As(out blur.ImageTarget).With(blur).Width(Theme.ButtonWidth).Dock(Align.Left),
            Box(Box(Icon("Coin", Theme.IconLarge).As(out strip.ImageTarget)).As(out strip.ImageRoot))
                .With(strip).Height(Theme.IconLarge).Dock(Align.Bottom),
            Row(Icon("TabTemple", Theme.IconHuge), Icon("TabTemple", Theme.IconHuge).As(out flash.ImageTarget).With(flash)).At(Align.Top),
            Icon("Diamond", Theme.IconHuge).As(out drift.TargetImage).With(drift).At(Align.TopLeft),
            Box().With(focus));
    }

    /// <summary>
    /// The rate picks one of two kinds: above 0 a steady stream with little scatter, at 0 a single
    /// local burst of 30 that flies wide.
    /// </summary>
    private static ParticleSystem Sparks(Color color, float rate) => new SceneObject("Sparks").Add(new ParticleSystem
    {
        Rate = rate,
        Burst = rate > 0 ? 0 : 30,
        IsLocal = rate == 0,
        Velocity = Vector3.Zero,
        Scatter = new Vector3(rate > 0 ? 30 : 600),
        Size = (40, 70),
        Colors = [color],
    });
}
