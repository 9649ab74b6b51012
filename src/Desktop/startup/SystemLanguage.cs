namespace Cinderclimb.Desktop;

/// <summary>The language of the operating system, by its English name.</summary>
static class SystemLanguage
{
    public static string Read() =>
        NameOf(OperatingSystem.IsLinux() ? CodeIn(Environment.GetEnvironmentVariable) : PreferredCode());

    /// <summary>The language for messages by the usual order of the locale variables, of which SDL reads only two.</summary>
    public static string CodeIn(Func<string, string?> environment)
    {
        string locale = First("LC_ALL", "LC_MESSAGES", "LANG") ?? "C";
        return locale is "C" or "POSIX" ? locale : (First("LANGUAGE") ?? locale).Split('_', '.', '@', ':')[0];

        string? First(params string[] names) => names.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
    }

    static unsafe string? PreferredCode()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code;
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
