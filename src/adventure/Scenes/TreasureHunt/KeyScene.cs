using OttoAndOla.KeyGame;
using Key = OttoAndOla.KeyGame.Key;
using Lock = OttoAndOla.KeyGame.Lock;

namespace OttoAndOla.Scenes.TreasureHunt;

/// <summary>The chest on the beach with four locks, each of a sign, and four keys of the same signs on the sand.</summary>
static class KeyScene
{
    const string Parts = "adventure/treasurehunt/key-parts";

    /// <summary>The three locks, as the story shows them: a star, a moon and a heart.</summary>
    static readonly (eKey Sign, string Name)[] Signs = [(eKey.Key_Phi, "phi"), (eKey.Key_Sigma, "sigma"), (eKey.Key_Theta, "theta")];

    /// <summary>The locks from left to right, and the keys in another order.</summary>
    static readonly int[] KeyOrder = [2, 0, 1];

    static readonly Vector2 Chest = new(2.8f, -0.9f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "TreasureHunt/KeyGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "TreasureHunt/KeyGame/Outro", out var outroNode);
        var audio = Templates.Board("TreasureHunt", out var sounds,
            eAudioClip.KeyGame_Intro, eAudioClip.KeyGame_PickKey, eAudioClip.KeyGame_CorrectKey, eAudioClip.KeyGame_WrongKey,
            eAudioClip.KeyGame_BoxOpen, eAudioClip.KeyGame_KeyToHole, eAudioClip.KeyGame_TakeOutKey);

        var locks = Signs.Select((sign, i) => Lock(sign.Sign, sign.Name, new Vector2(Chest.X - 1.6f + i * 1.6f, Chest.Y + 0.2f))).ToList();
        var keys = KeyOrder.Select((sign, i) => Key(Signs[sign].Sign, Signs[sign].Name, new Vector2(-5.4f + i * 1.3f, -1.9f))).ToList();

        var lid = SpriteView.Of($"{Parts}#lid", sortingOrder: 1).Named("Lid").At(-3.2f, 1.5f);
        var chestGlow = Effects.Glow(Ramp.Gold.Light).Named("ChestGlow").At(0, 1.6f).Scaled(1.6f).Hidden();
        var opening = new Clip("OpenChest", 0.8).TriggeredBy("OpenChest")
            .Squash((0, 1), (0.15, 1.08, 0.92), (0.5, 1, Ease.OutBack))
            .On(lid).Turn((0.1, 0), (0.6, 35, Ease.OutBack));
        var chest = new Node("Chest", SpriteView.Of($"{Parts}#chest", sortingOrder: 0), lid, chestGlow, new ClipPlayer(opening) { StartsWith = null })
            .At(Chest.X, Chest.Y);

        var gamePlay = new Node("GamePlay",
            SpriteView.Of("adventure/treasurehunt/key-place", sortingOrder: -10),
            Movers.Butterfly(-4.7f, 1.3f),
            chest,
            new Node("Locks", [.. locks.Select(lockPart => lockPart.keyHoleObject.Parent!)]),
            new Node("Keys", [.. keys.Select(key => key.keyObject)])).Hidden();

        var game = new KeyGame.KeyGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            Keys = keys,
            Locks = locks,
            ChestAnimator = chest.Get<ClipPlayer>(),
            ChestGlowAnim = chestGlow,
        };
        return new Node("KeyGame", game, audio, gamePlay, introNode, outroNode);
    }

    static Lock Lock(eKey sign, string name, Vector2 at)
    {
        // Both parts rest at the lock's origin: the lock's moves are offsets from there.
        var shackle = new Node("Shackle", SpriteView.Of($"{Parts}#shackle", sortingOrder: 2).At(0, 0.55f));
        var front = new SpriteView($"{Parts}#keyhole-front") { SortingOrder = 4 };
        var body = new Node("Body", new SpriteView($"{Parts}#lock-{name}") { SortingOrder = 3 }, new BoxCollider(1, 1.2f),
            new Node("KeyholeFront", front).At(0, -0.3f));
        var glow = Effects.Glow(Ramp.Gold.Light).Named("Glow").Scaled(0.8f).Hidden();
        new Node($"Lock-{name}", glow, shackle, body).At(at.X, at.Y);
        body.Name = $"Keyhole-{name}";
        return new Lock
        {
            requiredKeyType = sign,
            lockObject = shackle,
            keyHoleObject = body,
            keyHoleLeftSpite = front,
            // The key's tip reaches the keyhole when it has slid 0.75 in from here.
            animPosition = new Vector3(at.X + 1.45f, at.Y - 0.3f, 0),
            glowAnimation = glow,
        };
    }

    static Key Key(eKey sign, string name, Vector2 at)
    {
        var shadowView = new SpriteView("kit/effects#shadow") { Size = new Vector2(1, 0.4f), SortingOrder = 4 };
        var overlay = new SpriteView("kit/effects#sparkle") { Size = new Vector2(0.5f, 0.5f), SortingOrder = 6 };
        var shadow = new Node($"Shadow-{name}", new DropShadow { shadowSprite = shadowView, overlaySprite = overlay },
            new Node("Shadow", shadowView).At(0.1f, -0.8f), new Node("Shine", overlay).At(-0.1f, 0.4f)).Hidden();
        // Drawn with the tip down, so that a quarter turn clockwise points it into a keyhole on its left.
        var key = new Node($"Key-{name}", new SpriteView($"{Parts}#key-{name}") { SortingOrder = 5 }, new BoxCollider(0.8f, 1.44f), shadow)
            .At(at.X, at.Y);
        return new Key { keyType = sign, keyObject = key, shadowObject = shadow };
    }
}
