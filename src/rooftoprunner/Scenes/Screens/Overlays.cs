namespace rooftoprunner;

/// <summary>The three screens that open a level. They run in real time, and their clips' events drive the start.</summary>
static class Overlays
{
    const double CountSeconds = 0.6;

    static readonly Ramp[] CountColours = [Ramp.Red, Ramp.Fur, Ramp.Sky];

    /// <param name="standIn">Shown while the picture covers the field, so that the hero is first drawn behind it.</param>
    public static Node LoadingPicture(Node standIn)
    {
        var events = new Loading();
        var zeph = CaptainZeph.Rig("run");
        zeph.RealTime = true;

        // Built and reset in one step, so that the new scenery never sees the camera where the last run left it.
        var clip = new Clip("Loading", 1.3).Fade((0, 1), (1, 1), (1.3, 0))
            .Event(0.15, events.CleanLevelObjects).Event(0.15, () => standIn.Show()).Event(0.55, () => standIn.Hide())
            .Event(0.55, events.LevelspawningStart).Event(0.55, events.OnLoadingComplete)
            .Event(1.3, events.SetPanelOff);
        return new Node("LoadingPicture", events, new ClipPlayer(clip) { RealTime = true },
            Ui.Cover(), Ui.Picture(Art.Of("swirl")).Stretched(-4),
            new Node("Zeph", zeph).At(-330, -250).Scaled(0.62f))
            .WithAll(Goodies.Sweets().Take(4).Select((sweet, index) =>
                Ui.Picture(sweet).At(30 + index * 180, -40).Scaled(1.5f).Bobbing(26, 0.6f + 0.07f * index).Unpausable()))
            .Stretched().Hidden();
    }

    public static Node LevelNumber(out Label caption)
    {
        var events = new Loading();
        var ribbon = Popup.Ribbon(caption = new Label(), Ramp.Pink).Anchored(Anchor.Centre).At(0, 110);
        var clip = new Clip("Show", 1.1).On(ribbon).Scale((0, 0), (0.35, 1.35, Ease.OutBack), (0.9, 1.35), (1.1, 0, Ease.InBack))
            .Event(1.1, events.OnLevelShownComplete);
        return new Node("LevelNumber", events, new ClipPlayer(clip) { RealTime = true }, ribbon, Effects.Stars().At(0, 110))
            .Stretched().Hidden();
    }

    public static Node Countdown()
    {
        var events = new Loading();
        Node[] counts =
        [
            .. CountColours.Select((colour, index) => Disc(colour, Label.Title($"{index + 1}", 210, colour))),
            Disc(Ramp.Leaf, Label.Title(Texts.Of("goTxt"), 130, Ramp.Leaf).Sized(270, 170)),
        ];
        var clip = new Clip("Count", counts.Length * CountSeconds).Event(counts.Length * CountSeconds, events.OnCountDownComplete);
        foreach (var (index, count) in counts.Index())
        {
            var start = index * CountSeconds;
            clip.On(count).Scale((start, 0), (start + 0.25, 1, Ease.OutBack), (start + 0.48, 1), (start + CountSeconds, 0))
                .Event(start, count == counts[^1] ? events.OnGoAudioPlay : events.OnCountDownAudioPlay);
        }
        return new Node("Countdown", events, new ClipPlayer(clip) { RealTime = true }).WithAll(counts).Stretched().Hidden();
    }

    static Node Disc(Ramp colour, Node caption) =>
        new Node("Count", Ui.Picture(KitArt.In(colour, "kit/buttons#dome")).Sized(460, 460), caption.At(0, 12)).At(0, 90).Scaled(0);
}
