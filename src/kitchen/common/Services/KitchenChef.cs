namespace Common_Scripts;

/// <summary>
/// Captain Zeph as a kitchen's chef: his states and poses. He breathes while he waits, stirs along, and after each
/// reaction goes back down; how he comes up and goes down is each kitchen's own.
/// </summary>
public abstract class KitchenChef<T> : Sole<T> where T : KitchenChef<T>
{
    public const string Entry = "ENTRY", Idling = "IDLE", Mixing = "MIXING", Celebrating = "CELEBRATE", ThumbsUp = "THUMBS UP",
        DoubleThumbsUp = "2THUMBS UP", ChefKiss = "CHEF KISS", Sad = "SAD", Shocked = "SHOCKED", Delicious = "DELICIOUS",
        LipSmacking = "LIP SMACK", Away = "EXIT";

    public required Rig capZ_skel { get; init; }

    public float capZ_inScreen { get; init; } = ChefFigure.InSight;
    public float capZ_outScreen { get; init; } = ChefFigure.OutOfSight;

    public string capZ_state { get; protected set; } = "";

    /// <summary>Whether he shows in the voices' language; he is switched off where he does not.</summary>
    public abstract bool CheckCapZ();

    public abstract void Pop_In();

    public abstract void Pop_Out();

    public void Idle()
    {
        capZ_state = Idling;
        capZ_skel.Queue(KitchenMoves.Breathing, loop: true);
    }

    public void Force_Idle()
    {
        capZ_state = Idling;
        capZ_skel.Play(KitchenMoves.Breathing, loop: true);
    }

    public void Force_StartTiming()
    {
        capZ_state = Idling;
        capZ_skel.Play(KitchenMoves.Waiting, loop: true);
    }

    public void Mixing_Batter()
    {
        capZ_state = Mixing;
        capZ_skel.Play(KitchenMoves.Stirring, loop: true);
    }

    // Each reaction plays once, then he goes; each gives its length.
    public float Force_Celebrate() => React(Celebrating, KitchenMoves.Celebrate);
    public float Force_ThumbsUp() => React(ThumbsUp, KitchenMoves.ThumbsUp);
    public virtual float Force_DoubleThumbsUp() => React(DoubleThumbsUp, KitchenMoves.DoubleThumbsUp);
    public float Force_ChefKiss() => React(ChefKiss, KitchenMoves.ChefKiss);
    public float Force_Sad() => React(Sad, KitchenMoves.OhNo);
    public float Force_Shock() => React(Shocked, KitchenMoves.Surprise);
    public float Force_Delicious() => React(Delicious, KitchenMoves.Wow);
    public float LipSmack() => React(LipSmacking, KitchenMoves.LipSmack);

    /// <summary>The gesture that a compliment or a bite brings: one of four, at random.</summary>
    public float RandomReaction() => Chance.Range(1, 5) switch
    {
        1 => Force_ChefKiss(),
        2 => Force_ThumbsUp(),
        3 => Force_DoubleThumbsUp(),
        _ => Force_Celebrate(),
    };

    /// <summary>Plays an animation once, then goes away; gives its length.</summary>
    public float PlayAnimation(string animation)
    {
        var entry = capZ_skel.Play(animation);
        entry.Completed += _ => Pop_Out();
        return entry.Length;
    }

    float React(string state, string animation)
    {
        capZ_state = state;
        return PlayAnimation(animation);
    }
}
