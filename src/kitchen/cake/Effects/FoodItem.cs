namespace Whisko_Cake;

/// <summary>The food that the decoration dresses, whether a cupcake or a cake; each kind answers what applies to it.</summary>
public abstract class FoodItem : Component
{
    public virtual void SetColliderEnable(bool on) { }

    public virtual Node? GetStickTransform() => null;

    public virtual void SetFrostingSR(string spriteName) { }

    public virtual void SetStickSpriteRenderer(Sprite? sprite) { }

    public virtual void SetIcingSR(string spriteName) { }

    public virtual void SetStandSR(string spriteName) { }
}
