/*
 * Dresses one layered cake from the tray shape and flavour that GameManager holds and from
 * pictures looked up by name. On creation SetData sets the scale, sponge, crumbs and shadows; the
 * layout methods then place the icing and upper layers and store a landing area, which SetCollider
 * later hands to DecoratedItem. So a layout must be set before SetCollider, and
 * SetFrostingTransform must come before a numbered frosting can find its place. In the dressing
 * methods a picture that cannot be found leaves the old one on the cake.
 */
namespace Whisko_Cake;

/// <summary>
/// One of the three layered cakes: its layers are the flavour's sponge in the chosen tray's shape. Tapped on the table it
/// glows and swells a little; chosen, it takes an icing on every layer, a frosting on top and a stand beneath.
/// </summary>
public sealed class Cake : FoodItem
{
    /// <summary>
    /// scaleIn is added to the resting scale, not multiplied: a cake at 0.9 swells to 0.95 and
    /// returns to 0.9, taking PunchSeconds each way, 0.7 seconds in all.
    /// </summary>
    const float scaleIn = 0.05f, PunchSeconds = 0.35f;
    public const string FrostClip = "Frost";

    /// <summary>The sponge of each tray shape, seen from the front, tinted by the flavour.</summary>
    public static string SpongeOf(string shape) => $"kitchen/decorations#layer-{shape.ToLowerInvariant()}";

    /// <summary>
    /// Kept so that a new tap or a reset can kill the running punch; two sequences would otherwise
    /// both write the node's scale.
    /// </summary>
    Tween? cakePunchSequence;
    Routine? standMovementIEnumerator;

    public required SpriteView[] batterSRs { get; init; }
    public required SpriteView[] icingSRs { get; init; }

    /// <summary>The crumb of each layer, which shows only where a bite has gone into it.</summary>
    public SpriteView[] crumbSRs { get; init; } = [];
    public Node? secondLayerBatterTransform { get; init; }
    public Node? thirdLayerBatterTransform { get; init; }
    public Node? secondLayerGlowTransform { get; init; }
    public Node? thirdLayerGlowTransform { get; init; }
    public required Node glowObj { get; init; }
    public required SpriteView standSR { get; init; }
    public required SpriteView frostingSR { get; init; }
    public required Node frostingMainTransform { get; init; }
    public required BoxCollider boxCollider { get; init; }
    public SpriteView? standShadowSR { get; init; }
    public SpriteView? cakeShadowSR { get; init; }
    public ClipPlayer? frostingAnim { get; init; }
    public Node? uniqueFrostingObj { get; init; }
    public SpriteView[] firstLayerSmallFrostingSRArr { get; init; } = [];
    public SpriteView[] secondLayerSmallFrostingSRArr { get; init; } = [];
    public SpriteView[] thirdLayerSmallFrostingSRArr { get; init; } = [];

    /// <summary>
    /// The landing area is only stored here, with size; the decoration's collider does not change
    /// until SetCollider passes both on.
    /// </summary>
    public Vector2 offset { get; set; }
    public Vector2 size { get; set; }
    /// <summary>
    /// The resting scale, which the punch and ResetCakeScale return to. It is read from the node
    /// once, in SetData, so a later change to the node's scale is not picked up.
    /// </summary>
    public Vector3 localScale { get; private set; } = Vector3.One;
    /// <summary>
    /// Null until SetFrostingTransform; until then frostings keep the place they have.
    /// </summary>
    public CakeFrostingPosition? cakeFrostingPosition { get; private set; }

    protected override void OnCreated() => SetData();

