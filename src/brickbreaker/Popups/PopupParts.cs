namespace BrickBreaker;

/// <summary>The things that every level popup works with. The pause button is the HUD's.</summary>
public sealed record PopupParts(Label levelText, PopupButton playBtn, PopupButton homeBtn, Node pauseBtn);
