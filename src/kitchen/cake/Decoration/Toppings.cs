namespace Whisko_Cake;

/// <summary>The toppings that a tap or a menu button puts on the food.</summary>
public static class Toppings
{
    /// <summary>Sorting of the toppings: over the food and its frosting, under the menu.</summary>
    public const int SortingOrder = 40;

    /// <summary>A topping from a picture: the picture, and a box to pick it up by.</summary>
    public static Template Of(string name, Sprite sprite) => new(name, () => Node(name, sprite));

    /// <summary>A topping of a picture that comes with the flavours' bundle, looked up when it is made.</summary>
    public static Template Named(string name, string address)
    {
        // Looked up once: a search of the bundle costs far more than the topping.
        Sprite? picture = null;
        return new(name, () => Node(name, picture ??= FlavourPictures.Find(address)));
    }

    const string FruitPrefix = "fruit-";

    static Node Node(string name, Sprite? sprite)
    {
        var view = new SpriteView(sprite) { SortingOrder = SortingOrder, Masking = Masking.Outside };
        var size = sprite?.Size / 100 ?? Vector2.One;
        var topping = new Node(name, view, new BoxCollider(size.X, size.Y) { Meets = [] });

        // A fruit says its name as it lands.
        if (name.StartsWith(FruitPrefix, StringComparison.Ordinal)
            && Voices.Get(LocalizeController.IngredientsTable, name[FruitPrefix.Length..].ToUpperInvariant()) is { } voice)
            topping.Add(new SoundSource { Clip = voice });
        return topping;
    }
}