    void SetData()
    {
        var kitchen = GameManager.instance;
        // A trayScale of 0 is passed over, as it would shrink the cake to nothing; the node then
        // keeps its own scale.
        if (kitchen?.GetCakeShapeData() is { trayScale: not 0 } shape) Node.LocalScale = new Vector3(shape.trayScale, shape.trayScale, 1);
        // Must follow the tray's scale above, or the punch and the reset would return the cake to
        // its unscaled size.
        localScale = Node.LocalScale;
        // The flavour's own sponge, with its bits; else the plain one in the flavour's colour.
        var tray = kitchen?.GetTrayShape().ToLowerInvariant() ?? "";
        // With the tray "Heart" the name looked up ends in "-heart"; if there is none, SpongeOf
        // gives "kitchen/decorations#layer-heart". Without a kitchen both stay null and the layers
        // show no sponge.
        var own = kitchen is null ? null : FlavourPictures.Find($"sponge-{kitchen.BatterName.ToLowerInvariant()}-{tray}");
        var sponge = own ?? (kitchen is null ? null : FlavourPictures.Find(SpongeOf(tray)));
        foreach (var layer in batterSRs)
        {
            layer.Sprite = sponge;
            // White leaves a flavour's own sponge in its painted colours; only the plain sponge
            // takes the batter colour, or white if there is no cake data.
            layer.Color = own is null ? kitchen?.Cake_Data?.batterColor ?? Color.White : Color.White;
        }

        foreach (var crumb in crumbSRs)
        {
            // Without a tray there is no shape to name a crumb by, so the sprite is cleared rather
            // than loaded.
            crumb.Sprite = tray is "" ? null : Sprite.Load($"cake/bites#crumb-{tray}");
            crumb.Color = BakedLooks.Crumb;
        }

        if (kitchen?.GetCakeShapeData() is { } record)
        {
            if (cakeShadowSR is not null) cakeShadowSR.Sprite = record.cakeShadowSprite;
            if (standShadowSR is not null) standShadowSR.Sprite = record.standShadowSprite;
        }
    }

    // ----- Choosing -----

    public void SetGlowActive(bool on)
    {
        // Switching off only hides the glow; the scale is put back by ResetCakeScale. Switching on
        // also restarts the punch and draws attention to the next button.
        glowObj.SetActive(on);
        if (!on) return;
        cakePunchSequence?.Kill();
        cakePunchSequence = Tween.Sequence(this)
            .Append(Node.ScaleTo(localScale.X + scaleIn, PunchSeconds))
            .Append(Node.ScaleTo(localScale.X, PunchSeconds));
        DecoratedItem.instance?.NextBtnPuchEffect();
    }

    public void ResetCakeScale()
    {
        // The tween goes first, or its next step would overwrite the scale set below.
        cakePunchSequence?.Kill();
        Node.SetScale(localScale.X);
    }

    /// <summary>The chosen cake's landing area becomes the decoration's, and the cake itself takes no more taps.</summary>
    public void SetCollider()
    {
        // Passes on whatever the last layout stored, so SetShapeLayout or SetColliderOffsetSize
        // must have run before.
        DecoratedItem.instance?.SetCollider(offset, size);
        boxCollider.Enabled = false;
    }

    public void SetActiveBoxCollider(bool on) => boxCollider.Enabled = on;

    // ----- Layouts -----

    /// <summary>Where the icing, the upper layers and the landing area go on a cake of this shape and this many layers.</summary>
    public void SetShapeLayout(string shape, int layers)
    {
        // A shape without a layout changes nothing: icing, layers and landing area stay as they
        // were.
        if (!CakeLayouts.ByShape.TryGetValue(shape, out var layout)) return;
        SetIcingPosition(layout.Icing.X, layout.Icing.Y);
        switch (layers)
        {
            case 1: SetColliderOffsetSize(layout.One.Offset, layout.One.Size); break;
            // The second layer sits differently under a third one, hence Second2 here and Second3
            // below. A single layer needs only its landing area, and any count other than 1 or 2
            // is laid out as three.
            case 2: SetSecondLayer(layout.Second2.Position, layout.Second2.Scale, layout.Two.Offset, layout.Two.Size); break;
            default:
                SetThirdLayer(layout.Second3.Position, layout.Second3.Scale, layout.Third3.Position, layout.Third3.Scale, layout.Three.Offset, layout.Three.Size);
                break;
        }
    }

    public void SetIcingPosition(float x, float y)
    {
        // Only x and y move; each icing keeps its own z.
        foreach (var icing in icingSRs) icing.Node.LocalPosition = new Vector3(x, y, icing.Node.LocalPosition.Z);
    }

