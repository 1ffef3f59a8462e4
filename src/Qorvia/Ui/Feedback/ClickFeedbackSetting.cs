namespace Vorthal;

/// <summary>How a pressed control shrinks and springs back.</summary>
[Cloned]
public class ClickFeedbackParam
{
    public Vector3 DownScale = new(0.9f, 0.9f, 1);
    public Vector3 UpScale = Vector3.One;
    public float Duration = 0.3f;
    public Ease EaseType = Ease.OutElastic;
}

/// <summary>The click feedback that all controls share.</summary>
public class ClickFeedbackSetting : SettingAsset<ClickFeedbackSetting>
{
    public ClickFeedbackParam Param = new();
}
