namespace quillora;

/// <summary>The hub's scenes and templates.</summary>
public sealed class HubModule : IModule
{
    public void Register(Catalogue app)
    {
    }
}
