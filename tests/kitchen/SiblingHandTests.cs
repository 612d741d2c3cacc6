/*
 * Runs one sequence of hint calls on a bare hand for each of the three kitchen profiles, and
 * compares where the hand stands, how it is turned and when it shows. The order matters, because
 * each step starts from the state the one before it left.
 */
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>Where each kitchen's hand shows a straight drag and the pan's circle, and the gummy's hand put straight.</summary>
public sealed class SiblingHandTests
{
    [Theory]
    [InlineData("Pancake", 2.5f, 0.5f, 0.65f, 30f, 0.2f)]
    [InlineData("Waffles", 1.5f, -0.5f, 0.65f, 30f, 0.5f)]
    [InlineData("Gummy", 2f, 0.5f, 0.75f, 0f, 0.2f)]
    public void EachKitchensHandShowsItsOwnDragAndPanCircle(string scene, float x, float y, float scale, float turnAfterHiding, float panScale) =>
        TestDevice.RunOnce(app =>
        {
            var kitchen = new[] { KitchenProfile.Pancake, KitchenProfile.Waffle, KitchenProfile.Gummy }.Single(profile => profile.SceneName == scene);
            var hand = SiblingScene.HintHand();
            var hints = new Hint_Controller { hint = hand, Kitchen = kitchen };
            // The parent is turned by 20, so a hand with its own angle of 10 stands at 30 in the
            // world unless a call puts it straight to 0, as the gummy's does.
            app.Show(() => [new Node("Hints", new Node("Turned", hand).Turned(20)), new Node("Hint_Controller", hints)]);
            app.Wait(0.1f);

            hand.Angle = 10;
            hints.SetStraightDrag();
            Assert.True(hand.IsActive);
            Assert.Equal((x, y, scale), (hand.LocalPosition.X, hand.LocalPosition.Y, hand.LocalScale.X));
            Assert.Equal(scene == "Gummy" ? 0 : 30, hand.WorldAngle, 0.01f);

            hints.DisableHint();
            Assert.False(hand.IsActive);
            hand.Angle = 10;
            hints.DisableHint();
            Assert.Equal(turnAfterHiding, hand.WorldAngle, 0.01f);

            hints.SetRotatePanHint();
            // The waffle's hand shows at once; the other two come within the 0.9 seconds that
            // follow.
            Assert.Equal(scene == "Waffles", hand.IsActive);
            app.Wait(0.9f);
            Assert.True(hand.IsActive);
            Assert.Equal(panScale, hand.LocalScale.X, 0.001f);
        });
}
