namespace Parlour.UI;

/// <summary>A language that the player can choose.</summary>
/// <param name="_Name">The English name, under which the text table keeps the language.</param>
/// <param name="_LocalizedName">The name in the language itself.</param>
public sealed record Language(int _Index, string _Code, string _Name, string _LocalizedName)
{
    /// <summary>The languages that the player can choose, in the order of their indices.</summary>
    public static readonly List<Language> All =
    [
        new(0, "en", "English", "English"),
        new(1, "cs", "Czech", "Čeština"),
        new(2, "pt-BR", "Portuguese (Brazil)", "Português (Brasil)"),
        new(3, "ar", "Arabic", "عربى"),
        new(4, "ru", "Russian", "Русский"),
        new(5, "pl", "Polish", "Polski"),
        new(6, "de", "German", "Deutsche"),
        new(7, "it", "Italian", "Italiano"),
        new(8, "es", "Spanish", "Español"),
        new(9, "th", "Thai", "ไทย"),
        new(10, "fr", "French", "Français"),
        new(11, "hi", "Hindi", "हिंदी"),
        new(12, "ur", "Urdu", "اُردُو"),
        new(13, "ms", "Malay", "Melayu"),
        new(14, "tr", "Turkish", "Türk"),
        new(15, "ro", "Romanian", "Română"),
        new(16, "ja", "Japanese", "日本人"),
        new(17, "he", "Hebrew", "עברית"),
        new(18, "te", "Telugu", "తెలుగు"),
        new(19, "ta", "Tamil", "தமிழ்"),
        new(20, "pa", "Punjabi", "ਪੰਜਾਬੀ"),
        new(21, "ko", "Korean", "한국어"),
        new(22, "vi", "Vietnamese", "Tiếng Việt)"),
        new(23, "nl", "Dutch", "Nederlands"),
        new(24, "zh-CN", "Chinese (Simplified)", "简化字"),
    ];
}

