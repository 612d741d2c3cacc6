/*
 * Moves Bixo through the repair points with hammering and smoke, then returns him, idle, to where
 * he stood. StartRepairing does this once in the component's life and ignores later calls. After
 * the final level, the end of the repair starts the outro.
 */
namespace CodingGame;

/// <summary>Bixo fits a large piece: he hammers at three points of the vehicle, a second at each.</summary>
public sealed class Bixo_Controller : Sole<Bixo_Controller>
{
    bool called_once;

    public required Rig bixo_skel { get; init; }
    public required Vector2[] repair_points { get; init; }
    /// <summary>
    /// Matched to the repair points by index, so it needs at least as many entries.
    /// </summary>
    public required Node[] smoke_points { get; init; }

    public void StartRepairing(int lvl)
    {
        if (called_once) return;
        called_once = true;
        bixo_skel.Play("hammering3", loop: true);
        MenuSound_Controller.Current.Play_BixoHammering();
        Run(PauseAndJump(lvl));
    }

    IEnumerable<Wait> PauseAndJump(int lvl_no)
    {
        var ogPos = Node.LocalXY;
        for (var i = 0; i < repair_points.Length; i++)
        {
            // He is mirrored before each point but the first. Three points make two flips, so he
            // ends facing the way he began.
            if (i > 0) Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
            if (i == 2) bixo_skel.Play("hammering1", loop: true);
            Node.LocalXY = repair_points[i];
            smoke_points[i].Show();
            yield return Wait.Seconds(1);
            smoke_points[i].Hide();
        }

        bixo_skel.Play("idle", loop: true);
        Node.LocalXY = ogPos;
        if (lvl_no == GameVersion.Levels) LevelMap.Current.PlayOutro();
    }
}
