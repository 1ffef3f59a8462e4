namespace Qorvia.Engine;

/// <summary>The machine's web browser, which a host may supply as a service.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>Shows web pages outside the game.</summary>
public static class Browser
{
    /// <summary>Only web addresses are passed on: handed a path or another scheme, the system might run a program.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            App.Services.Find<IBrowser>()?.Open(uri);
        }
        else
        {
            Log.Warning($"{address} is not a web address.");
        }
    }
}
