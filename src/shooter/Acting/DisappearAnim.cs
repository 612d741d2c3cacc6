namespace CometBlaster;

/// <summary>The acting of the invader that jumps from slot to slot.</summary>
public sealed class DisappearAnim() : InvaderAnim(("blue", "#23c9be"), ("violet", "#a100d6"), ("yellow", "#ffc200"));
