namespace GlamTowne;

/// <summary>
/// A picture laid over the boy (foam, stubble, paste, streaks) that a tool wipes off or paints on, stamp by stamp along
/// the finger's path, over the engine's erase mask. It listens to one finger only, the one the tool that holds it names,
/// and it marks not under the finger but under the tool's tip: the finger's world point less <see cref="OffsetValue"/>.
/// Tools poll <see cref="IsScratched"/> and <see cref="GetProgress"/> to know when they are done.
/// </summary>
public sealed class ScratchCard : Component
{
    /// <summary>The divisor of the picture's size that gives the mask's, and the spacing of stamps along a line, in texels.</summary>
    public enum Quality { Low = 4, Medium = 2, High = 1 }

    /// <summary>Erase hides the picture under the tool; Restore shows it.</summary>
    public enum ScratchMode { Erase, Restore }

    const float DefaultBrushPixels = 90;

    EraseMask? mask;
    Vector2? lastTexel;
    bool lineDrawn;

    /// <summary>The picture: its sprite draws through the mask.</summary>
    public required SpriteView Surface { get; init; }

    public Quality RenderTextureQuality { get; init; } = Quality.Medium;

    /// <summary>Parts of the picture more transparent than this do not count towards the progress; none counts all.</summary>
    public float? MaskProgressCutOffValue { get; init; }

    /// <summary>The stamp of the tool in hand, in picture pixels.</summary>
    public MaskBrush Eraser { get; private set; } = MaskBrush.Round((int)DefaultBrushPixels);

    public ScratchMode Mode { get; set; }

    /// <summary>Off, the card ignores its finger; a tool switches it on while it is held and off when it is let go.</summary>
    public bool InputEnabled { get; set; }

    /// <summary>The only finger the card listens to.</summary>
    public int fingureID { get; set; }

    /// <summary>The finger's world point less the tool's tip, so that the mark lands under the tip.</summary>
    public Vector2 OffsetValue { get; set; }

    /// <summary>Whether the card was drawn on in this frame.</summary>
    public bool IsScratched { get; private set; }

    public EraseMask RenderTexture => mask ??= MakeMask();

    EraseMask MakeMask()
    {
        var made = EraseMask.Over(Surface.Sprite!, (int)RenderTextureQuality);
        if (MaskProgressCutOffValue is { } cutOff) made.CountOnly(Surface.Sprite, cutOff);
        Surface.Mask = made;
        return made;
    }

    protected override void OnCreated()
    {
        if (Surface.Sprite is not null) _ = RenderTexture;
    }

    protected override void OnDestroyed() => mask?.Dispose();

    /// <summary>The tool's stamp, from its picture's opacity or a soft round one.</summary>
    public void SetEraseTexture(MaskBrush brush) => Eraser = brush;

    /// <summary>Shows the picture's surface; a painting tool first hides it all, then paints it on.</summary>
    public void EnableMainTexture() => Surface.Enabled = true;

    public bool IsMainTextureEnabled => Surface.Enabled;

    public void SetMainTexture(Sprite picture)
    {
        if (Surface.Sprite == picture) return;
        Surface.Sprite = picture;
        mask?.Dispose();
        mask = null;
        _ = RenderTexture;
    }

    /// <summary>Hides the whole picture.</summary>
    public void FillInstantly() => RenderTexture.Fill();

    /// <summary>Shows the whole picture.</summary>
    public void ClearInstantly()
    {
        RenderTexture.Clear();
        IsScratched = true;
    }

    /// <summary>The share of the picture that is hidden, 0 to 1.</summary>
    public float GetProgress() => RenderTexture.Hidden;

    /// <summary>Whether a line was drawn since the last call: the tools' rubbing sound follows it.</summary>
    public bool IsCardScratching()
    {
        var drawn = lineDrawn;
        lineDrawn = false;
        return drawn;
    }

    protected override void Update()
    {
        IsScratched = false;
        var finger = Finger();
        if (finger is null || !InputEnabled || finger.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            // A tap alone draws nothing: a stroke's first stamp comes with its first move.
            lastTexel = null;
            return;
        }
        var texel = Surface.TexelAt(finger.WorldPosition - OffsetValue);
        var q = (float)RenderTextureQuality;
        var size = new Vector2(Eraser.Width, Eraser.Height) / q;
        var hide = Mode == ScratchMode.Erase;
        // A finger held still keeps stamping where it is.
        if (lastTexel is not { } from || Vector2.Distance(from, texel) < 1) IsScratched = RenderTexture.Stamp(Eraser, texel, hide, size);
        else if (RenderTexture.Line(Eraser, from, texel, hide, spacing: 1, size) > 0) IsScratched = lineDrawn = true;
        // The end of a line is left for the next to begin with; a line too short to stamp keeps its start.
        if (lastTexel is not { } last || Vector2.Distance(last, texel) >= 1) lastTexel = texel;
    }

    Pointer? Finger()
    {
        foreach (var pointer in Touches.All)
        {
            if (pointer.Id == fingureID) return pointer;
        }
        return null;
    }
}
