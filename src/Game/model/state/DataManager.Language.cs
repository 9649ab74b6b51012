namespace Cinderclimb;

// The language, its font and its plural forms.
public sealed partial class DataManager
{
    const string FallbackLanguage = "chinese";

    string? _currentLanguage;
    Font? _activeFont;

    public static event Action<string>? OnLanguageChanged;

    /// <summary>The column of the text table for each language name.</summary>
    public IReadOnlyDictionary<string, string> languages { get; } = new Dictionary<string, string>
    {
        ["english"] = "en",
        ["chinese"] = "zh-CHT",
        ["french"] = "fr",
        ["german"] = "de",
        ["italian"] = "it",
        ["japanese"] = "ja",
        ["korean"] = "ko",
        ["portuguese"] = "pt",
        ["russian"] = "ru",
        ["spanish"] = "es",
    };

    /// <summary>A name in <see cref="languages"/>; setting any other changes nothing.</summary>
    public string currentLanguage
    {
        get => _currentLanguage ?? ChooseLanguage();
        set
        {
            if (value == Prefs.GetString(PrefKeys.Language) || !languages.TryGetValue(value, out string? code)) return;
            Adopt(value);
            Localization.Language = code;
            OnLanguageChanged?.Invoke(value);
        }
    }

    public Font activeFont
    {
        get
        {
            if (_activeFont == null) UpdateActiveFont();
            return _activeFont!;
        }
        set => _activeFont = value;
    }

    public void UpdateActiveFont() => _activeFont = Assets.Font(currentLanguage switch
    {
        "chinese" or "japanese" => "Fonts/bk_pxl_01_ch-Regular",
        "korean" => "Fonts/bk_pxl_01_kr-Regular",
        _ => Font.DefaultName,
    });

    /// <summary>The key of the plural form for a number. A language has three forms where it has a ".5" text.</summary>
    public string GetKeyWithPrefixForNumber(string keyPrefix, int number)
    {
        if (Localization.Text($"{keyPrefix}.5").Length == 0) return keyPrefix + (number == 1 ? ".1" : ".2");
        return keyPrefix + (number % 100, number % 10) switch
        {
            ( >= 11 and <= 19, _) => ".5",
            (_, 1) => ".1",
            (_, >= 2 and <= 4) => ".2",
            _ => ".5",
        };
    }

    string ChooseLanguage()
    {
        string[] wishes = [Prefs.GetString(PrefKeys.Language), App.SystemLanguage.ToLowerInvariant()];
        Adopt(wishes.FirstOrDefault(languages.ContainsKey, FallbackLanguage));
        return currentLanguage;
    }

    void Adopt(string language)
    {
        Prefs.SetString(PrefKeys.Language, _currentLanguage = language);
        UpdateActiveFont();
    }
}
