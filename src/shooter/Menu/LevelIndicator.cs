namespace CometBlaster;

/// <summary>The menu's trail of level marks. It lights the ones reached, and slides a pin from where it last stood.</summary>
public sealed class LevelIndicator : Component
{
    public const int BossEvery = 4;
    public const float HandleStartY = -555;

    /// <summary>A handle's origin stands this far before the mark that it points at.</summary>
    public const float HandleLead = 80;

    const string LastLevelKey = "lastLevelPlayed";
    const string HandleKey = "levelSliderPosBackupY";
    const float HandleX = -75;

    public required Label levelIndicatorTxt { get; init; }

    /// <summary>Its children are the marks, each named with its level's number.</summary>
    public required Node levelIndicator { get; init; }

    /// <summary>The handle for a boss level, then the one for the others.</summary>
    public required Node[] levelHandle { get; init; }

    public required Particles levelIndexParticle { get; init; }

    protected override void OnStarted()
    {
        Node.Scaled(0.7f);
        var isUpright = GameController.Current.isIpad;
        Node.LocalPosition = isUpright ? new Vector3(570, 0, 0) : new Vector3(0, 422, 0);
        Node.Angle = isUpright ? 0 : -90;
        levelIndicatorTxt.Node.Angle = -Node.Angle;
        Run(ShowProgress());
    }

    IEnumerable<Wait> ShowProgress()
    {
        var previous = Store.GetInt(LastLevelKey);
        var number = GameController.Current.ShipSelectionController.dataManager.data.lastLevel % LevelData.LevelCount + 1;
        Store.SetInt(LastLevelKey, number);

        var isBoss = number % BossEvery == 0;
        if (isBoss) levelIndicatorTxt.Color = new Color(1, 0, 0);
        var handle = levelHandle[isBoss ? 0 : 1];
        handle.LocalXY = new Vector2(HandleX, Store.GetFloat(HandleKey, HandleStartY));
        handle.Show();

        for (var lit = 1; lit <= number; lit++)
        {
            levelIndicatorTxt.Text = $"{lit}";
            levelIndicatorTxt.Node.Pop(1.2f, 0.02f);
            levelIndicator.Child($"{lit}").Show();
            if (lit == previous) yield return Helpers.GetWait(0.1f);
        }
        yield return Helpers.GetWait(0.2f);

        var y = levelIndicator.Child($"{number}").LocalY - HandleLead;
        Store.SetFloat(HandleKey, y);
        yield return handle.MoveLocalTo(new Vector2(HandleX, y), 0.3f).Ended;
        handle.Children[0].Get<Particles>().Play();
        levelIndexParticle.Play();
        Sfx.Play(SFXAudios.levelUPEffect);
    }
}
