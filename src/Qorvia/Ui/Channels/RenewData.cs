namespace Vorthal;

/// <summary>One value sent on a channel, shared by all its listeners.</summary>
public class RenewData
{
    public string TextString = "";
    public int IntFinal;
    public int IntModify;
    public BigNum BigNumFinal;
    public BigNum BigNumDiff;
    public bool OnOff;

    public override string ToString() => $"RenewData:T:{TextString},N:{IntFinal},B:{OnOff},D:{BigNumFinal}";
}
