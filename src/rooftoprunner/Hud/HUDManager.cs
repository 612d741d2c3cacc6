namespace rooftoprunner;

/// <summary>The run's three hearts and its candies.</summary>
public sealed class HUDManager : StaticInstance<HUDManager>
{
    public const int maxHealth = 3;

    /// <summary>The hearts, in the order in which they are lost. Each has the clips "On" and "Off".</summary>
    public required ClipPlayer[] _enabledHealth { get; init; }

    public required Particles[] _enabledHealthParticle { get; init; }
    public required Particles[] _disableHealthParticle { get; init; }
    public required Label _scoreTxt { get; init; }

    public int TotalhealthLost { get; private set; }

    public int TotalScore
    {
        get;
        set
        {
            field = value;
            _scoreTxt.Text = $"{value}";
        }
    }

    public void IncreaseScore() => TotalScore++;

    public void HealthReduce()
    {
        // A second hit can still be on its way when the last heart goes.
        if (TotalhealthLost >= maxHealth) return;
        _enabledHealth[TotalhealthLost].Trigger("Off");
        _disableHealthParticle[TotalhealthLost].Play();
        if (++TotalhealthLost == maxHealth)
        {
            GameController.Current.PlayerDead();
            return;
        }

        var hero = PlayerController.Current;
        hero.OnPlayerCollideSomeWhere();
        GameController.Current.PlayerHealthEnablerDisabler();
        hero.IsPlayerHitSomeWhere = false;
        hero.PlayRunAnimation();
    }

    public void IncreaseHealth()
    {
        if (TotalhealthLost is 0 or >= maxHealth) return;
        TotalhealthLost--;
        _enabledHealth[TotalhealthLost].Trigger("On");
        _enabledHealthParticle[TotalhealthLost].Play();
        GameController.Current.PlayerHealthEnablerDisabler();
    }

    public void ResetHealth()
    {
        TotalhealthLost = 0;
        GameController.Current.PlayerHealthEnablerDisabler();
        foreach (var heart in _enabledHealth) heart.Trigger("On");
    }
}
