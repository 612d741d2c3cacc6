namespace Quillora.Kit;

/// <summary>The signs that a round button can carry.</summary>
public enum Icon
{
    Home, Back, Close, Pause, Play, Next, Replay, Hint, Skip, Camera, Settings, Check,
    Left, Right, Up, Down, Map, Grid, MusicOn, MusicOff,
}
