namespace Qorvia;

/// <summary>The cool-down of the video that resets all skills.</summary>
public class SkillResetInfo : IEndTimes
{
    [Stored] private string _coolEndTime = "";
    private StoredTime _coolEnd;

    public DateTime CoolEndTime
    {
        get => _coolEnd.Read(_coolEndTime);
        set => _coolEndTime = value.ToText();
    }

    public bool IsCooling => GetLeftCoolTime() > TimeSpan.Zero;

    /// <summary>There is something to reset. This does not look at the reset's own cool-down.</summary>
    public bool IsUseable => PlayerManager.Player.Skills.Infos.Exists(static skill => skill.IsEffect || skill.IsCooling);

    public TimeSpan GetLeftCoolTime() => CoolEndTime - DateTimeHelper.Now;

    public void MoveEndTimes(Func<string, string> inMove)
    {
        _coolEndTime = inMove(_coolEndTime);
        Save();
    }

    public void UseReset()
    {
        CoolEndTime = DateTimeHelper.Now.AddSeconds(GameDataManager.GameSettting.GetAdCdSec(EAdType.SkillReset));
        Save();
    }

    public void Save() => PlayerManager.Player.Skills.SaveResetInfo();
}
