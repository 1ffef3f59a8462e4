/*
 * Registers the AR panel under its own name and builds its controls: sliders for turn and size,
 * the view for placing the town, an exit button and the photo screen. The builders create nodes
 * and hand them to their components through As, which fills the fields. The sliders must stay
 * first in the list, because Placing is given panel.ARKitUi, which that entry sets.
 */
namespace Qorvia.Art;

/// <summary>The AR screen. Its sliders stay after the town is placed.</summary>
internal sealed class ARKitLayout : UiKit, IResourceSet
{
    private const float SliderWidth = 480;
    /// <summary>
    /// The sliders, the camera button and the place button share this distance from the bottom, so
    /// their lower edges line up.
    /// </summary>
    private const float Foot = Theme.ChipHeight + Theme.ScreenMargin;

    public void Register(ResourceCatalog catalog) => catalog.Add(ARKitPanel.Name, () => Panel<ARKitPanel>(panel =>
    [
        Widget<ARKitUI>(Sliders).As(out panel.ARKitUi),
        Widget<ARKitSettingUI>(setting => Placing(setting, panel.ARKitUi)).As(out panel.SettingUi),
        CloseButton().Named("ButtonExit").OnClick(panel.OnButtonExitClicked).At(Align.TopRight, Theme.ScreenMargin, Theme.ScreenMargin),
        PhotoLayout.ShareScreen(
            hideUi: true, RoundButton("Camera", Tone.Gold, Theme.IconLarge).At(Align.BottomRight, Theme.IconSmall, Foot))
            .As(out panel.ShareScreenUi),
    ]));

    private static Node Sliders(ARKitUI ui)
    {
        // Half a turn is added to the slider, so the street begins by opening towards the player.
        (ui.RotateMin, ui.RotateMax, ui.ScaleMin, ui.ScaleMax) = (-180, 180, -0.4f, 0.4f);
        // The card around each slider is kept in a field besides the slider itself, so that label
        // and bar can be handled as one.
        return Column(
            Control("Label_AR_Turn", SliderBar().Named("SliderRotate").OnSlide(ui.OnSliderRotateValueChanged).As(out ui.SliderRotate))
                .As(out ui.RotateRoot),
            Control("Label_AR_Size", SliderBar().Named("SliderScale").OnSlide(ui.OnSliderScaleValueChanged).As(out ui.SliderScale))
                .As(out ui.ScaleRoot))
            .Width(SliderWidth).At(Align.BottomLeft, Theme.ScreenMargin, Foot);

        // The fixed label width makes both bars start at the same place and come out equally long,
        // however long the words are.
        static Node Control(string key, Node slider) => Card(Row(Label(key).Small().OneLine().Width(Theme.IconLarge), slider.Grow()));
    }

    private static Node Placing(ARKitSettingUI setting, ARKitUI sliders)
    {
        setting.ARkitUi = sliders;
        setting.AnchorTemplate = Templates.Build(() => ARScenes.InRoom(PracticeRoom.Marker.Create("ARAnchor", castsShadows: false)));
        // Both hints are built at once and kept apart, the aiming hint together with its anchor
        // count, so that each can be shown or hidden as a whole.
        return Box(
            Column(
                Advice("Label_AR_Searching").As(out setting.Label_Setting_1),
                Column(Advice("Label_AR_Aiming"),
                    GlassChip(Label().Tiny().OneLine().Tint(Color.White).As(out setting.TextCurrentAnchorCount)))
                    .As(out setting.Label_Setting_2))
                .At(Align.Top, y: Theme.ScreenMargin),
            JadeButton("Label_AR_Place").Named("ButtonPlace").OnClick(setting.OnButtonPlaceClicked).As(out setting.SettingsAnchor)
                .At(Align.BottomRight, Theme.ScreenMargin, Foot))
            .Fill();

        static Node Advice(string key) => Plate(Icon("AR", Theme.IconSmall), Label(key).OneLine());
    }
}
