/*
 * Shows a string or a signed number once, then hands itself back. The ShowText and ShowNumber
 * overloads fill in texts, colours and icon and end in Show, which starts the tweens and a routine
 * that waits for the longest of them. Begin, Reset and DestroyOrRecycle frame a run: Begin stops
 * the one before and sets _isLive, and Reset clears it. FloatTextCache sets MyCache and calls
 * TakeLookOf before it passes a request on, which undoes the movement, fade and colours of a
 * pooled copy's last use.
 */
namespace Vorthal;

/// <summary>A short text that rises and fades, and then returns to its pool.</summary>
public class FloatTextUI : Component
{
    public Text? TextMain;
    public Outline? OutlineMain;
    public Text? TextSign;
    public Outline? OutlineSign;
    public EnumIcon? ImageIcon;
    public Canvas? MyCanvas;
    public CanvasGroup? MyCanvasGroup;
    public FloatTextCache? MyCache;

    [TextColorMenu]
    public int DefaultColorPositive, DefaultColorZero, DefaultColorNegative;

    public bool UseComma;

    /// <summary>
    /// A delay of this many seconds or less counts as none, and the text shows within the same
    /// call.
    /// </summary>
    private const float ShortestDelay = 0.0001f;
    private const float ShortestPunch = 0.001f;

    private Tween? _tweenerFadeOut;
    private Tween? _tweenerMove;
    private Tween? _tweenerPunch;

    /// <summary>From a request, through its delay, until the text is returned.</summary>
    private bool _isLive;

    public void ShowText(FloatShowParam inShowParam, FloatTextParam inParam)
    {
        if (inShowParam.DelaySec > ShortestDelay)
        {
            // Begin activates the object for the wait, so the old content has to be transparent
            // until ShowParamText replaces it.
            UIHelper.SetAlpha(MyCanvasGroup, 0);
            Begin(After(inShowParam.DelaySec, () => ShowParamText(inShowParam, inParam)));
        }
        else
        {
            ShowParamText(inShowParam, inParam);
        }
    }

    public void ShowParamText(FloatShowParam inShowParam, FloatTextParam inParam)
    {
        SetTexts(inShowParam.ShowText, inShowParam.UseSign ? inShowParam.SignText : null);
        if (inShowParam.UseTextColor)
        {
            SetTextColor(inShowParam.TextColor);
        }

        if (inShowParam.UseOutlineColor)
        {
            UIHelper.SetColor(OutlineMain, inShowParam.OutlineColor);
            UIHelper.SetColor(OutlineSign, inShowParam.OutlineColor);
        }

        if (inShowParam.UseIconEnum)
        {
            UIHelper.SetEnum(ImageIcon, inShowParam.IconIndex);
        }
        else if (!string.IsNullOrEmpty(inShowParam.ShowIcon))
        {
            SetIcon(inShowParam.ShowIcon);
        }

        // Undoes the zero alpha of a delayed request, and must come before Show, which starts the
        // fade.
        UIHelper.SetAlpha(MyCanvasGroup, 1);
        Show(inParam, inShowParam.UsePos ? inShowParam.ShowPos : Vector3.Zero, ShortestPunch);
    }

    public void ShowText(string inText, FloatTextParam inParam)
    {
        SetTexts(inText, inSign: null);
        Show(inParam, Vector3.Zero, inShortestPunch: 0);
    }

    public void ShowText(string inText, Color inTextColor, FloatTextParam inParam)
    {
        // The plain overload leaves colours alone, so the one set here stays.
        SetTextColor(inTextColor);
        ShowText(inText, inParam);
    }

    public void ShowNumber(int inNumber, FloatTextParam inParam, bool inUseDefaultColor = true)
    {
        var (sign, color) = inNumber switch
        {
            > 0 => ("+", DefaultColorPositive),
            < 0 => ("-", DefaultColorNegative),
            0 => ("", DefaultColorZero),
        };
        // Widened to long first, because Math.Abs throws on int.MinValue, which has no positive
        // int counterpart.
        var digits = UIHelper.NumberText(Math.Abs((long)inNumber), UseComma);
        // Without a separate sign text the sign joins the digits: -5 gives "-5" in TextMain, but
        // "5" there and "-" in TextSign when both exist. Zero has an empty sign.
        SetTexts(TextSign is null ? sign + digits : digits, sign);
        if (inUseDefaultColor)
        {
            SetTextColor(ColorSetting.Instance.GetTextColor(color));
        }

        Show(inParam, Vector3.Zero, inShortestPunch: 0);
    }

    public void ShowNumber(int inNumber, Color inTextColor, FloatTextParam inParam)
    {
        SetTextColor(inTextColor);
        ShowNumber(inNumber, inParam, inUseDefaultColor: false);
    }

