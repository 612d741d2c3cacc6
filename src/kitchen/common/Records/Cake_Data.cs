namespace Common_Scripts;

/// <summary>A flavour as the cake and cupcake kitchens use it: the finished batter, the raw cakes and the flavour's ingredient.</summary>
public sealed class Cake_Data : Ingredient_Data
{
    public Sprite? batter_5 { get; init; }
    public Sprite? circleRawCake { get; init; }
    public Sprite? heartRawCake { get; init; }
    public Sprite? squareRawCake { get; init; }
    public Color batterColor { get; init; } = Color.White;

    /// <summary>The flavour's ingredient, laid out for the mixing table.</summary>
    public Template? bowlObj { get; init; }
}
