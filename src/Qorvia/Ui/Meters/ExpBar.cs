namespace Vorthal;

/// <summary>A level and experience bar that counts to each new total and highlights the change since the last one that was set.</summary>
public partial class ExpBar : Component
{
    /// <summary>The seconds that a count takes.</summary>
    public float FixedUpdateSec = 1;
    public ClassLevelInfo OriginInfo;
    public ClassLevelInfo Info;
    public ClassLevelInfo TargetInfo;

    /// <summary>The experience that each level needs. A last entry of 0 is a top level that holds any remainder.</summary>
    public List<int>? ListExp;

    public static ClassLevelInfo MakeInfo(int inAllExp, List<int>? inListExp)
    {
        if (inListExp is not { Count: > 0 })
        {
            return new ClassLevelInfo(Level: 1, LevelExp: 0, inAllExp, LevelMaxExp: 1);
        }

        var (level, rest) = (0, inAllExp);
        while (level < inListExp.Count && rest >= inListExp[level])
        {
            rest -= inListExp[level++];
        }

        level = Math.Min(level + 1, inListExp.Count);
        return new ClassLevelInfo(level, rest, inAllExp, inListExp[level - 1]);
    }

    public void Init(List<int> inListExp) => ListExp = inListExp;

    public void SetAllExp(int inAllExp, bool inShowChanged)
    {
        StopUpdate();
        OriginInfo = Info = TargetInfo = MakeInfo(inAllExp, ListExp);
        ShowInfo(inShowChanged);
    }

    public void SetAddExp(int inExp, bool inShowChanged) => SetAllExp(Info.AllExp + inExp, inShowChanged);

    public void UpdateAllExp(int inAllExp, bool inShowChanged, Action? inCallback = null)
    {
        TargetInfo = MakeInfo(inAllExp, ListExp);
        UpdateToTargetInfo(inShowChanged, inCallback);
    }

    public void UpdateAddExp(int inExp, bool inShowChanged, Action? inCallback = null) =>
        UpdateAllExp(Info.AllExp + inExp, inShowChanged, inCallback);

    public void UpdateToTargetInfo(bool inShowChanged, Action? inCallback = null)
    {
        var start = Info.AllExp;
        this.Count(FixedUpdateSec, share => Show(MakeInfo((int)double.Lerp(start, TargetInfo.AllExp, share), ListExp)), () =>
        {
            Show(TargetInfo);
            inCallback?.Invoke();
        });

        void Show(ClassLevelInfo inInfo)
        {
            Info = inInfo;
            ShowInfo(inShowChanged);
        }
    }

    public void StopUpdate() => StopAllRoutines();

    /// <summary>Gives a bar without levels some to try it with.</summary>
    public void TestCheckListExp() => ListExp = ListExp is { Count: > 0 } ? ListExp : [100, 200, 300, 400, 500, 0];

    public void TestSetValue(int inAllExp, bool inShowChanged) => WithTestLevels().SetAllExp(inAllExp, inShowChanged);

    public void TestUpdateValue(int inAllExp, bool inShowChanged) => WithTestLevels().UpdateAllExp(inAllExp, inShowChanged);

    public void TestUpdateAddValue(int inExp, bool inShowChanged) => WithTestLevels().UpdateAddExp(inExp, inShowChanged);

    protected override void OnDisable()
    {
        if (Info != TargetInfo)
        {
            Info = TargetInfo;
            ShowInfo(inShowChanged: false);
        }
    }

    private ExpBar WithTestLevels()
    {
        TestCheckListExp();
        return this;
    }

    /// <summary>A total of experience as a level, counted from 1, and what lies beyond the completed levels.</summary>
    public record struct ClassLevelInfo(int Level, int LevelExp, int AllExp, int LevelMaxExp)
    {
        public readonly int Index => Level - 1;

        public readonly int ShowExp => Math.Max(0, Math.Min(LevelExp, LevelMaxExp));

        public void Reset() => this = MakeInfo(0, null);

        public readonly bool IsMax(int inMaxLevel) => Level >= inMaxLevel && LevelExp >= LevelMaxExp;
    }
}
