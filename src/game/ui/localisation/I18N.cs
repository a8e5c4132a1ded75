using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>The member names are the codes of the stored setting, the text tables' columns and their file names.</summary>
public enum LanguageCode { CN = 0, EN = 1, PL = 2, DE = 3, FR = 4, JP = 6, KO = 7, KG = 8, PT = 9, RU = 10, TR = 11 }

public delegate void LanguageChange(LanguageCode newLanguage);

public delegate void FontChange(I18NFonts? newFont);

/// <summary>Looks up every player-facing text in the current language, and switches the language.</summary>
public sealed class I18N : Component
{
    public const string GAME_LANG = "game_language";
    public const string TemplatePath = "Prefabs/I18N";

    private const LanguageCode _defaultLang = LanguageCode.CN;

    /// <summary>The language of each row of the language list, by the row's ID.</summary>
    public static readonly IReadOnlyDictionary<string, LanguageCode> ListedLanguages = new Dictionary<string, LanguageCode>
    {
        ["zh-CN"] = LanguageCode.CN, ["kg"] = LanguageCode.KG, ["en"] = LanguageCode.EN, ["pt"] = LanguageCode.PT,
        ["de"] = LanguageCode.DE, ["fr"] = LanguageCode.FR, ["ja"] = LanguageCode.JP, ["ko"] = LanguageCode.KO,
        ["ru"] = LanguageCode.RU, ["pl"] = LanguageCode.PL, ["tr"] = LanguageCode.TR,
    };
    private const string _noTranslationText = "Translation missing for {0}";

    private static I18N? _instance;

    private readonly Dictionary<LanguageCode, Dictionary<string, string>> _langs = [];

    public bool _useCustomFonts;
    public List<I18NFonts> _langFonts = [];

    static I18N() => ProcessState.OnReset(() =>
    {
        _instance = null;
        OnLanguageChanged = null;
        OnFontChanged = null;
    });

    public static event LanguageChange? OnLanguageChanged;

    public static event FontChange? OnFontChanged;

    public static I18N instance => _instance.Exists() ? _instance : Create();

    public LanguageCode gameLang { get; private set; }

    public bool useCustomFonts => _useCustomFonts;

    public I18NFonts? customFont { get; private set; }

    /// <summary>Only texts of the game's own table take line breaks and parameters; the translation tables answer as stored.</summary>
    public string getValue(string? key, params object?[]? parameters) =>
        Find(key ?? "", parameters) ?? string.Format(_noTranslationText, key);

    public bool HasText(string key) => Find(key, null) != null;

    /// <summary>A key whose text in the current language is exactly this one, if there is such a key. Searches the whole table.</summary>
    public string? KeyOf(string text) =>
        _langs[gameLang].FirstOrDefault(entry => entry.Value == text).Key
        ?? ConfigManager.Instance.LanguagePO.dic.FirstOrDefault(entry => entry.Value.msgstr == text).Key;

    /// <exception cref="ArgumentException">The text is not the exact name of a language.</exception>
    public void setLanguage(string langCode) =>
        setLanguage(Parse(langCode) ?? throw new ArgumentException($"\"{langCode}\" is not a language code.", nameof(langCode)));

    public void setLanguage(LanguageCode langCode)
    {
        if (!_langs.ContainsKey(langCode))
        {
            Log.Error($"Language {langCode} not recognized! Using default language.");
            langCode = _defaultLang;
        }

        gameLang = langCode;
        Typography.DottedCapitalI = langCode == LanguageCode.TR;
        Typography.Language = TagOf(langCode);
        Store.SetString(GAME_LANG, langCode.ToString());
        ConfigManager.Instance.LoadLanguagePO(langCode.ToString());
        OnLanguageChanged?.Invoke(langCode);

        customFont = useCustomFonts ? _langFonts.Find(entry => entry.lang == langCode) : null;
        if (useCustomFonts)
            OnFontChanged?.Invoke(customFont);
    }

    private static I18N Create()
    {
        var holder = Assets.Require<Template>(TemplatePath).Instantiate();
        holder.KeepAcrossScenes();
        _instance = holder.Get<I18N>()!;
        _instance.init();
        return _instance;
    }

    // Enum.Parse would take digits too.
    private static LanguageCode? Parse(string? name) =>
        Enum.GetNames<LanguageCode>().Contains(name) ? Enum.Parse<LanguageCode>(name!) : null;

    // Until the player chooses, the game speaks the system's language where the list has it; the panel offers all.
    private static LanguageCode? SystemLanguage()
    {
        Log.Info($"The system's language is \"{Application.SystemLanguage}\".");
        var rows = ConfigManager.Instance.LanguageList.list;
        int row = SystemLocale.Find(Application.SystemLanguage, [.. rows.Select(language => language.Name)]);
        return row >= 0 && ListedLanguages.TryGetValue(rows[row].ID, out var code) ? code : null;
    }

    /// <summary>The language's tag in the language list ("ja", "zh-TW"), which the fonts go by; "" for one that it lacks.</summary>
    private static string TagOf(LanguageCode code) =>
        ConfigManager.Instance.LanguageList.list
            .Find(row => ListedLanguages.TryGetValue(row.ID, out var listed) && listed == code)?.Name ?? "";

    private void init()
    {
        foreach (var code in Enum.GetValues<LanguageCode>())
        {
            var texts = _langs[code] = [];
            var column = typeof(FLanguage).GetField(code.ToString());
            foreach (var row in ConfigManager.Instance.Language.list)
                texts.TryAdd(row.ID, column?.GetValue(row) as string ?? "");
        }

        setLanguage((Store.Has(GAME_LANG) ? Parse(Store.GetString(GAME_LANG)) : SystemLanguage()) ?? _defaultLang);
    }

    private string? Find(string key, object?[]? parameters)
    {
        if (_langs[gameLang].TryGetValue(key, out string? text) && text != "")
        {
            text = text.Replace("\\n", "\n");
            return parameters is { Length: > 0 } ? string.Format(text, parameters) : text;
        }

        var config = ConfigManager.Instance;
        return key == "" ? "" : (config.LanguagePO.Find(key) ?? config.LanguagePO_ID.Find(key))?.msgstr;
    }
}
