/*
 * Builds a panel of widgets that act on the demo scene's sun, atmosphere and walker. Build creates
 * the component first, so that the widgets can be bound to its handlers, and attaches it last.
 * After that the handlers write straight to the scene objects or the settings, and the click count
 * is kept in the settings alone, with the label as its copy.
 */
using static Qorvia.Art.UiKit;

namespace Qorvia.Tools;

/// <summary>The demo scene's widgets. Its count of clicks and its typed text go into the settings, for a check to read.</summary>
internal sealed class DemoPanel(Light sun, Atmosphere air, NavAgent walker) : Component
{
    public const string ClicksKey = "Clicks";
    public const string TypedKey = "Typed";

    /// <summary>
    /// Filled by Build through As, before OnStart first shows the count.
    /// </summary>
    private Text _count = null!;

    /// <summary>Builds the panel, and answers the card that holds its widgets.</summary>
    public static RectTransform Build(Light sun, Atmosphere air, NavAgent walker)
    {
        var panel = new DemoPanel(sun, air, walker);
        var stories = ThemeSheets.Samples.Select(sample => ThemeSheets.InScript(sample.Script, Literal(sample.Story).Small().Left()));
        // Start values go in before the handlers are attached. The slider takes the walker's
        // present speed, but the Shadows box starts ticked whatever the sun's state, so the sun is
        // expected to cast shadows at first.
        Box(Card(
                Ribbon(Literal("Engine demo")),
                Well(ScrollColumn(Column([.. stories]).Gap(Theme.GapSmall))).Grow(),
                Row(CheckBox(Literal("Shadows")).Do<Toggle>(toggle => toggle.IsOn = true).OnToggle(panel.OnShadows),
                    Spacer(), Literal("Night"), Switch().OnToggle(panel.OnNight)),
                Row(Literal("Pace"), SliderBar(0, 4).Do<Slider>(slider => slider.Value = walker.Speed).OnSlide(panel.OnPace).Grow(),
                    DropdownField([.. ThemeSheets.Samples.Select(sample => sample.Name)])),
                TextField(Literal("Type here")).OnType(panel.OnTyped),
                JadeButton(Icon("Coin", Theme.IconSmall), Literal("").As(out panel._count)).Named("Count").OnClick(panel.OnCount).Stretched())
            .Width(Theme.DialogWidth).Dock(Align.Right, Theme.ScreenMargin, Theme.ScreenMargin))
            .Named(nameof(DemoPanel))
            .With(new Canvas()).With(new CanvasScaler { ReferenceResolution = Theme.DesignSize }).With(panel);
        // The card must stay the first child. The demo scene's camera measures the card's left
        // edge to find the room left for the shrine.
        return (RectTransform)panel.Transform.GetChild(0);
    }

    /// <summary>
    /// The label is built empty, and clicks kept from an earlier run may already be in the
    /// settings.
    /// </summary>
    protected override void OnStart() => ShowCount();

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
        {
            App.Quit();
        }
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "Paused" : "Resumed");

    private void OnCount()
    {
        Settings.SetInt(ClicksKey, Settings.GetInt(ClicksKey) + 1);
        ShowCount();
    }

    private void ShowCount() => _count.Value = $"{Settings.GetInt(ClicksKey)}";

    private void OnTyped(string text) => Settings.SetString(TypedKey, text);

    private void OnShadows(bool isOn) => sun.CastsShadows = isOn;

    private void OnPace(float speed) => walker.Speed = speed;

    private void OnNight(bool isNight)
    {
        // Colours are worked out from a new Atmosphere, not from the present one, so switching
        // back and forth does not darken them further. By day the factor is white, which leaves
        // them unchanged; at night it keeps more blue than red or green.
        var day = new Atmosphere();
        var dusk = isNight ? Color.Hex(0x6070B8) : Color.White;
        (air.AmbientSky, air.AmbientEquator, air.Sky) = (day.AmbientSky * dusk, day.AmbientEquator * dusk, day.Sky);
        sun.Intensity = isNight ? 0.25f : 1;
        // Only night tints the sky; day uses the one from the new Atmosphere as it comes.
        if (isNight)
        {
            air.Sky.SetColor(Material.SkyTint, Theme.Night);
            air.Sky.SetColor(Material.GroundColor, Theme.Night.Shade(1.5f));
        }
    }
}
