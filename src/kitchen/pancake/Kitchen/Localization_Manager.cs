namespace Whisko_Pancake;

/// <summary>
/// Holds no language of its own: the kitchen's voices and words follow the app's language (<see cref="Locale"/>), which
/// the voice channels read as they speak.
/// </summary>
public sealed class Localization_Manager : Component;
