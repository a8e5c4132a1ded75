namespace Vorhaven.Content;

/// <summary>A family of assets. <see cref="GameContent"/> finds every pack by itself.</summary>
public interface IContentPack
{
    /// <summary>Runs once in a process. It only registers recipes: it builds nothing and loads no other asset.</summary>
    void Register();
}
