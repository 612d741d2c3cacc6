namespace CometBlaster;

/// <summary>The acting of the invader that patrols and fires.</summary>
public sealed class FiringMovingAnim() : InvaderAnim(("green", "#56c923"), ("purple", "#c923b7"));
