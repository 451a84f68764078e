namespace Zelvoria;

/// <summary>A pool that clones a template, whatever its item type.</summary>
public interface ITemplatePool
{
    /// <summary>Whether the pool was given a template, and so can make items.</summary>
    bool HasTemplate { get; }
}
