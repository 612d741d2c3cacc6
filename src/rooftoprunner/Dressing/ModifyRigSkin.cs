namespace rooftoprunner;

/// <summary>Dresses the rig on its node for Christmas, if it has the clothes.</summary>
public sealed class ModifyRigSkin : Component
{
    const string Christmas = ThemeManager.kChristmasTheme;

    protected override void OnStarted()
    {
        if (ThemeManager.GetCurrentTheme() != Christmas || Node.Find<Rig>() is not { } rig) return;
        var skin = rig.HasSkin(Christmas) ? Christmas : $"{rig.Skin}_{Christmas}";
        if (rig.HasSkin(skin)) rig.Skin = skin;
    }
}
