namespace Qorvia;

/// <summary>What a dialog says about a resident.</summary>
public abstract class DialogResidentParam
{
    public required ResidentInfo Info;

    /// <summary>A further line, such as the special mission that brought the resident.</summary>
    public string ExtraDesc = "";
}

/// <summary>The data of the dialog that welcomes a resident.</summary>
public class DialogResidentInviteParam : DialogResidentParam;

/// <summary>The data of the dialog that says that a resident has been discovered.</summary>
public class DialogResidentDiscoverParam : DialogResidentParam;
