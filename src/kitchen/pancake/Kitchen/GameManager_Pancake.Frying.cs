namespace Whisko_Pancake;

// The frying stage's entries: the stove, the greasing of the pan, and the forwards to the timer.
public sealed partial class GameManager_Pancake
{
    public const string Phase2Start = "Phase2_Start", ButterEntryRight = "Butter_EntryRight", BatterEntryRight = "Batter_EntryRight";

    // As the butter melts into more spots it shrinks; the last steps stay at half its size.
    static readonly (int FromHits, float Scale)[] Melting =
    [
        (4, 0.9f), (7, 0.85f), (10, 0.8f), (13, 0.7f), (16, 0.6f), (19, 0.65f), (22, 0.6f), (25, 0.55f), (26, 0.5f),
    ];

    public void BeginFrying()
    {
        fryingSet.Show();
        frying_anim.Enabled = true;
        frying_anim.Play(Phase2Start);
    }

    /// <summary>One more spot of the pan is buttered.</summary>
    public void Greased()
    {
        applicators_hit++;
        CheckCount();
    }

    public void CheckCount()
    {
        if (applicators_hit >= applicator_no)
        {
            BatterToPan();
            pan_bottom.Hide();
            pan.Get<Collider>().Enabled = true;
            SoundManager.instance?.EnableFryingButterAudio();
            butter.Hide();
            pan_bottom.Destroy();
            return;
        }

        var scale = MeltedScale(applicators_hit);
        if (scale is { } s) butter_child.LocalScale = new Vector3(s, s, 1);
    }

    /// <summary>The butter's size after so many spots, or null while it is still whole.</summary>
    public static float? MeltedScale(int hits)
    {
        float? scale = null;
        foreach (var (fromHits, s) in Melting)
        {
            if (hits >= fromHits) scale = s;
        }
        return scale;
    }

    public void BatterToPan()
    {
        bowl.Show();
        bowl_anim.Enabled = true;
        bowl_anim.Play(BatterEntryRight);
    }

    public void Pancake_Clicked() => p_timer.ClickPancake();

    public void ResetPancakeTimer() => p_timer.ResumeTimer();

    public void DisablePancakeTimer() => p_timer.DisableObj();
}