    public void SetSecondLayer(Vector3 position, float scale, Vector2 areaOffset, Vector2 areaSize)
    {
        Place(secondLayerBatterTransform, secondLayerGlowTransform, position, scale);
        SetColliderOffsetSize(areaOffset, areaSize);
    }

    public void SetThirdLayer(Vector3 secondPosition, float secondScale, Vector3 thirdPosition, float thirdScale, Vector2 areaOffset, Vector2 areaSize)
    {
        Place(secondLayerBatterTransform, secondLayerGlowTransform, secondPosition, secondScale);
        Place(thirdLayerBatterTransform, thirdLayerGlowTransform, thirdPosition, thirdScale);
        SetColliderOffsetSize(areaOffset, areaSize);
    }

    static void Place(Node? layer, Node? glow, Vector3 position, float scale)
    {
        // The glow gets the same place and scale as its layer, so that it keeps fitting round it.
        // A cake with fewer layers leaves the upper nodes null, and they are skipped.
        foreach (var node in new[] { layer, glow })
        {
            if (node is null) continue;
            node.LocalPosition = position;
            node.SetScale(scale);
        }
    }

    public void SetColliderOffsetSize(Vector2 areaOffset, Vector2 areaSize) => (offset, size) = (areaOffset, areaSize);

    public void SetCakeShadow(Vector3 position, Vector3 scale)
    {
        if (cakeShadowSR is null) return;
        cakeShadowSR.Node.LocalPosition = position;
        cakeShadowSR.Node.LocalScale = scale;
    }

    public void SetCakeShadowSprite(Sprite? sprite)
    {
        if (cakeShadowSR is not null) cakeShadowSR.Sprite = sprite;
    }

    public void SetStandShadowSprite(Sprite? sprite)
    {
        if (standShadowSR is not null) standShadowSR.Sprite = sprite;
    }

    public void SetFrostingTransform(CakeFrostingPosition layout)
    {
        cakeFrostingPosition = layout;
        // The special piece depends on the layout, so it is moved whenever the layout changes.
        SetUniqueFrostingScaleAndPosition();
    }

    /// <summary>The special design's piece sits at the layout's last frosting place.</summary>
    public void SetUniqueFrostingScaleAndPosition()
    {
        // The pattern also fails on a null or empty array, so the last place is read only where
        // there is one.
        if (uniqueFrostingObj is null || cakeFrostingPosition?.frostingTransforms is not [.., var last]) return;
        uniqueFrostingObj.LocalPosition = last.frostingPosition;
        uniqueFrostingObj.LocalScale = last.frostingScale;
    }

    // ----- Dressing -----

    /// <summary>A frosting named "… N" sits at the layout's N-th place.</summary>
    public override void SetFrostingSR(string spriteName)
    {
        // The number must be the second word: "frosting-2" gives k = 2 and takes places[1]. In
        // "easter-frosting-1" the second word is "frosting", which is no number, so the piece
        // stays where it is, as it does for a number outside 1 to the count of places.
        var words = spriteName.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length > 1 && int.TryParse(words[1], out var k) && cakeFrostingPosition?.frostingTransforms is { } places && k >= 1 && k <= places.Length)
        {
            frostingMainTransform.LocalPosition = places[k - 1].frostingPosition;
            frostingMainTransform.LocalScale = places[k - 1].frostingScale;
        }

