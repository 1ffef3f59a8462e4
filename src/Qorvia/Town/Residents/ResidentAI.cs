namespace Qorvia;

/// <summary>One resident on the street.</summary>
public class ResidentAI : Component
{
    public ResidentTableData Data = null!;

    /// <summary>The resident carries a token that the player can pick.</summary>
    public bool Token { get; set; }
}
