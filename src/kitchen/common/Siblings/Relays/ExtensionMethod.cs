namespace Whisko_Kitchens;

/// <summary>Carries nothing and does nothing; the kitchens' scenes may hold it.</summary>
public sealed class ExtensionMethod : Component;
