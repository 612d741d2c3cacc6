namespace rooftoprunner;

/// <summary>The sensor just ahead of the hero. It stops him at walls, and praises him for clearing the tall things.</summary>
public sealed class PlayerFront : Component
{
    const string Building = "building";
    const float PraiseDelay = 0.3f;

    /// <summary>The hearts that were lost before the tall thing that he is passing.</summary>
    int helth;

    static GameController GameControllerRef => GameController.Current;

    protected override void OnTriggerStayed(Collider other)
    {
        if (!other.Node.Name.Contains(Building) && !other.Node.Name.Contains("box")) return;
        GameControllerRef.CameraLock = GameControllerRef.IsPlayerStuckSomewhere = true;
        Logger.Log(this, "FONT COLLIDER STUCK!");
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsBackOfSomethingTall(other.Node)) helth = HUDManager.Current.TotalhealthLost;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag != Constants.Tag_ObstacleBack && !other.Node.Name.Contains(Building)) return;
        GameControllerRef.CameraLock = GameControllerRef.IsPlayerStuckSomewhere = false;
        Logger.Log(this, "Took Exit from obstacleBack");
        if (Node.IsActive && IsBackOfSomethingTall(other.Node)) Run(PraiseIfUnhurt());
    }

    static bool IsBackOfSomethingTall(Node node) => node is { Tag: Constants.Tag_ObstacleBack, Parent.Name: var owner }
        && (owner.Contains("obstacles_box_pack") || owner.Contains("_long"));

    IEnumerable<Wait> PraiseIfUnhurt()
    {
        yield return Helpers.GetWait(PraiseDelay);
        if (HUDManager.Current.TotalhealthLost == helth) AudioController.Instance.PlayEncouragementVO(isGameplay: true);
    }
}
