namespace BrickBreaker;

/// <summary>What is special about a brick.</summary>
public enum PowerType { None, PaddleUp, PaddleDown, Ball3x, DoubleHit, StarPower, Coins, Letters, Face }