    public void ShowNumber(int inNumber, int inEnumIconId, FloatTextParam inParam, bool inUseDefaultColor = true)
    {
        UIHelper.SetEnum(ImageIcon, inEnumIconId);
        ShowNumber(inNumber, inParam, inUseDefaultColor);
    }

    public void ShowNumber(int inNumber, Color inTextColor, int inEnumIconId, FloatTextParam inParam)
    {
        UIHelper.SetEnum(ImageIcon, inEnumIconId);
        ShowNumber(inNumber, inTextColor, inParam);
    }

    public void SetIcon(string inIcon) => SpriteAtlasManager.SetAtlasSprite(ImageIcon?.MyImage, EAtlasType.IconAtlas, inIcon);

    /// <summary>Stops the text where it stands.</summary>
    public void Reset()
    {
        // Cleared first, so that an OnDisable that follows from returning the text does not return
        // it a second time.
        _isLive = false;
        _tweenerFadeOut?.Kill();
        _tweenerMove?.Kill();
        _tweenerPunch?.Kill();
        StopAllRoutines();
    }

    /// <summary>
    /// A part that this copy has must exist on the template as well, since the template's parts are
    /// read without a null check.
    /// </summary>
    internal void TakeLookOf(FloatTextUI inTemplate)
    {
        Transform.LocalPosition = inTemplate.Transform.LocalPosition;
        Transform.LocalRotation = inTemplate.Transform.LocalRotation;
        Transform.LocalScale = inTemplate.Transform.LocalScale;
        MyCanvasGroup?.Alpha = inTemplate.MyCanvasGroup!.Alpha;
        TextMain?.Color = inTemplate.TextMain!.Color;
        TextSign?.Color = inTemplate.TextSign!.Color;
        OutlineMain?.Color = inTemplate.OutlineMain!.Color;
        OutlineSign?.Color = inTemplate.OutlineSign!.Color;
    }

    protected override void OnDisable()
    {
        // Something above was hidden or the object was switched off in mid-run, so the text goes
        // back now instead of waiting for its routine.
        if (_isLive)
        {
            DestroyOrRecycle();
        }
    }

    private static IEnumerator<Wait> After(float inSeconds, Action inAction)
    {
        yield return Wait.Seconds(inSeconds);
        inAction();
    }

    private void SetTexts(string inMain, string? inSign)
    {
        UIHelper.SetActive(TextMain, true);
        UIHelper.SetText(TextMain, inMain);
        // A null sign hides the sign text, while an empty one leaves it active but blank.
        UIHelper.SetActive(TextSign, inSign is not null);
        UIHelper.SetText(TextSign, inSign);
    }

    private void SetTextColor(Color inColor)
    {
        UIHelper.SetColor(TextMain, inColor);
        UIHelper.SetColor(TextSign, inColor);
    }

    /// <summary>False when the text lies under something hidden, where it could never come to its end.</summary>
    private bool Begin(IEnumerator<Wait> inSteps)
    {
        // Also ends the delay routine when this is reached from that routine's own action. The
        // object is then activated before the test, so that only a hidden parent can make the test
        // fail.
        Reset();
        Owner.SetActive(true);
        _isLive = Owner.IsActiveInHierarchy;
        if (_isLive)
        {
            StartRoutine(inSteps);
        }
        else
        {
            DestroyOrRecycle();
        }

        return _isLive;
    }

    /// <summary>A request punches only when its punch lasts longer than <see cref="ShortestPunch"/>; a plain text or number whenever it lasts at all.</summary>
    private void Show(FloatTextParam inParam, Vector3 inStart, float inShortestPunch)
    {
        // Lives as long as the longest movement: a move of 1, a fade of 2 and a punch of 0.5
        // seconds return the text after 2. On false the text has already been returned and must
        // not be touched.
        if (!Begin(After(MathF.Max(inParam.DurationMove, MathF.Max(inParam.DurationFade, inParam.DurationScale)), DestroyOrRecycle)))
        {
            return;
        }

        // Set before the move starts, whose target is counted from the same point.
        Transform.LocalPosition = inStart;
        _tweenerFadeOut = MyCanvasGroup?.FadeOut(inParam.DurationFade, inParam.EaseFade);
        _tweenerMove = Transform.TweenLocalPosition(inStart + inParam.VectorMove, inParam.DurationMove).SetEase(inParam.EaseMove);
        if (inParam.DurationScale > inShortestPunch)
        {
            _tweenerPunch = Transform.PunchScale(inParam.VectorScale, inParam.DurationScale, inParam.Vibrato, inParam.Elasticity);
        }
    }

    /// <summary>
    /// Goes back to the pool while its cache is alive, and is destroyed when there is none to take
    /// it.
    /// </summary>
    private void DestroyOrRecycle()
    {
        Reset();
        if (MyCache.IsAlive())
        {
            MyCache.Cache.Recycle(this);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
