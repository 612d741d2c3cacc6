namespace Whisko_Kitchens;

/// <summary>
/// Eating: each tap on the dish stamps a bite-shaped mask there, so that the dish and its toppings vanish under
/// it, with crumbs and a munch. Every fourth bite munches twice and, if the chef is away, brings him back to react.
/// </summary>
public sealed class ScratchCard_Effect : Component
{
    const float ReactionDelay = 0.5f;
    const int ExtraSoundsFrom = 3;

    public required Template mask { get; init; }
    public required Node eatZone { get; init; }
    public required Template biteEffect { get; init; }
    public Sound[] eat_audio { get; init; } = [];
    public bool isUIOverride { get; private set; }
    public Collider col => Node.Get<Collider>();
    public Vector3 mousePos { get; private set; }
    public int bite_no { get; private set; }

    protected override void OnStarted()
    {
        bite_no = 0;
        col.Enabled = true;
    }

    protected override void Update() => isUIOverride = Picking.IsOverUi(Touches.Position);

    protected override void OnPressed(Pointer pointer)
    {
        // Where this finger is now, not where the last one was: the first bite follows a tap on the eat button.
        isUIOverride = Picking.IsOverUi(pointer.Position);
        if (isUIOverride || !Enabled) return;
        Clicked(pointer);
    }

    public void Clicked(Pointer pointer)
    {
        UIButtons_Controller.instance?.reset_button.Show();
        var at = Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position;
        mousePos = new Vector3(at, eatZone.Position.Z);
        var sounds = SoundManager.instance;
        sounds?.PlayAnimationAudioOneShot(eat_audio.Length > bite_no ? eat_audio[bite_no] : null);
        var bite = mask.Instantiate(mousePos, eatZone);
        biteEffect.Instantiate(bite.Position, eatZone);
        // The count goes up by the kitchen's step, so that the gummy's bites take clips 0 and 2 of the list.
        var profile = SiblingKitchen.CurrentProfile;
        if (bite_no < (profile.BitesPerReaction - 1) * profile.BiteStep)
        {
            bite_no += profile.BiteStep;
            return;
        }

        var chef = CZ_Hint_Controller.instance;
        if (chef is not null && chef.CheckCapZ() && chef.capZ_state == SiblingKitchen.CurrentProfile.ChefAwayState)
        {
            chef.Pop_In();
            Run(CZ_Reaction());
        }
        if (eat_audio.Length > ExtraSoundsFrom) sounds?.PlayAnimationAudioOneShot(eat_audio[Chance.Range(ExtraSoundsFrom, eat_audio.Length - 1)]);
        bite_no = 0;
    }

    IEnumerable<Wait> CZ_Reaction()
    {
        yield return Wait.Seconds(ReactionDelay);
        CZ_Hint_Controller.instance?.RandomReaction();
    }

    /// <summary>The dish is whole again; the count of bites goes on where it was.</summary>
    public void ResetBites()
    {
        var bites = eatZone.Children.ToList();
        eatZone.Hide();
        foreach (var bite in bites) bite.DestroyNow();
        eatZone.Show();
    }
}
