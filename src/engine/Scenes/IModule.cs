namespace Quillora.Engine;

/// <summary>The hub or a game, as the engine sees it: scenes and templates under names.</summary>
public interface IModule
{
    void Register(Catalogue catalogue);
}
