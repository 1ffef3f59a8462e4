using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>The machine's language. The runtime cannot tell it, because the game runs without culture data.</summary>
internal static class SystemLocale
{
    /// <summary>A tag such as "en" or "zh-TW".</summary>
    public static unsafe string Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : "en";
        SDL_free(locales);
        return tag;
    }
}
