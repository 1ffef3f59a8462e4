namespace Qorvia;

/// <summary>Sends amounts on the value channels. Does nothing while the services are being torn down.</summary>
public static class GameChannels
{
    public static RenewData Amount(BigNum inValue, BigNum inDiff = default) =>
        new() { TextString = inValue.ToString(), BigNumFinal = inValue, BigNumDiff = inDiff };

    public static RenewData Amount(int inValue, int inDiff) =>
        new() { TextString = inValue.ToText(), IntFinal = inValue, IntModify = inDiff };

    /// <summary>The coin and diamond channels go by their currency's number.</summary>
    public static void Send(ECurrency inCurrency, RenewData inData) =>
        RenewManager.Instance.OrNull()?.SendRenewData((int)inCurrency, inData);

    public static void Send(string inChannel, RenewData? inData) => RenewManager.Instance.OrNull()?.SendRenewData(inChannel, inData);
}
