using System.Xml.Linq;

namespace OttoAndOla.Tests;

/// <summary>What the templates must get right that no code checks: names to match, lists in order, the camera's reach.</summary>
public sealed class ContentTests
{
    static readonly (string Episode, string[] Chain)[] Episodes =
        [("TreasureHunt", TreasureHunt.Chain), ("LibraryVandal", LibraryVandal.Chain), ("PenguinPrankster", PenguinPrankster.Chain), ("DogShowThief", DogShowThief.Chain), ("MissingReindeer", MissingReindeer.Chain), ("BigFootHunt", BigFootHunt.Chain)];

    [Fact]
    public void EveryTemplateHasUniqueTapTargetsAndStoriesNothingToTapUnderNextAndSomethingMoving() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        foreach (var (episode, chain) in Episodes)
        {
            var tag = episode.ToLowerInvariant();
            AssetBundleManager.Instance!.UpdateAssetBundleForODR(episode, AssetBundleManager.LoadBundle(AssetBundleManager.PackFile(tag), tag)!);
            foreach (var name in chain)
            {
                var template = (Template)AssetBundleManager.Instance.LoadAsset(episode, name)!;
                var root = template.Instantiate(new Vector3(0, 0, 0), Playing.Game.currentMiniGame);
                var targets = root.Subtree().Where(node => node.Find<Collider>() is { TakesPointer: true }).ToList();
                var videos = root.Subtree().Where(node => node.Find<Cutscene>() is not null).Select(node => node.Name).ToList();
                Assert.Equal(targets.Count, targets.Select(node => node.Name).Distinct().Count());
                Assert.Equal(videos.Count, videos.Distinct().Count());
                foreach (var target in targets)
                    Assert.False(target.Get<Collider>().Bounds.Overlaps(Scenes.Templates.NextCorner), $"{name}/{target.Name} lies under Next");
                // A place never stands still: something in it drifts, bobs, glows or twinkles for as long as it is shown.
                if (root.Subtree().FirstOrDefault(node => node.Name == "GamePlay") is { } place)
                    Assert.True(place.Subtree().Any(node => Shown(node, place) && (node.Find<Ambient>() is not null || node.Find<Particles>() is { Loop: true })),
                        $"nothing moves in {name}");
                root.DestroyNow();
            }
        }
    });

    /// <summary>Whether a node shows as soon as its place does, not just after some turn of the game.</summary>
    static bool Shown(Node node, Node place)
    {
        for (var step = node; step != place; step = step.Parent!)
            if (!step.IsActiveSelf) return false;
        return true;
    }

    [Fact]
    public void TheMapsGroupsTheBagsCompassAndTheOneRaccoonAreAsTheGamesExpect() => TestDevice.RunOnce(app =>
    {
        app.StartAt("TreasureHunt", "MapGame");
        var map = Stage.Find<MapGame.MapGame>()!;
        int[][] sets = [[3, 5, 8], [0, 1, 4], [2, 6, 7]];
        Node[] groups = [map.set1, map.set2, map.set3];
        for (var set = 0; set < 3; set++)
        {
            Assert.False(groups[set].IsActiveSelf);
            Assert.Equal(0, groups[set].LocalXY.X);
            Assert.All(sets[set], index => Assert.Equal(groups[set], map.pieces[index].pieceObject.Parent));
        }
        app.JumpTo("BagGame");
        Assert.Single(Stage.Find<BagGame.BagGame>()!.bagItems, item => item.item.Node.Name == BagGame.BagGame.Compass);
        Assert.Equal(1.85f, Stage.Find<CameraPan>()!.screenEdge);
    });

    /// <summary>
    /// A sprite is found by its id, so an id given twice in one drawing shows whichever comes first: a shape from the
    /// definitions, or a group that draws itself and so nothing at all (the story's compass case once did).
    /// </summary>
    [Fact]
    public void NoDrawingNamesTwoOfItsPartsAlike()
    {
        var art = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src/adventure/content/art"));
        var twice = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .SelectMany(file => XDocument.Load(file).Descendants().Attributes("id")
                .CountBy(id => id.Value).Where(id => id.Value > 1).Select(id => $"{Path.GetRelativePath(art, file)}#{id.Key}"));
        Assert.True(Directory.Exists(art), art);
        Assert.Empty(twice);
    }
}
