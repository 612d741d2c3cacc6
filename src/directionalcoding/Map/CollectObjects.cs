/*
 * Shows the stand items already earned, and plays the reward after a win. LevelButtonManager calls
 * AnimateStandItems shortly after the map opens. Reward then runs in strict order: a newly earned
 * stand item lands, the food flies to its place, and only then is the next level's button opened.
 */
namespace DirectionalCoding;

/// <summary>The picnic on the map: after a win, drops what was earned on the stand and flies the level's food to the mat.</summary>
public sealed class CollectObjects : Sole<CollectObjects>
{
    public required Image flyingObj { get; init; }
    public required IReadOnlyList<StandItem> matStand { get; init; }
    public required Particles collectParticle { get; init; }

    static LevelButtonManager Map => LevelButtonManager.instance;

    public void AnimateStandItems() => Run(Reward(CapZ_Map_Walk_LogicTrek.last_pos));

    protected override void OnStarted()
    {
        flyingObj.Node.Hide();
        foreach (var item in matStand)
        {
            // After a win ShownUnlocked is one behind. If the count has just gone from 8 to 9, an
            // item earned at 9 stays hidden until Reward shows it.
            var isEarned = Map.ShownUnlocked >= item.Unlocked;
            item.Node.SetActive(isEarned);
            if (isEarned && item.IdleState is { } idle) item.Node.Get<ClipPlayer>().Play(idle);
        }
    }

    IEnumerable<Wait> Reward(int objIndex)
    {
        // Null when this win earns no stand item; the food then flies without delay.
        var earned = matStand.FirstOrDefault(item => item.Unlocked == Map.totalUnlockedLevel);
        earned?.Node.Show();
        if (earned?.Landing is { } landing)
        {
            After(0.2f, () => Sfx.Play("boxDrop"));
            After(0.3f, landing.Play);
            yield return Wait.Seconds(0.45f);
        }
        yield return Wait.For(TweenObjects(Map.openFaces[objIndex], Map.matItems.Children[objIndex]));
        Map.EnableNextLevel();
    }

    IEnumerable<Wait> TweenObjects(Action_ButtonClick from, Node placeOnMat)
    {
        var food = flyingObj.Node;
        flyingObj.Sprite = from.Picture;
        food.XY = from.Node.XY;
        food.SetScale(0);
        food.Show();
        food.ScaleTo(0.5f, 0.25f);
        yield return Wait.Seconds(0.25f);

        MenuSound_Controller_LogicTrek.instance.Play_AddingPart();
        yield return Tween.Sequence(this).Append(food.ScaleTo(0.2f, 0.5f)).Append(food.MoveTo(placeOnMat.Children[0].XY, 1)).Ended;

        collectParticle.Node.XY = food.XY;
        collectParticle.Play();
        // The map left this place empty when it opened, because its food was still to come.
        foreach (var item in placeOnMat.Children) item.Show();
        food.Hide();
    }
}
