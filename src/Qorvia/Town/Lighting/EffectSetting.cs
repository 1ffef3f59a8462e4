/*
 * Keeps the shadow, frame-rate and resident animation settings in static fields, the first two
 * backed by PrefsHelper. Initialize loads and applies those two once, and the setters save and
 * apply each change. A shadow change travels as an event, and LightController answers it by
 * reading Shadow back, so the field must be set before ApplyShadow runs.
 */
namespace Qorvia;

/// <summary>The frame-rate levels, from power saving upwards.</summary>
public enum EFrameRate
{
    Low,
    Medium,
    High,
    Super,
}

/// <summary>The device's quality settings, which last across scenes.</summary>
public static class EffectSetting
{
    public const string KeyShadow = "EffectSetting_Shadow";
    public const string KeyFrameRateLevel = "EffectSetting_FrameRateLevel";
    public const int MaxFrameRateLevels = 4;

    /// <summary>
    /// Indexed by the stored level, so it must keep the order of EFrameRate and hold
    /// MaxFrameRateLevels entries: High is 2 and gives 60.
    /// </summary>
    public static readonly IReadOnlyList<int> FrameRates = [20, 30, 60, 0];

    private const int DefaultLevel = (int)EFrameRate.Medium;

    private static bool _shadow = true;
    private static bool _roleAni = true;
    private static int _frameRateLevel = DefaultLevel;

    /// <summary>
    /// Resets the fields, not the properties, so shutdown saves and applies nothing. Clearing
    /// IsInitialized lets a later Initialize read the stored values again.
    /// </summary>
    static EffectSetting() => App.OnShutdown(() => (IsInitialized, _shadow, _roleAni, _frameRateLevel) = (false, true, true, DefaultLevel));

    public static bool IsInitialized { get; private set; }

    public static bool Shadow
    {
        get => _shadow;
        set
        {
            _shadow = value;
            SaveShadow();
            ApplyShadow();
        }
    }

    public static int FrameRateLevel
    {
        get => _frameRateLevel;
        set
        {
            _frameRateLevel = value;
            // Applying comes before saving because it clamps the field: a level of 7 is stored as
            // 3.
            ApplyFrameRate();
            SaveFrameRateLevel();
        }
    }

    /// <summary>Whether the residents who are in town now are animated. It is not stored.</summary>
    public static bool RoleAni
    {
        get => _roleAni;
        set
        {
            _roleAni = value;
            ResidentManager.Instance?.ResidentList.ForEach(resident => resident.Animator?.Enabled = value);
        }
    }

    public static void Initialize()
    {
        if (!IsInitialized)
        {
            LoadShadow();
            LoadFrameRateLevel();
            IsInitialized = true;
        }
    }

    public static void LoadShadow()
    {
        // A missing entry counts as on; a stored number other than 1 counts as off.
        _shadow = PrefsHelper.GetInt(KeyShadow, 1) == 1;
        ApplyShadow();
    }

    public static void LoadFrameRateLevel()
    {
        _frameRateLevel = PrefsHelper.GetInt(KeyFrameRateLevel, DefaultLevel);
        ApplyFrameRate();
    }

    public static void SaveShadow() => PrefsHelper.SetInt(KeyShadow, _shadow ? 1 : 0);

    public static void SaveFrameRateLevel() => PrefsHelper.SetInt(KeyFrameRateLevel, _frameRateLevel);

    public static void ApplyShadow()
    {
        if (FrameworkManager.IsAvailable)
        {
            EGameEvent.EffectShadowChanged.Post();
        }
    }

    public static void ApplyFrameRate()
    {
        // Also guards the lookup against a stored level out of range: -1 becomes 0 and gives 20.
        _frameRateLevel = Math.Clamp(_frameRateLevel, 0, MaxFrameRateLevels - 1);
        App.TargetFrameRate = FrameRates[_frameRateLevel];
    }
}
