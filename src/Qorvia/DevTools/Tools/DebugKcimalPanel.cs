namespace Qorvia;

/// <summary>Holds the calculator for big numbers, which starts from zero each time.</summary>
public class DebugKcimalPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugKcimalPanel);

    public KcimalCalculatorUI KcimalCalculator = null!;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        KcimalCalculator.Reset();
    }
}
