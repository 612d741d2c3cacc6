namespace Whisko_Cake;

/// <summary>
/// How an ingredient of the other kind lands in the bowl: as it is (1), as another picture (2), or by its own clip (3),
/// whose events put it in the bowl and count it.
/// </summary>
public sealed class IngredientController : Component
{
    public const string IntoBowl = "Into_Bowl", RotateObj = "RotateObj";

    /// <summary>What lies in the bowl afterwards.</summary>
    public required Node add_toBowl { get; init; }

    public Sprite? inbowl_Sprite { get; init; }
    public ClipPlayer? ing_Anim { get; init; }
    public int ing_Type { get; init; } = 1;
    public int order_layer { get; init; }
    public Vector3 offset_Bowl { get; init; }

    public Node ing => Node;

    // The bowl's first child holds what is in it.
    static Node? BowlContents => AddAndMixIngredients.instance?.bowlObj.Children[0];

    public void SwitchBowlSprite()
    {
        switch (ing_Type)
        {
            case 3:
                if (ing_Anim is null) return;
                ing_Anim.Enabled = true;
                ing_Anim.Play(IntoBowl, from: 0);
                break;
            case 1 or 2:
                if (ing_Type == 2 && add_toBowl.Find<SpriteView>() is { } look) look.Sprite = inbowl_Sprite;
                SetOrder();
                add_toBowl.SetParent(BowlContents, keepWorldPose: false);
                add_toBowl.LocalPosition = offset_Bowl;
                add_toBowl.Show();
                add_toBowl.Find<ClipPlayer>()?.Play(RotateObj, from: 0);
                // What a clip would end with: the ingredient is gone, and counts.
                TurnOffObj();
                break;
        }
    }

    void SetOrder()
    {
        if (add_toBowl.Find<SpriteView>() is { } look) look.SortingOrder = order_layer;
    }

    /// <summary>Run by the ingredient's clip: what it brings goes into the bowl.</summary>
    public void PasstoBowl()
    {
        SetOrder();
        add_toBowl.SetParent(BowlContents, keepWorldPose: true);
        add_toBowl.Show();
    }

    /// <summary>Run by the ingredient's clip: the ingredient has gone in, and counts.</summary>
    public void TurnOffObj()
    {
        Node.Hide();
        AddAndMixIngredients.instance?.TrackIngredientsPlaced();
    }

    public void DisableChildren()
    {
        foreach (var child in Node.Children) child.Hide();
    }

    public void DisableAnim()
    {
        if (ing_Anim is not null) ing_Anim.Enabled = false;
    }

    public void ObjOff() => Node.Hide();

    public void CurrentlySelected() { }

    public void DeSelected() { }

    public void PlayAudio() { }
}
