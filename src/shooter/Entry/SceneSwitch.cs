/// <summary>A start control for a scene that has no loader.</summary>
public sealed class SceneSwitch : Component
{
    public void OnGameStart() => Stage.Load(CometBlaster.AssetBundle_Loader.key);
}