        // Starts from 0 so that the clip is seen afresh at each choice, even when the picture
        // below is not found.
        frostingAnim?.Play(FrostClip, from: 0);
        if (FlavourPictures.Find(CakeFrosting(spriteName)) is { } frosting) frostingSR.Sprite = frosting;
    }

    /// <summary>
    /// The menu's frostings are a cupcake's swirls; on a cake each is piped round the top in the tray's shape:
    /// "frosting-2" is "cake-frosting-heart-2" on a heart, a season's "easter-frosting-1" is "easter-cake-frosting-heart".
    /// A frosting without a cake's version is put on as it is.
    /// </summary>
    static string CakeFrosting(string name)
    {
        var shape = GameManager.instance?.GetTrayShape().ToLowerInvariant();
        if (string.IsNullOrEmpty(shape)) return name;
        // The index tells the two kinds of name apart: 0 for "frosting-2", which keeps its number,
        // and 7 for "easter-frosting-1", where name[..7] keeps "easter-" and the number is
        // dropped.
        var at = name.IndexOf("frosting-", StringComparison.Ordinal);
        if (at < 0) return name;
        var number = name[(at + "frosting-".Length)..];
        var cake = at == 0 ? $"cake-frosting-{shape}-{number}" : $"{name[..at]}cake-frosting-{shape}";
        return FlavourPictures.Has(cake) ? cake : name;
    }

    public override void SetIcingSR(string spriteName)
    {
        // Looked up before anything is touched, so an unknown name leaves both icing and frosting
        // as they were.
        if (FlavourPictures.Find(spriteName) is not { } icing) return;
        frostingSR.Node.Hide();
        // The pivot at the top edge makes the icing hang down from its node, so pictures of
        // different heights all start at the same line.
        var hanging = icing.Pivoted(0.5f, 1);
        foreach (var view in icingSRs) view.Sprite = hanging;
        // The frosting ends up shown, even if it was hidden before the icing was chosen.
        frostingSR.Node.Show();
    }

    /// <summary>A stand that the bundle lacks leaves the cake on the one it has: the season's own bundle is never loaded.</summary>
    public override void SetStandSR(string spriteName)
    {
        // Stops a movement still waiting for its frame to end, so that two quick choices do not
        // both start one.
        standMovementIEnumerator?.Stop();
        if (FlavourPictures.Find(spriteName) is not { } stand) return;
        standSR.Sprite = stand;
        standMovementIEnumerator = Run(StandMovement());
    }

    IEnumerable<Wait> StandMovement()
    {
        yield return Wait.EndOfFrame;
        var node = standSR.Node;
        // A quick dip to 0.8 and back; it ends at 1 whatever scale the stand had before.
        Tween.Sequence(this).Append(node.ScaleTo(0.8f, 0.05f)).Append(node.ScaleTo(1, 0.1f));
    }

    /// <summary>The stand at once, as the decoration begins.</summary>
    public void SetStandSR_(string? spriteName)
    {
        // Swaps the picture without the dip that SetStandSR plays.
        if (FlavourPictures.Find(spriteName) is { } stand) standSR.Sprite = stand;
    }

    // ----- The dustbin -----

    public bool ResetFrosting()
    {
        // False tells the caller that there was nothing to remove; then no sound or confetti is
        // played either.
        if (frostingSR.Sprite is null) return false;
        Removed();
        frostingSR.Sprite = null;
        return true;
    }

    public bool ResetIcing()
    {
        // The first icing speaks for all of them, since SetIcingSR gives every layer the same
        // sprite. A cake without icing views counts as having none.
        if (icingSRs.FirstOrDefault()?.Sprite is null) return false;
        Removed();
        foreach (var view in icingSRs) view.Sprite = null;
        return true;
    }

    static void Removed()
    {
        // Without a decoration under way the removal is silent, but the callers still clear their
        // sprites.
        if (DecoratedItem.instance is not { } decoration) return;
        SoundManager.instance?.PlaySFXAudio(decoration.TrayAudioClip);
        decoration.SetDisablePanelPressedConfettiObj();
    }

    // ----- Small frosting pieces, for designs that scatter them -----

    IEnumerable<SpriteView> SmallPieces => firstLayerSmallFrostingSRArr.Concat(secondLayerSmallFrostingSRArr).Concat(thirdLayerSmallFrostingSRArr);

    public void SetSmallFrostingCollider(string name)
    {
        // The shape is the first word and the design number the third; the second is ignored. A
        // shorter name, a third word that is no number or an unknown shape leaves the pieces as
        // they are.
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 3 || !int.TryParse(words[2], out var design)) return;
        switch (words[0].ToLowerInvariant())
        {
            case "heart": SetEnableSmallFrostingForHeartSprite(design); break;
            case "circle": SetEnableSmallFrostingForCircleSprite(design); break;
            case "square": SetEnableSmallFrostingForSquareSprite(design); break;
        }
    }

    /// <summary>
    /// Each table gives a design its sprite, 1 or 2, and its layout, 1 to 5. Design 4 on a heart is
    /// (2, 1): the second frosting sprite at cakeLayerPosition_1. Designs not listed give (0, 0),
    /// which means no small pieces.
    /// </summary>
    public void SetEnableSmallFrostingForHeartSprite(int design) =>
        SmallDesign(design, n => n switch { 2 => (1, 2), 3 => (2, 3), 4 or 5 or 6 => (2, 1), 7 => (1, 2), 9 => (1, 2), _ => (0, 0) });

    /// <summary>
    /// The circle is the shape that uses layout 5, for design 7.
    /// </summary>
    public void SetEnableSmallFrostingForCircleSprite(int design) =>
        SmallDesign(design, n => n switch { 2 => (1, 3), 3 => (2, 4), 4 or 5 or 6 => (2, 2), 7 => (1, 5), 9 => (1, 1), _ => (0, 0) });

    /// <summary>
    /// Here design 6 parts from 4 and 5: it takes layout 2 where they take layout 1.
    /// </summary>
    public void SetEnableSmallFrostingForSquareSprite(int design) =>
        SmallDesign(design, n => n switch { 2 => (2, 2), 3 => (2, 3), 4 or 5 => (2, 1), 6 => (2, 2), 7 => (1, 4), 9 => (2, 3), _ => (0, 0) });

    void SmallDesign(int design, Func<int, (int Sprite, int Layout)> table)
    {
        uniqueFrostingObj?.Hide();
        // Everything is hidden first, because placing only ever shows pieces; those of a longer
        // earlier design would otherwise stay on the cake.
        SetDisableSmallFrostingSprite();
        // Design 12 is the special one: a single piece, placed by
        // SetUniqueFrostingScaleAndPosition, in place of the scattered ones.
        if (design == 12)
        {
            uniqueFrostingObj?.Show();
            return;
        }

        var (sprite, layout) = table(design);
        // Returns after the hiding above, so a design without small pieces, such as 1 or 8, clears
        // the cake.
        if (sprite == 0 || GameManager.instance?.GetCakeShapeData() is not { } shape) return;
        ChangeSmallFrosting(sprite);
        SetSmallFrostingPosition(layout switch
        {
            1 => shape.cakeLayerPosition_1,
            2 => shape.cakeLayerPosition_2,
            3 => shape.cakeLayerPosition_3,
            4 => shape.cakeLayerPosition_4,
            _ => shape.cakeLayerPosition_5,
        });
    }

    public void SetActiveSmallFrosting(bool shown)
    {
        foreach (var piece in SmallPieces) piece.Node.SetActive(shown);
    }

    public void SetDisableSmallFrostingSprite() => SetActiveSmallFrosting(false);

    /// <summary>
    /// Any number but 1 picks the second sprite. Without a decoration the sprite is null and the
    /// pieces are emptied.
    /// </summary>
    public void ChangeSmallFrosting(int which) =>
        SetSmallFrostingSprite(which == 1 ? DecoratedItem.instance?.Frosting1Sprite : DecoratedItem.instance?.Frosting2Sprite);

    public void SetSmallFrostingSprite(Sprite? sprite)
    {
        foreach (var piece in SmallPieces) piece.Sprite = sprite;
    }

    /// <summary>
    /// Shows the pieces it places but hides none, so a caller that changes designs must hide the
    /// old ones first, as SmallDesign does.
    /// </summary>
    public void SetSmallFrostingPosition(CakeLayerData layout)
    {
        Place(firstLayerSmallFrostingSRArr, layout.firstLayerIcingPosition);
        Place(secondLayerSmallFrostingSRArr, layout.secondLayerIcingPosition);
        Place(thirdLayerSmallFrostingSRArr, layout.thirdLayerIcingPosition);

        static void Place(SpriteView[] pieces, Vector3[] places)
        {
            // Stops at the shorter of the two arrays: with six pieces and four places, four are
            // placed and shown, and the other two are left untouched.
            for (var i = 0; i < pieces.Length && i < places.Length; i++)
            {
                pieces[i].Node.LocalPosition = places[i];
                pieces[i].Node.Show();
            }
        }
    }
}
