/*
 * Matches the scenery to the level: a sky, its town and its light share one index.
 * OnBackgroundChange sets that index, and the other methods read it, so the town and colour arrays
 * need an entry for each sky.
 */
namespace rooftoprunner;

public sealed partial class GameController
{
    const int LevelsPerSky = 5;

    public required SpriteView _currentBg { get; init; }
    public required Sprite[] _allBGs { get; init; }
    public required Node _parallaxParent { get; init; }

    /// <summary>The town behind the roofs, one for each sky.</summary>
    public required Template[] _parallaxEnvironment { get; init; }

    /// <summary>The light that each sky casts on its town.</summary>
    public required string[] _parallaxColorCode { get; init; }

    public int _bgIndex { get; private set; }

    public Color GetEnvironmentColor() => Helpers.HexToColorConvertor(_parallaxColorCode[_bgIndex]);

    void OnBackgroundChange()
    {
        // Whole-number division puts levels 1 to 5 on sky 0 and level 6 on sky 1. The gym's 99
        // gives 19, which the clamp holds to the last sky.
        _bgIndex = Math.Clamp((CurrentLevel - 1) / LevelsPerSky, 0, _allBGs.Length - 1);
        _currentBg.Sprite = _allBGs[_bgIndex];
    }

    void OnParallaxGenerate()
    {
        Helpers.DeleteChildren(_parallaxParent);
        _parallaxEnvironment[_bgIndex].Instantiate(_parallaxParent);
    }

    void OnParallaxEnvironmentReset()
    {
        // Comparing with false also catches null, so an empty parent returns here just as the
        // menu's town does.
        if (_parallaxParent.Children.FirstOrDefault()?.Name.Contains("_Menu") != false) return;
        foreach (var element in _parallaxParent.FindAll<ParallaxElements>()) element.ResetToDefault();
        Logger.Log(this, "parallax environment Reset!");
    }
}
