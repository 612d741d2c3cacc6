/*
 * Turns a touch by the hero into its result. The tag of the touched node picks one branch, which
 * hides the node and passes the outcome on to the game, the HUD, the power-ups, the sound and the
 * particles; a tag without a branch does nothing. The component holds no state of its own and
 * looks the other controllers up at each use. Power-ups share one path, TakePowerup, which can
 * refuse a pickup.
 */
using static rooftoprunner.ParticlePlayer;

namespace rooftoprunner;

/// <summary>Sorts all that the hero touches by its tag.</summary>
public sealed class PlayerTriggerManager : Component
{
    const float HeartDelay = 0.1f;

    static GameController Game => GameController.Current;
    static PowerupManager Powerups => PowerupManager.Current;
    static AudioController Audio => AudioController.Instance;

    protected override void OnTriggerEntered(Collider other)
    {
        var thing = other.Node;
        switch (thing.Tag)
        {
            case Constants.Tag_candy: TakeCandy(thing); break;
            case Constants.Tag_sandwich: TakeSandwich(thing); break;
            case Constants.Tag_flag: PassFlag(thing); break;
            case Constants.Tag_powerup_health: TakeHeart(thing); break;
            case Constants.Tag_deathBorder:
                thing.Hide();
                Game.PlayerDead();
                break;
            case Constants.Tag_powerup_magnet:
                // Calling OnMagnetModeOn here only makes the iterator. Its body starts when
                // TakePowerup hands it to Run, so a wasted pickup does not switch off the mode in
                // progress.
                if (TakePowerup(thing, Powerups.IsMagnetModeOn, Powerups.OnMagnetModeOn(), AllParticles.magnetCollect))
                    PlayerController.Current.OnPowerupCollectStart();
                break;
            case Constants.Tag_powerup_fly:
                TakePowerup(thing, Powerups.IsFlyModeOn, Powerups.OnFlyModeOn(), AllParticles.flyCollect);
                break;
            case Constants.Tag_powerup_invincible:
                TakePowerup(thing, Powerups.IsInvisibleModeOn, Powerups.OnInvinsibleModeOn(), AllParticles.invincibleCollect);
                break;
        }
    }

    static void TakeCandy(Node candy)
    {
        candy.Hide();
        HUDManager.Current.IncreaseScore();
        Show(AllParticles.candyCollect, candy, above: 0.2f);
        Audio.PlayOneShot(InfoAudioClip.CandyCollect);
    }

    static void TakeSandwich(Node sandwich)
    {
        sandwich.Hide();
        Game.Run(Game.PlayerReachToDestination());
        Show(AllParticles.sandwichCollideEffect, sandwich);
        Show(AllParticles.sandwitchCollect, sandwich, above: -1.5f);
        Audio.PlayOneShot(InfoAudioClip.RainbowAppear);
        Audio.PlaySFX(InfoAudioClip.SandwichCollect);
    }

    static void PassFlag(Node line)
    {
        line.Hide();
        // Ends a running mode, with its tune, its clock and its hold on the hero's values, before
        // the game handles the flag and the music changes.
        Powerups.OnAllPowerUpOff();
        Game.PlayerReachToFlag();
        Audio.StopMusic();
        Audio.PlayMusic(InfoAudioClip.RampMusic, loop: false);
    }

    void TakeHeart(Node heart)
    {
        heart.Hide();
        heart.Destroy();
        // The routine belongs to this component, so it does not depend on the heart destroyed
        // above.
        Run(GiveHeartBack());
        Show(AllParticles.heartCollect, heart);
        Audio.PlaySFX(InfoAudioClip.HealthCollect);
        Audio.PlayOneShot(InfoAudioClip.CollectPowerup);
        PlayerController.Current.OnPowerupCollectStart();
    }

    /// <summary>False when it is wasted, because one of its kind is running.</summary>
    bool TakePowerup(Node pickup, bool isRunning, IEnumerable<Wait> mode, AllParticles effect)
    {
        pickup.Hide();
        // Only the same kind blocks a pickup. Another kind gets through, and its mode begins by
        // switching all modes off.
        if (isRunning) return false;
        // Must come before Run, because the mode reads this time for both its bar and its own
        // wait.
        Powerups.SetPowerUpTimer(pickup.Get<Powerup>().Timer);
        Run(mode);
        Show(effect, pickup);
        Audio.PlayOneShot(InfoAudioClip.CollectPowerup);
        return true;
    }

    static IEnumerable<Wait> GiveHeartBack()
    {
        yield return Helpers.GetWait(HeartDelay);
        HUDManager.Current.IncreaseHealth();
    }

    static void Show(AllParticles effect, Node at, float above = 0) =>
        ParticlePlayer.Current.OnPlayParticle(effect, at.XY + new Vector2(0, above));
}
