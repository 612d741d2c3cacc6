/*
 * Checks that the koi beneath the open level panel stands still and swims again after closing,
 * while the lantern and cloud keep moving.
 */
namespace tangram.Tests;

public sealed class GardenTests
{
    [Fact]
    public void WhatTheLevelPanelCoversRestsUntilItCloses() => TestDevice.RunOnce(app =>
    {
        app.StartAt(animals: 3);
        var garden = GardenUnderPanel.instance;
        var koi = garden.Hidden[0].FindAll<Bob>().First().Node;
        var lantern = Stage.FindAll<Sway>().First(sway => sway.Node.Name == "lantern").Node;
        var cloud = Stage.FindAll<Drift>().First().Node;

        app.OpenLevels();
        // Read after the panel has opened, so that movement before or during the opening does not
        // count.
        var (koiAt, lanternAngle, cloudAt) = (koi.LocalXY, lantern.Angle, cloud.LocalX);
        app.Wait(1);
        Assert.Equal(koiAt, koi.LocalXY);
        Assert.NotEqual(lanternAngle, lantern.Angle);
        Assert.NotEqual(cloudAt, cloud.LocalX);

        app.Back();
        app.Wait(1);
        Assert.NotEqual(koiAt, koi.LocalXY);
    });
}
