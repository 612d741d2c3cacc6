using GlamTowne;

namespace Quillora.Bench;

/// <summary>The dress-up room with the boy in a superhero suit, cap, glasses, watch and bag, changing pieces and reacting.</summary>
sealed class Salon : Scenario
{
    public override long MostMegabytes => 190;

    public override void Reach(App app)
    {
        app.Launch(SalonModule.EntryScene, portrait: true);
        app.WaitFor("CharacterSelectionScreen/hispanic");
        app.Tap("CharacterSelectionScreen/hispanic");
        app.WaitFor("ShopSelectionScreen/Accessories");
        var data = GameDataManager.Instance;
        (data.SelectedCapIndex, data.SelectedGoggleIndex, data.SelectedWatchIndex, data.SelectedBagIndex) = (3, 2, 4, 5);
        app.Tap("ShopSelectionScreen/Dressup");
        app.WaitFor("top_2");
        app.Wait(1);
    }

    public override void Play(App app)
    {
        for (var round = 0; round < 3; round++)
        {
            foreach (var (tab, item) in new[] { ("suits", "dress_2"), ("tops", "top_4"), ("bottoms", "bottom_3"), ("shoes", "shoe_1"), ("suits", "dress_7") })
            {
                app.Tap($"{tab}Tab");
                app.Wait(1);
                app.ScrollTo(item);
                app.Tap(item);
                app.Wait(1.5f);
            }
        }
    }
}

/// <summary>The salon's street of shops, reached from the home screen with a boy chosen, watched while the child chooses.</summary>
sealed class SalonStreet : GameMap
{
    public override long MostMegabytes => 160;

    public override void Reach(App app)
    {
        app.OpenFromHome("GlamTowne");
        app.WaitForScene(SalonModule.HomeScene);
        app.WaitFor("CharacterSelectionScreen/hispanic");
        app.Tap("CharacterSelectionScreen/hispanic");
        app.WaitFor("ShopSelectionScreen/Dressup");
        app.Wait(2);
    }
}
