namespace Quillora.Foundation;

/// <summary>Told whether the pack with this tag is on the device.</summary>
public delegate void ResourceAvailableCallback(string tag, bool status);
