namespace Kelmoor.Core;

/// <summary>The nodes of one family that are free for reuse.</summary>
public sealed class KelNodePool<T> where T : new()
{
    private readonly Stack<T> _availList = [];

    public void Add(T aNode) => _availList.Push(aNode);
    public T Get() => _availList.TryPop(out var node) ? node : new T();
}
