namespace Qorvia;

/// <summary>A decoration id in the save; 0 for none.</summary>
public class SlotData
{
    public int Id;
}
