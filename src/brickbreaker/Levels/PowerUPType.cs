namespace BrickBreaker;

/// <summary>How many bricks of a level drop each kind of power.</summary>
public readonly record struct PowerUPType(int paddleUp, int paddleDown, int ball3X);
