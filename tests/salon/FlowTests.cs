/*
 * Walks between the salon's home and its rooms and checks what each move keeps, forgets or
 * cancels. Choices are read from Visit.Data, the clothes he wears from Visit.Outfit, and the state
 * of the walk from ShopStateManager, which also leads to the HUD and its curtain. A move takes
 * time, so a test waits for the new scene or one of its buttons before it reads anything there.
 * Where a state is hard to reach by pointer, the test sets it directly and then goes on by
 * tapping.
 */
namespace GlamTowne.Tests;

/// <summary>The walk from room to room, and home.</summary>
public class FlowTests
{
    [Fact]
    public void GoingHomeWhileAFinishedStepWaitsCancelsItsAdvance()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            // Counted once the room is open, so the comparison at the end measures the way home
            // alone.
            var closings = app.Sounds.Count(sound => sound == "salon/curtain-close");
            Assert.False(app.Sees("Hud/HomeButton"));
            // Called directly to put the room into the state of a finished step that waits to
            // advance, without playing the room.
            ShopStateManager.Instance!.ShowNextStep(ShopStateManager.Instance.CurrentStep!);
            Assert.False(ShopStateManager.Instance.IsNavigationEnabled);
            app.Tap("Hud/HomeButton");
            // The second tap goes to the button's place on the screen, like a hasty double tap.
            // The single extra curtain sound below shows that it starts no second way home.
            app.Tap(app.Where("Hud/HomeButton"));
            app.WaitForScene(SalonModule.HomeScene);
            // Four seconds give an advance that was not cancelled the time to carry the child off.
            app.Wait(4);
            Assert.Equal(SalonModule.HomeScene, app.Scene);
            Assert.True(app.Sees("ShopSelectionScreen/Dressup"));
            Assert.Equal(closings + 1, app.Sounds.Count(sound => sound == "salon/curtain-close"));
        });
    }

    [Fact]
    public void BackFromDressUpForgetsTheHairButKeepsTheClothes()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            app.Pick("tops", "top_2");
            // The hair is set in the data directly, as if the child had been to the hair salon
            // before.
            Visit.Data.SelectedHsIndex = 4;
            Visit.Data.SelectedHsColorIndex = 3;
            app.Tap("Hud/BackButton");
            app.WaitForScene(SalonModule.HomeScene);
            app.WaitFor("ShopSelectionScreen/Dressup");
            // Back resets the style to -1 and its colour to 0, while top 2 stays.
            Assert.Equal((-1, 0, 2), (Visit.Data.GetLastHsIndex(), Visit.Data.GetLastHsColorIndex(), Visit.Data.SelectedTopIndex));

            // The rooms, not the boys, after a room; and the next room sees the same clothes.
            Assert.False(app.Sees("CharacterSelectionScreen"));
            app.OpenRoom("Accessories", SalonModule.AccessoriesScene);
            // The sprite's number is one below the option's: top_2 is stored as 2 and worn as
            // top1.
            Assert.Equal("top1", Visit.Outfit.Wearing("outfit_top"));
            app.Tap("Hud/BackButton");
            app.WaitFor("ShopSelectionScreen/Dressup");
            Assert.Equal(2, Visit.Data.SelectedTopIndex);
        });
    }

    [Fact]
    public void TheBoothHasNoNextAndTheRoomAfterItHasOneAgain()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Photobooth", SalonModule.PhotoboothScene);
            Assert.False(app.Sees("Hud/NextButton"));
            Assert.True(app.CanTap("CameraButton"));
            app.Tap("Hud/BackButton");
            app.WaitForScene(SalonModule.HomeScene);
            // The booth has hidden the next button, so the room after it must show it again.
            app.OpenRoom("Dressup", SalonModule.DressupScene);
            Assert.True(app.CanTap("Hud/NextButton"));
            Assert.Equal("accessories", Hud.instance!.next.Sprite!.Name);
            Assert.Equal("home", Hud.instance.back.Sprite!.Name);
            Assert.False(app.Sees("Hud/HomeButton"));
        });
    }

    [Fact]
    public void TheBoysScreenStartsTheVisitAfreshAndTheWayOutLeavesNothingBehind()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            app.Pick("shoes", "shoe_1");
            app.Tap("Hud/BackButton");
            app.WaitFor("ShopSelectionScreen/BackButton");
            Assert.Equal("asian-icon", Stage.Find<ShopSelectionScreen>()!.backButtonImage.Sprite!.Name);
            app.Tap("ShopSelectionScreen/BackButton");
            app.WaitFor("CharacterSelectionScreen/k_homeButton");
            // -1 means that no shoe is chosen.
            Assert.Equal((-1, ""), (Visit.Data.SelectedShoeIndex, Visit.Data.GetSelectedCharacter().charName));
            app.Tap("CharacterSelectionScreen/k_homeButton");
            app.WaitUntil(() => app.HasLeftGame);
            // The whole stage is searched by name, because these nodes serve several scenes and
            // have to be gone once the game is left.
            Assert.DoesNotContain(Stage.AllNodes(), node => node.Name is "SoundManager" or "GameDataManager" or "ShopStateManager" or "Hud" or "Loader");
        });
    }

    [Fact]
    public void AMissingPackTakesTheChildBackToTheHub()
    {
        using var device = new TestDevice();
        // The pack has to be gone before the app starts, so this test builds its own device.
        Directory.Delete(device.Shipped("packs/glamtowne"), recursive: true);
        device.Run(app =>
        {
            app.AllowFault("glamtowne");
            app.Launch(SalonModule.EntryScene, portrait: true);
            app.WaitUntil(() => app.HasLeftGame);
        });
    }

    [Fact]
    public void WhileTheCurtainMovesNextAndBackCannotBeTapped()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            app.ChooseBoy("asian");
            app.Tap("ShopSelectionScreen/Dressup");
            var hud = ShopStateManager.Instance!.GetHUD();
            app.WaitForScene(SalonModule.DressupScene);
            app.WaitUntil(() => Stage.Find<DressUp>() is { IsRunning: true } && hud.IsNavigationEnabled, what: "the room is in");
            // Navigation is already enabled at this point, so it is the curtain lying over the
            // buttons that keeps the taps out.
            Assert.True(hud.curtain.IsCatchingTouches);
            Assert.False(app.CanTap("Hud/NextButton") || app.CanTap("Hud/BackButton"));
            app.WaitUntil(() => !hud.curtain.IsCatchingTouches, what: "the curtain has opened");
            Assert.True(app.CanTap("Hud/NextButton"));
        });
    }

    [Fact]
    public void ABoyLooksTheSameOnHisButtonAsInTheRooms()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            var cheer = app.Find("CharacterSelectionScreen/american").FindBelow<Rig>()!;
            // Taken before a boy is chosen, and compared with the room's front hair layer at the
            // end.
            var onButton = cheer.Node.FindAll<SpriteView>().First(layer => layer.Node.IsActive);
            Assert.Null(cheer.Shown("hair"));
            app.ChooseBoy("american");
            app.OpenRoom("Dressup", SalonModule.DressupScene);
            // Index 4 is the american boy's place among the hair styles.
            var inRoom = Visit.Outfit.hsFront[4].Layers[0];
            Assert.Equal((inRoom.Sprite!.Name, inRoom.Color), (onButton.Sprite!.Name, onButton.Color));
        });
    }
}
