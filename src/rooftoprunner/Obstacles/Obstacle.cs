/*
 * Decides what happens when the hero meets an obstacle, by its kind and by whether he is
 * invincible. Solid contacts break boxes and packs for an invincible hero, and otherwise lock the
 * camera while he is stuck against them. Triggers handle machines, which break under an invincible
 * hero, and aliens, which fall or are dazed and may cost a heart. A hit switches off the node's
 * own collider, and Restore, called by PooledObstacle when its node is enabled, switches it on
 * again.
 */
using static rooftoprunner.ParticlePlayer;

namespace rooftoprunner;

/// <summary>What the hero runs into. A solid thing holds him up and an alien costs a heart, unless he is invincible.</summary>
public sealed class Obstacle : MyRigAnim
{
    const float HeartLossDelay = 0.2f;
    const float HitEffectHeight = 0.75f;

    static readonly Color Broken = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The collision plays once and the dazed look then loops, until another animation is asked
    /// for.
    /// </summary>
    static readonly RigSequence Dazed = new([(Constants.Anim_enemyCollision, false), (Constants.Anim_enemyHit, true)]);

    public required AllObstacles _currentObstacle { get; init; }

    /// <summary>What vanishes when a box is broken.</summary>
    public Node? _obstacle { get; init; }

    /// <summary>The colliders that let an invincible hero through.</summary>
    public Collider[] allColliders { get; init; } = [];

    public float _enemyType4HitAnimSpeed { get; init; } = 1;

    static GameController Game => GameController.Current;
    static AudioController Audio => AudioController.Instance;
    static bool IsHeroInvincible => PowerupManager.Current.IsInvisibleModeOn;

    bool IsPack => _currentObstacle == AllObstacles.obstaclePack;
    bool IsMachine => _currentObstacle is AllObstacles.ac or AllObstacles.generator;

    /// <summary>Undoes what an earlier run did to it.</summary>
    public void Restore()
    {
        _obstacle?.Show();
        Node.Get<BoxCollider>().Enabled = true;
    }

    /// <summary>
    /// Turning it on makes the colliders triggers, so they report the hero without holding him.
    /// Turning it off makes them solid and, if there is a rig, puts back the working animation and
    /// the white colour.
    /// </summary>
    public void OnTriggerOnOff(bool on)
    {
        if (SkeletonAnimation is not null && !on) OnFadeInOut(false);
        foreach (var collider in allColliders) collider.IsTrigger = on;
    }

    public void OnFadeInOut(bool fade)
    {
        // The animation names of the rig: a pack uses animation2 and animation2_idle, other
        // obstacles animation1 and animation1_idle.
        var working = IsPack ? "animation2" : "animation1";
        var idle = $"{working}_idle";
        Rest(fade ? idle : working);
        SkeletonAnimation?.Color = fade ? Broken : Color.White;
        Logger.Log(this, idle, Node.Name);
    }

    public void OnEnemyHit(string enemyName)
    {
        var isLong = enemyName.Contains("_long");
        // A short type1 alien is only dazed even by an invincible hero, while a long one of any
        // type falls. So enemy_type1 goes on to the last branch, but enemy_type1_long is taken
        // here.
        if (IsHeroInvincible && (isLong || !enemyName.Contains("_type1")))
        {
            var speed = isLong || enemyName == "enemy_type4" ? _enemyType4HitAnimSpeed : 1;
            Play(RigSequence.Once(isLong ? Constants.Anim_EnemyDashfallingDown : Constants.Anim_EnemySingleDashfallingDown), speed);
            Audio.PlayOneShot(InfoAudioClip.AlienFly);
        }
        else if (isLong)
        {
            Play(RigSequence.Once(Constants.Anim_EnemyfallingDown));
            Audio.PlaySFX(InfoAudioClip.EnemyFall);
        }
        else
        {
            Play(Dazed);
            Audio.PlaySFX(InfoAudioClip.HealthLoose);
            Audio.PlayOneShot(InfoAudioClip.HelthDisappear);
        }
        ParticlePlayer.Current.OnPlayParticle(AllParticles.enemyHitEffect, Node.XY + new Vector2(0, HitEffectHeight));
        // Stops the patrol, so that the alien does not walk on while it falls or is dazed.
        Node.Find<Enemy>()?.ShouldMove = false;
    }

    protected override void OnEnabled()
    {
        // A machine broken in an earlier run gets its working look and solid colliders back each
        // time it is enabled.
        if (IsMachine) OnTriggerOnOff(false);
    }

    /// <summary>
    /// The lock is released here too, as an obstacle may be destroyed while the hero still touches
    /// it. The game controller may already be gone by then, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => GameController.Instance?.CameraLock = false;

    protected override void OnContactEntered(Contact contact)
    {
        // Boxes and packs break on solid contact, and only for an invincible hero; machines and
        // aliens are dealt with in OnTriggerEntered.
        if (!IsHero(contact.Other) || !IsHeroInvincible || !(IsPack || _currentObstacle == AllObstacles.woddenBox)) return;
        ParticlePlayer.Current.OnPlayParticle(AllParticles.woddenBlock, Node.XY);
        Audio.PlayOneShot(InfoAudioClip.BoxBreak);
        _obstacle?.Hide();
    }

    protected override void OnContactStayed(Contact contact)
    {
        if (!IsHero(contact.Other)) return;
        Logger.Log(this, "Stuck! ", Node.Name);
        // Repeated for as long as the contact lasts, and undone in OnContactExited.
        Game.CameraLock = Game.IsPlayerStuckSomewhere = true;
        PlayerController.Current.SetOffNormalTrailParticle();
        if (IsPack) Game.isPlayerStuckOnPackObstacle = true;
        Game.CameraFollowerRef.PlayerStuckSomeWhere(IsPack);
    }

    protected override void OnContactExited(Contact contact)
    {
        if (!IsHero(contact.Other)) return;
        Game.CameraLock = Game.IsPlayerStuckSomewhere = false;
        PlayerController.Current.SetOffNormalTrailParticle();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsHero(other)) return;
        if (IsMachine && IsHeroInvincible)
        {
            Logger.Log(this, "Player hit! with ", other.Node.Name);
            ParticlePlayer.Current.OnPlayParticle(AllParticles.obstacleSparkEffect, Node.XY);
            Audio.PlayOneShot(_currentObstacle == AllObstacles.ac ? InfoAudioClip.ACBroken : InfoAudioClip.GeneratorBroken);
            SwitchOffCollider();
            OnFadeInOut(true);
        }
        else if (_currentObstacle == AllObstacles.enemy)
        {
            // The name is compared with enemy_type4 as a whole, so the suffix of a copied node has
            // to go first.
            OnEnemyHit(Node.Name.Replace(Template.CopySuffix, ""));
            // Comes before the heart is taken, so that touching the same alien again does not cost
            // a second one.
            SwitchOffCollider();
            // Invincibility counts at the moment of the touch; gaining it during the 0.2 seconds
            // of delay does not save the heart.
            if (!IsHeroInvincible) Run(TakeHeart());
        }
    }

    static bool IsHero(Collider other) => other.Node.Tag == Constants.Tag_player;

    static IEnumerable<Wait> TakeHeart()
    {
        yield return Helpers.GetWait(HeartLossDelay);
        HUDManager.Current.HealthReduce();
    }

    void SwitchOffCollider()
    {
        var own = Node.Get<BoxCollider>();
        (own.IsTrigger, own.Enabled) = (false, false);
    }
}
