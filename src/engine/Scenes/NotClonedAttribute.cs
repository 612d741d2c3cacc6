namespace Quillora.Engine;

/// <summary>Marks a field of running state, such as a physics body, that a clone starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
