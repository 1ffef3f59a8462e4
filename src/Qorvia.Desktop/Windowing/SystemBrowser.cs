using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>The browser that the user has chosen for the system.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
        }
    }
}
