using Quillora.Kit.Arcade;

namespace tangram;

/// <summary>A component that the play scene has one of, and that the others reach through <see cref="instance"/>.</summary>
abstract class SceneService<T> : StaticInstance<T> where T : SceneService<T>
{
    public static T instance => Current;
}
