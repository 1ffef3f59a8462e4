/*
 * Listens to ProduceManager while enabled: a payment sets the text and full alpha, and OnUpdate
 * fades it.
 */
namespace Qorvia;

/// <summary>Flashes the coins that the stores pay each second.</summary>
public class CoinUI : Component
{
    private const float Invisible = 0.001f;

    public Text? TextAutoCoin;
    public CanvasGroup CanvasGroupAutoCoin = null!;

    public void OnCoinAutoAdd(BigNum inAddValue)
    {
        UIHelper.SetText(TextAutoCoin, "＋" + inAddValue);
        CanvasGroupAutoCoin.Alpha = 1;
    }

    protected override void OnStart() => CanvasGroupAutoCoin.Alpha = 0;

    /// <summary>
    /// Assigned, not added, so the component enabled last is the one that hears the payments.
    /// </summary>
    protected override void OnEnable() => ProduceManager.Instance.AutoAction = OnCoinAutoAdd;

    protected override void OnUpdate()
    {
        if (CanvasGroupAutoCoin.Alpha >= Invisible)
        {
            CanvasGroupAutoCoin.Alpha -= Time.Delta;
        }
    }

    protected override void OnDisable()
    {
        // The manager may be gone before this component, so its existence is checked before
        // Instance is used.
        if (FrameworkManager.IsExist<ProduceManager>())
        {
            ProduceManager.Instance.AutoAction = null;
        }
    }
}
