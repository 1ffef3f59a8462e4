namespace Vorthal;

/// <summary>Changes what is on screen. A missing target is skipped, so a layout may leave out any optional element.</summary>
public static partial class UIHelper
{
    public const int Billion = 1_000_000_000;
    public const int Million = 1_000_000;
    public const int Thousand = 1_000;

    /// <summary>Shows the text as it is.</summary>
    // A text comes here with its line breaks already made from its template: a value filled into it, such as a folder
    // C:\Users\nina, is shown exactly as it is.
    public static void SetText(Text? inTarget, string? inContext) => inTarget.OrNull()?.Value = inContext ?? "";

    public static void SetText(InputField? inTarget, string? inContext) => inTarget.OrNull()?.Value = inContext ?? "";

    public static string GetText(Text? inTarget) => inTarget.OrNull()?.Value ?? "";

    public static string GetText(InputField? inTarget) => inTarget.OrNull()?.Value ?? "";

    /// <summary>Shows or hides a scene object, or the object of a component.</summary>
    public static void SetActive(EngineObject? inTarget, bool inOnOff) => ObjectOf(inTarget)?.SetActive(inOnOff);

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public static bool GetActive(EngineObject? inTarget) => ObjectOf(inTarget)?.IsActiveSelf ?? false;

    public static void SetEnable(Component? inTarget, bool inOnOff) => inTarget.OrNull()?.Enabled = inOnOff;

    public static bool GetEnable(Component? inTarget) => inTarget.OrNull()?.Enabled ?? false;

    public static void SetInteractable(Selectable? inTarget, bool inValue) => inTarget.OrNull()?.Interactable = inValue;

    public static bool GetInteractable(Selectable? inTarget) => inTarget.OrNull()?.Interactable ?? false;

    public static void SetColor(Graphic? inTarget, Color inColor) => inTarget.OrNull()?.Color = inColor;

    public static void SetColor(TextEffect? inTarget, Color inColor) => inTarget.OrNull()?.Color = inColor;

    public static Color GetColor(Graphic? inTarget) => inTarget.OrNull()?.Color ?? Color.White;

    public static void SetForceColor(TextColor? inTarget, bool inOnOff) => inTarget.OrNull()?.UseForceColor = inOnOff;

    public static void SetForceColor(Text? inTarget, bool inOnOff) => SetForceColor(inTarget.OrNull()?.Get<TextColor>(), inOnOff);

    public static bool GetForceColor(TextColor? inTarget) => inTarget.OrNull()?.UseForceColor ?? false;

    public static void SetSprite(Image? inTarget, Sprite? inSprite) => inTarget.OrNull()?.Sprite = inSprite;

    public static void SetAlpha(Graphic? inTarget, float inAlpha) => SetColor(inTarget, GetColor(inTarget).WithAlpha(inAlpha));

    public static void SetAlpha(EnumIcon? inTarget, float inAlpha) => SetAlpha(inTarget.OrNull()?.MyImage, inAlpha);

    public static void SetAlpha(CanvasGroup? inTarget, float inAlpha) => inTarget.OrNull()?.Alpha = inAlpha;

    public static void SetFillAmount(Image? inTarget, float inValue) => inTarget.OrNull()?.FillAmount = inValue;

    public static float GetFillAmount(Image? inTarget) => inTarget.OrNull()?.FillAmount ?? 0;

    public static void SetEnum(EnumIcon? inTarget, int inIndex) => inTarget.OrNull()?.SetImage(inIndex);

    public static void SetEnum(EnumText? inTarget, int inIndex) => inTarget.OrNull()?.SetText(inIndex);

    public static void SetEnum(EnumColor? inTarget, int inIndex) => inTarget.OrNull()?.SetColor(inIndex);

    public static void SetEnum(EnumButtonSprites? inTarget, int inIndex) => inTarget.OrNull()?.SetSprites(inIndex);

    public static void SetNumber(CountNumberUi? inTarget, int inNumber) => inTarget.OrNull()?.SetNumber(inNumber);

    public static void UpdateNumber(CountNumberUi? inTarget, int inNumber) => inTarget.OrNull()?.UpdateNumber(inNumber);

    /// <summary>Draws the active renderers under the target with a canvas: in its order, unless one is given.</summary>
    public static void SetSort(EngineObject? inTarget, Canvas inCanvas, int inSortOrder = int.MinValue)
    {
        foreach (var renderer in ObjectOf(inTarget)?.GetAllInChildren<Renderer>() ?? [])
        {
            renderer.Owner.SetLayer(inCanvas.Owner.Layer);
            renderer.SortingOrder = inSortOrder == int.MinValue ? inCanvas.SortingOrder : inSortOrder;
        }
    }

    /// <summary>Whole billions, millions and, if asked for, thousands: "2B", "-7M", "1K".</summary>
    public static string NumberToShortString(int inNum, bool inShowThousand = false) => Math.Abs((long)inNum) switch
    {
        >= Billion => NumberText(inNum / Billion) + "B",
        >= Million => NumberText(inNum / Million) + "M",
        >= Thousand when inShowThousand => NumberText(inNum / Thousand) + "K",
        _ => NumberText(inNum),
    };

    /// <summary>A whole number, the same on every machine.</summary>
    public static string NumberText(long inNumber, bool inUseComma = false) =>
        inNumber.ToString(inUseComma ? "N0" : "D", CultureInfo.InvariantCulture);

    private static SceneObject? ObjectOf(EngineObject? inTarget) => inTarget.OrNull() switch
    {
        Component component => component.Owner,
        var other => other as SceneObject,
    };
}
