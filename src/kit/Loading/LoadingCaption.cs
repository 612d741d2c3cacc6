namespace Quillora.Kit;

/// <summary>What a loading screen says. It is shown before a game's own texts are loaded, so the words live here.</summary>
public static class LoadingCaption
{
    /// <summary>"Loading" in the given language, in any casing; English for a language we do not speak.</summary>
    public static string Word(string? language) => language?.ToLowerInvariant() switch
    {
        "de" => "Wird geladen",
        "es" => "Cargando",
        "fr" => "En cours de chargement",
        "ja" => "よみこんでいます",
        "zh" or "zh-hans" => "正在加载",
        _ => "Loading",
    };

    /// <summary>The dots behind the word at a moment of their one-second cycle.</summary>
    public static string Dots(float seconds) => seconds switch
    {
        > 0.25f and < 0.5f => "..",
        > 0.5f and < 0.75f => "...",
        > 0.75f and < 1 => "",
        _ => ".",
    };
}
