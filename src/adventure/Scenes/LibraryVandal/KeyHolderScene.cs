using OttoAndOla.KeyHolderGame;
using Key = OttoAndOla.KeyHolderGame.Key;

namespace OttoAndOla.Scenes.LibraryVandal;

/// <summary>The key board by the back door: seven hooks, each marked with a shape, and the keys of the same shapes.</summary>
static class KeyHolderScene
{
    const string Keys = "adventure/libraryvandal/keys";
    const float FieldScale = BookScene.FieldScale;

    static readonly string[] Shapes = ["circle", "square", "triangle", "star", "heart", "moon", "diamond"];

    /// <summary>The hooks on the board, in world units.</summary>
    static readonly Vector2[] Hooks =
        [new(-5.6f, 2.5f), new(-4.3f, 2.5f), new(-3.0f, 2.5f), new(-1.7f, 2.5f), new(-5.0f, 0.75f), new(-3.7f, 0.75f), new(-2.4f, 0.75f)];

    /// <summary>The lowest a hung key may reach, in world units: the inside of the board's frame.</summary>
    public const float BoardBottom = -1.0f;

    static readonly Vector2 KeySize = new(1.5f, 3.1f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "LibraryVandal/KeyHolderGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "LibraryVandal/KeyHolderGame/Outro", out var outroNode);
        var audio = Templates.Board("LibraryVandal", out var sounds,
            eAudioClip.KeyHolderGame_Intro, eAudioClip.KeyHolderGame_KeyPick, eAudioClip.KeyHolderGame_KeyCorrect, eAudioClip.KeyHolderGame_KeyWrong);

        var hooks = Shapes.Select((shape, i) => new Node($"Hook-{shape}", new SpriteView($"{Keys}#hook-{shape}") { SortingOrder = 0, Size = new Vector2(1.8f, 2.34f) },
            new BoxCollider(1.8f, 1.8f) { TakesPointer = false }).At(Hooks[i].X / FieldScale, Hooks[i].Y / FieldScale)).ToArray();
        var keys = Shapes.Select((shape, i) => Key(shape, hooks[i])).ToList();
        var set = new Node("Set", [.. keys.Select(key => key.Node)]).At(9.75f, 0);
        var hung = new Node("Hung");
        var field = new Node("Field", new Node("Hooks", hooks), hung, set).Scaled(FieldScale);
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/libraryvandal/keyroom", sortingOrder: -10),
            Movers.Glow(5.2f, 2.55f, 1.0f), field).Hidden();

        var game = new KeyHolderGame.KeyHolderGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            setTransform = set,
            keysTransform = hung,
            keys = keys,
            wrongColliders = [.. hooks.Select(hook => hook.Get<Collider>())],
        };
        return new Node("KeyHolderGame", game, audio, gamePlay, introNode, outroNode);
    }

    static Key Key(string shape, Node hook)
    {
        // The spray is measured in pixels, a unit being a hundred of them.
        var shine = Effects.Twinkles(1.6f * Visual.PixelsPerUnit, 3 * Visual.PixelsPerUnit).Named("Shine");
        var glow = new Node("Glow", new SpriteView("kit/effects#glow") { Size = new Vector2(3, 4.5f), Color = Ramp.Gold.Light, SortingOrder = 0 }).Hidden();
        var effect = new Node("Lifted", new SpriteView("kit/effects#glow") { Size = new Vector2(3, 4.5f), Color = Ramp.Sky.Light, SortingOrder = 0 }).Hidden();
        var key = new Key
        {
            // The key's ring sits on its hook, and the key hangs inside the board.
            holderPosition = new Vector3(hook.LocalXY.X, hook.LocalXY.Y - KeySize.Y / 2, 0),
            keyHolderCollider = hook.Get<Collider>(),
            shineAnim = shine,
            glowAnim = glow,
            effect = effect,
        };
        new Node($"Key-{shape}", new SpriteView($"{Keys}#key-{shape}") { SortingOrder = 1, Size = KeySize },
            new BoxCollider(KeySize.X, KeySize.Y), key, shine, glow, effect).Hidden();
        return key;
    }
}
