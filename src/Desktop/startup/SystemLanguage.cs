namespace Cinderclimb.Desktop;

/// <summary>The language of the operating system, by its English name.</summary>
static class SystemLanguage
{
    public static unsafe string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return NameOf(code);
    }

    public static string NameOf(string? code) => code switch
    {
        null or "C" or "POSIX" or "en" => "English",
        "zh" => "Chinese",
        "fr" => "French",
        "de" => "German",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "es" => "Spanish",
        _ => "Unknown",
    };
}
