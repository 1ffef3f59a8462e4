namespace Qorvia;

/// <summary>The device's way of handing a picture file to other programs.</summary>
public interface IShareSheet
{
    void Share(string inFileName, string inSubject, string inMessage, string inChooserTitle);
}
