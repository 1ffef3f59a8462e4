/*
 * Draws Info, and on request its difference from OriginInfo. ShowInfo runs after a set, at each
 * step of a count and when the bar is disabled in mid-count. It picks the bars, fills them, has
 * RefreshText write the labels, and punches the level parts when the level differs from the last
 * one drawn.
 */
namespace Vorthal;

// The texts, bars and punches that show the state.
public partial class ExpBar
{
    public Text? TextLevel;
    public Text? TextLevelAdd;
    public Text? TextMaxLevel;
    public Text? LabelLevelSlash;
    public Text? TextExp;
    public Text? TextExpMaxExp;
    public bool ExpUseComma;
    public Image? ImageBarBg;
    public Image? ImageBar;
    public Image? ImageBarChangedBack;
    public Image? ImageBarChangedFront;
    public Vector3 TweenerSacle = Vector3.One;
    public float TweenerDuration;
    public Ease TweenerEase = Ease.OutQuad;

    private Tween?[] _punches = [];
    private int _lastShowLevel;

    public void ShowInfo(bool inShowChanged)
    {
        // A level that needs 0 experience shows as full, which also avoids dividing by zero.
        var fill = Info.LevelMaxExp > 0 ? (float)Info.ShowExp / Info.LevelMaxExp : 1;
        var gain = inShowChanged ? Info.AllExp.CompareTo(OriginInfo.AllExp) : 0;
        // The plain bar stays visible beside a gain only within the same level, since its old fill
        // means nothing in another.
        UIHelper.SetActive(ImageBar, !inShowChanged || (Info.Level == OriginInfo.Level && gain >= 0));
        UIHelper.SetActive(ImageBarChangedBack, gain > 0);
        UIHelper.SetActive(ImageBarChangedFront, gain < 0);
        // While a change is shown, ImageBar keeps its earlier fill: with 100 needed, going from 50
        // to 80 leaves it at 0.5 and puts the back bar at 0.8.
        UIHelper.SetFillAmount(inShowChanged ? ImageBarChangedBack : ImageBar, fill);
        UIHelper.SetFillAmount(ImageBarChangedFront, fill);
        RefreshText(inShowChanged);
        if (inShowChanged && Info.Level != _lastShowLevel)
        {
            Array.ForEach(_punches, punch => punch?.Kill());
            _punches = [Punch(ImageBarBg), Punch(TextLevelAdd), Punch(TextLevel)];
        }

        _lastShowLevel = Info.Level;
    }

    private static void ShowText(Text? inText, string inValue, bool inIsShown, bool inIsForced = false)
    {
        UIHelper.SetText(inText, inValue);
        UIHelper.SetActive(inText, inIsShown);
        UIHelper.SetForceColor(inText, inIsForced);
    }

    private void RefreshText(bool inShowChanged)
    {
        var (gain, levels) = (Info.Level - OriginInfo.Level, ListExp?.Count ?? 0);
        // With levels [100, 0], a total of 130 gives level 2 with 30 left and 0 needed, so it
        // counts as the maximum.
        var isMax = Info.IsMax(levels);
        var exp = UIHelper.NumberText(Info.ShowExp, ExpUseComma);
        ShowText(TextLevelAdd, gain.ToString("+0;-0;''", CultureInfo.InvariantCulture), inShowChanged && gain != 0, gain < 0);
        ShowText(TextLevel, UIHelper.NumberText(Info.Level), !isMax, inShowChanged && gain > 0);
        UIHelper.SetActive(LabelLevelSlash, !isMax);
        ShowText(TextMaxLevel, isMax ? "Max" : UIHelper.NumberText(levels), inIsShown: true, isMax);
        ShowText(TextExp, exp, Info.LevelMaxExp > 0);
        ShowText(TextExpMaxExp, $"{exp}/{UIHelper.NumberText(Info.LevelMaxExp, ExpUseComma)}", Info.LevelMaxExp > 0);
    }

    private Tween? Punch(Graphic? inTarget)
    {
        // A killed punch can leave its target part-scaled, so each starts from full size; two yoyo
        // loops end there again.
        UIHelper.SetScale(inTarget, Vector3.One);
        return inTarget?.Transform.TweenScale(TweenerSacle, TweenerDuration).SetEase(TweenerEase).SetLoops(2, LoopMode.Yoyo);
    }
}
