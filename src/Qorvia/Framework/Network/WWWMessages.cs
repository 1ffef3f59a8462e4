namespace Vorthal;

/// <summary>The body of a request to the game server.</summary>
public class WWWRequestData
{
    /// <summary>The request's own JSON, carried as one text.</summary>
    public string? Data;
    public string? Route;
    public string? ScrectKey;
    public string? UserId;
}

/// <summary>The body of the game server's reply.</summary>
public class WWWResponseData(string inData, WWWError inError)
{
    public WWWError Error = inError;
    public string Data = inData;
    public long ServerElapsedMs;

    public WWWResponseData()
        : this("", new WWWError())
    {
    }
}

/// <summary>Whether and why a request failed.</summary>
public class WWWError
{
    public bool IsError;

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public long ResponseCode;
    public int ServerErrorId;
    public string Message = "";

    public override string ToString() =>
        $"{(IsError ? "[Error]" : "")}RequestCode[{ResponseCode}]ServerError[{ServerErrorId}]:{Message}";
}
