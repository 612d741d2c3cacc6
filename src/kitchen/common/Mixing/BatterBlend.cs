namespace Common_Scripts;

/// <summary>
/// A bowl's batter as it is stirred: the ingredients fade into the first of four batter layers, then each layer into the
/// next, four stages a blend and twenty in all. Each layer is a picture over a base picture, its first child. What turns
/// under the spoon is the coming layer (the ingredients at first) and the going one.
/// </summary>
public sealed class BatterBlend(Node[] layers)
{
    public const int Stages = 20;
    const int StagesInBlend = 4, LastBatch = 3;

    // Fade-out of the going picture and fade-in of the coming one, at each stage of a blend.
    static readonly (float Out, float In)[] Alphas = [(0.95f, 0.25f), (0.5f, 0.85f), (0.25f, 0.9f), (0f, 1f)];

    SpriteView[] ingredients = [];
    SpriteView? coming, comingBase, going, goingBase;

    /// <summary>The coming layer: the ingredients' holder until the first blend is done.</summary>
    public Node ingred { get; private set; } = null!;

    /// <summary>The going layer: the first batter until the first blend is done.</summary>
    public Node batter { get; private set; } = null!;

    public int bowl_spin { get; private set; }
    public int batter_batch { get; private set; }
    public bool first_mix { get; private set; }

    /// <summary>Stages done so far, of twenty.</summary>
    public int StagesDone { get; private set; }

    /// <summary>Starts over: <paramref name="ingredientPictures"/> are shown whole, to fade into the first batter.</summary>
    public void Begin(Node ingredientHolder, Node firstBatter, IEnumerable<SpriteView> ingredientPictures)
    {
        (ingred, batter) = (ingredientHolder, firstBatter);
        (coming, comingBase, going, goingBase) = (layers[0].Get<SpriteView>(), firstBatter.Children[0].Get<SpriteView>(), null, null);
        ingredients = [.. ingredientPictures];
        foreach (var picture in ingredients) picture.Alpha = 1;
        bowl_spin = batter_batch = StagesDone = 0;
        first_mix = false;
    }

    /// <summary>Both turning layers turn by so many degrees.</summary>
    public void Turn(float degrees)
    {
        ingred.Angle += degrees;
        batter.Angle += degrees;
    }

    /// <summary>One stage more; true once the last layer has come in whole.</summary>
    public bool Stir()
    {
        StagesDone++;
        if (bowl_spin < StagesInBlend)
        {
            var (fadeOut, fadeIn) = Alphas[bowl_spin++];
            if (!first_mix)
                foreach (var picture in ingredients) picture.Alpha = fadeOut;
            SetAlpha(coming, comingBase, fadeIn);
            if (first_mix) SetAlpha(going, goingBase, fadeOut);
            return false;
        }

        bowl_spin = 0;
        if (!first_mix)
        {
            first_mix = true;
            Switch(ingred);
            return false;
        }

        if (++batter_batch >= LastBatch) return true;
        Switch(batter);
        return false;
    }

    // The layer that is gone hides; the next two take its place under the spoon.
    void Switch(Node spent)
    {
        spent.Hide();
        ingred = layers[batter_batch + 1];
        batter = layers[batter_batch];
        (coming, comingBase) = (ingred.Get<SpriteView>(), ingred.Children[0].Get<SpriteView>());
        (going, goingBase) = (batter.Get<SpriteView>(), batter.Children[0].Get<SpriteView>());
    }

    static void SetAlpha(SpriteView? picture, SpriteView? basePicture, float alpha)
    {
        if (picture is not null) picture.Alpha = alpha;
        if (basePicture is not null) basePicture.Alpha = alpha;
    }
}
