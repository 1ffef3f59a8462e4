namespace Qorvia;

/// <summary>A run of invitations, each of which multiplies the price of the next by the same rate.</summary>
public class InviteCostRate
{
    public int Count = 1;
    public float Rate = 7;
}
