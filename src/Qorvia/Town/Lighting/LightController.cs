/*
 * Writes a LightConfig to the sun, the ambient light and the sky, either at once or through a
 * routine that blends over LerpTime. ChangeLight stops the previous blend before it starts
 * another, so two never write in turn. LoadDay and LoadNight leave a running blend alone, and its
 * next step overwrites them unless StopChangeLight is called first. Shadows follow EffectSetting
 * separately, through an event.
 */
namespace Qorvia;

/// <summary>Owns the sun, the ambient light and the sky, and blends them between day and night.</summary>
public class LightController : SceneSingleton<LightController>
{
    public const string SKyBoxTint = Material.SkyTint;
    public const string SKyBoxGround = Material.GroundColor;

    public Light SceneLight = null!;
    public Atmosphere Atmosphere = null!;
    public float LerpTime = 2;
    public LightConfig LightConfigDay;
    public LightConfig LightConfigNight;

    private Routine? _blend;

    public Transform SceneLightTransform => SceneLight.Transform;

    public bool Shadow
    {
        get => SceneLight.CastsShadows;
        set => SceneLight.CastsShadows = value;
    }

    /// <summary>
    /// Read from the scene and not from a config, so a blend that replaces an unfinished one starts
    /// where the light stands, without a jump.
    /// </summary>
    private LightConfig Current => new(
        SceneLight.Color,
        SceneLightTransform.LocalEuler,
        Atmosphere.AmbientSky,
        Atmosphere.AmbientEquator,
        Atmosphere.AmbientGround,
        Atmosphere.Sky.GetColor(SKyBoxTint),
        Atmosphere.Sky.GetColor(SKyBoxGround));

    public void LoadDay() => SetConfig(LightConfigDay);

    public void LoadNight() => SetConfig(LightConfigNight);

    public void ToDay() => ChangeLight(ref LightConfigDay);

    public void ToNight() => ChangeLight(ref LightConfigNight);

    public void StopChangeLight()
    {
        _blend?.Stop();
        _blend = null;
    }

    public void SetConfig(LightConfig inConfig)
    {
        SceneLight.Color = inConfig.LightColor;
        SceneLightTransform.LocalEuler = inConfig.Rotation;
        Atmosphere.AmbientSky = inConfig.SkyColor;
        Atmosphere.AmbientEquator = inConfig.EquatorColor;
        Atmosphere.AmbientGround = inConfig.GroundColor;
        Atmosphere.Sky.SetColor(SKyBoxTint, inConfig.SkyTint);
        Atmosphere.Sky.SetColor(SKyBoxGround, inConfig.Ground);
    }

    public void OnEffectShadowChanged(string inEvent, object? inData) => Shadow = EffectSetting.Shadow;

    protected override void OnWake()
    {
        base.OnWake();
        this.Listen(nameof(EGameEvent.EffectShadowChanged), OnEffectShadowChanged);
    }

    /// <summary>
    /// Picks up the setting as it stands, since a change posted before OnWake began listening did
    /// not arrive here.
    /// </summary>
    protected override void OnStart() => Shadow = EffectSetting.Shadow;

    protected override void OnDestroy()
    {
        this.StopListening(nameof(EGameEvent.EffectShadowChanged));
        base.OnDestroy();
    }

    private void ChangeLight(ref LightConfig inTarget)
    {
        StopChangeLight();
        // An inactive object gets the target at once, with no blend and no change to the stored
        // angle.
        if (!Owner.IsActiveInHierarchy)
        {
            SetConfig(inTarget);
            return;
        }

        // The sun always travels onwards. The slack keeps rounding from sending it round a whole turn to where it stands.
        var from = Current;
        if (inTarget.Rotation.Y < from.Rotation.Y - 0.01f)
        {
            // With the sun at 200 and a target of 30, the target becomes 390, so halfway is 295
            // and not 115. The parameter is a ref, so the raised angle stays in the day or night
            // config.
            inTarget.Rotation += new Vector3(0, 360, 0);
        }

        _blend = StartRoutine(ProcessBlend(from, inTarget));
    }

    private IEnumerator<Wait> ProcessBlend(LightConfig inFrom, LightConfig inTarget)
    {
        // A LerpTime of 0 or less skips the loop, and with it the division.
        for (var start = Time.Game; Time.Game < start + LerpTime;)
        {
            SetConfig(LightConfig.Lerp(inFrom, inTarget, (float)(Time.Game - start) / LerpTime));
            yield return Wait.EndOfFrame;
        }

        // The share inside the loop stays below 1, so this last step is what lands exactly on the
        // target.
        SetConfig(inTarget);
    }
}
