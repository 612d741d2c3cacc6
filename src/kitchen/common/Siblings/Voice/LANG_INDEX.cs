namespace Whisko_Kitchens;

/// <summary>The first four of the app's languages, numbered as <see cref="KitchenVoices{T}.SetLanguage"/> takes them.</summary>
public enum LANG_INDEX
{
    EN,
    DE,
    ZH,
    ES,
}
