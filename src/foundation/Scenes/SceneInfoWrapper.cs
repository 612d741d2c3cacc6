namespace Quillora.Foundation;

/// <summary>An entry of the scene stack: a scene, and which way up the device is held for it.</summary>
public sealed record SceneInfoWrapper(string SceneName, bool IsPortrait);
