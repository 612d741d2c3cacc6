namespace Quillora.Engine;

/// <summary>How a change is spread over its time. "In" starts slowly, "Out" ends slowly.</summary>
public enum Ease
{
    Linear,

    /// <summary>Keeps the old value and jumps at the very end.</summary>
    Hold,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
